namespace Orvane.Engine;

/// <summary>A named moment of a clip, announced to the components of the animated object.</summary>
public sealed record ClipEvent
{
    public ClipEvent(float time, string name)
    {
        Time = time;
        Name = name;
    }

    public ClipEvent(float time, string name, string text) : this(time, name)
    {
        Argument = ClipArgument.Text;
        Text = text;
    }

    public ClipEvent(float time, string name, int value) : this(time, name)
    {
        Argument = ClipArgument.Int;
        Int = value;
        Float = value;
    }

    public ClipEvent(float time, string name, float value) : this(time, name)
    {
        Argument = ClipArgument.Float;
        Float = value;
    }

    /// <summary>Seconds from the start of the clip.</summary>
    public float Time { get; init; }

    public string Name { get; }

    public ClipArgument Argument { get; }

    public string Text { get; } = "";

    public int Int { get; }

    /// <summary>Also holds a whole-number argument, so a receiver of floats accepts both.</summary>
    public float Float { get; }
}

/// <summary>The kind of value that a clip event carries.</summary>
public enum ClipArgument
{
    None,
    Text,
    Int,
    Float,
}

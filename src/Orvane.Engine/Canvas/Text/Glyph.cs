namespace Orvane.Engine;

/// <summary>One character of a label with its style and, once laid out, its place.</summary>
public record struct Glyph
{
    public Font Font { get; internal init; }

    public ushort Id { get; internal init; }

    /// <summary>The picture drawn in place of a letter.</summary>
    public Sprite? Symbol { get; internal init; }

    public float Size { get; internal set; }

    /// <summary>The colour that a tag gave it, if any.</summary>
    public Color? Color { get; internal init; }

    /// <summary>The left end of its baseline, from the top left corner of the label's rectangle, with y up.</summary>
    public Vector2 Position { get; internal set; }

    public float Advance { get; internal set; }

    public readonly bool IsBlank => CodePoint is ' ' or '\n';

    internal int CodePoint { get; init; }

    /// <summary>Where in the label's text it comes from.</summary>
    internal int Index { get; init; }
}

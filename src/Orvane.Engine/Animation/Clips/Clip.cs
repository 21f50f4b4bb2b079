namespace Orvane.Engine;

/// <summary>A stretch of animation with its events. Subclasses decide what it moves.</summary>
public abstract class Clip : Asset
{
    private readonly ClipEvent[] events = [];

    protected Clip(string name, float length)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public Wrap Wrap { get; init; }

    public bool Repeats => Wrap != Wrap.Once;

    /// <summary>In order of time; simultaneous events keep the order they were written in.</summary>
    public IReadOnlyList<ClipEvent> Events
    {
        get => events;
        init
        {
            if (value.FirstOrDefault(each => each.Time < 0 || each.Time > Length) is { } stray)
                throw new ArgumentException($"Event \"{stray.Name}\" lies outside the clip \"{Name}\".");

            events = [.. value.OrderBy(each => each.Time)];
        }
    }

    /// <summary>Folds a running time into the clip, from 0 to <see cref="Length"/>.</summary>
    public float Fold(double time) => (float)(Wrap switch
    {
        Wrap.Loop => Cycle(time, Length),
        Wrap.PingPong => Length - Math.Abs(Cycle(time, 2.0 * Length) - Length),
        _ => Math.Clamp(time, 0, Length),
    });

    /// <summary>Does ahead of time, on any thread, the work that the clip's first play would do.</summary>
    public virtual void Prepare()
    {
    }

    /// <summary>Finds what the clip moves ahead of time, so that starting it allocates nothing.</summary>
    internal abstract void Bind(Rig rig);

    /// <summary>Adds the clip's part to the pose that the rig is collecting.</summary>
    internal abstract void Contribute(Rig rig, in ClipSample sample);

    private static double Cycle(double time, double period) => time - Math.Floor(time / period) * period;
}

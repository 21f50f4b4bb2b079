namespace Orvane.Engine;

/// <summary>What a routine yields: when, and on which thread, it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>After the late updates.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Goes on at once on a pool thread, where the scene must not be touched.</summary>
    public static Wait Worker => new(WaitKind.Worker);

    /// <summary>Comes back from the worker in a later frame.</summary>
    public static Wait MainThread => Frame;

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);
}

/// <summary>The kinds of <see cref="Wait"/>.</summary>
internal enum WaitKind
{
    Frame,
    EndOfFrame,
    RealSeconds,
    Condition,
    Worker,
}

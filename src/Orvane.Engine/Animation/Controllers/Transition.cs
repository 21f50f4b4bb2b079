namespace Orvane.Engine;

/// <summary>A way from one state to another: when it is taken and how it blends.</summary>
public sealed class Transition
{
    public const float DefaultDuration = 0.1f;

    private readonly AnimatorController controller;

    internal Transition(AnimatorState? source, AnimatorState target)
    {
        controller = target.Controller;
        Source = source;
        Target = target;
    }

    /// <summary>None for a transition from any state.</summary>
    public AnimatorState? Source { get; }

    public AnimatorState Target { get; }

    public Condition Condition { get; private set; } = Condition.Always;

    /// <summary>The source's normalised time that the transition waits for, if any.</summary>
    public float? ExitTime { get; private set; }

    /// <summary>In seconds of the animator, whatever the lengths and speeds of the two states.</summary>
    public float Duration { get; private set; } = DefaultDuration;

    /// <summary>The normalised time at which the target starts.</summary>
    public float Offset { get; private set; }

    public Interruption Interruption { get; private set; }

    /// <summary>Whether a transition from any state is also taken from its own target.</summary>
    public bool Restarts { get; private set; }

    /// <summary>Adds to what must hold.</summary>
    public Transition When(Condition condition)
    {
        foreach (var requirement in condition.Alternatives.SelectMany(alternative => alternative))
            controller.Declare(requirement.Parameter);

        Condition &= condition;
        return this;
    }

    /// <summary>Waits until the source has played this far. In a looping state, a time up to 1 is a moment of every lap.</summary>
    public Transition AtExit(float normalisedTime = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(normalisedTime);
        ExitTime = normalisedTime;
        return this;
    }

    /// <summary>Sets the length of the blend; 0 cuts.</summary>
    public Transition Over(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        Duration = seconds;
        return this;
    }

    public Transition StartingAt(float normalisedTime)
    {
        Offset = normalisedTime;
        return this;
    }

    public Transition InterruptedBy(Interruption interruption)
    {
        Interruption = interruption;
        return this;
    }

    public Transition Restarting()
    {
        Restarts = true;
        return this;
    }

    public override string ToString() => $"{Source?.Name ?? "Any state"} -> {Target.Name}";
}

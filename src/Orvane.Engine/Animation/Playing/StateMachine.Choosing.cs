namespace Orvane.Engine;

internal sealed partial class StateMachine
{
    private Departure? request;

    /// <summary>Asks for a state in the next frame, ahead of every transition. The last request wins.</summary>
    public void Request(int stateHash, float duration, float offset)
    {
        if (controller.Find(stateHash) is { } state)
            request = new Departure(state, duration, offset);
        else
            Log.Warning($"\"{controller.Name}\" has no state with the hash {stateHash}.");
    }

    /// <summary>Picks at most one way to go in this frame, and consumes its triggers.</summary>
    private Departure? ChooseDeparture(float seconds)
    {
        if (request is { } requested)
        {
            request = null;
            return requested;
        }

        return IsInTransition
            ? ChooseInterruption(seconds)
            : FirstDue(controller.AnyStateTransitions, current, seconds) ?? FirstDue(current.State.Transitions, current, seconds);
    }

    private Departure? ChooseInterruption(float seconds)
    {
        if (fade.Transition is not { } running) return null;
        if (Allows(running, Interruption.AnyState) && FirstDue(controller.AnyStateTransitions, current, seconds, running) is { } fromAny)
            return fromAny;

        // Transitions from any state outrank all of the source's own.
        if (Allows(running, Interruption.Source)
            && running.Source is not null
            && FirstDue(current.State.Transitions, current, seconds, running) is { } fromSource)
        {
            return fromSource;
        }

        if (Allows(running, Interruption.Target) && FirstDue(next.State.Transitions, next, seconds) is { } fromTarget)
            return fromTarget with { LeavesNext = true };

        return null;
    }

    private Departure? FirstDue(IReadOnlyList<Transition> transitions, in Visit source, float seconds, Transition? before = null)
    {
        var heading = IsInTransition ? next.State : current.State;
        for (var i = 0; i < transitions.Count && transitions[i] != before; i++)
        {
            var transition = transitions[i];
            if (transition is { Source: null, Restarts: false } && transition.Target == heading)
                continue;

            var sourceTime = transition.ExitTime is { } exitTime ? source.ExitWithin(exitTime, seconds) : source.Time;
            if (sourceTime is not null && Values.TryConsume(transition.Condition))
                return new Departure(transition.Target, transition.Duration, transition.Offset, transition, sourceTime);
        }

        return null;
    }

    private static bool Allows(Transition running, Interruption by) => (running.Interruption & by) != 0;

    /// <summary>A transition or cross-fade about to begin, at a normalised time of its source or else at once.</summary>
    private readonly record struct Departure(
        AnimatorState Target,
        float Duration,
        float Offset,
        Transition? Transition = null,
        double? SourceTime = null,
        bool LeavesNext = false);
}

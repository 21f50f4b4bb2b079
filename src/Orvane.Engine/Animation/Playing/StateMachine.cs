using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>Runs a controller for one animator: picks transitions, calls behaviours and lists the clips to play.</summary>
internal sealed partial class StateMachine
{
    private const int MaxRemnants = 4;
    private const int ClipsPerVisit = 2;

    private readonly Animator animator;
    private readonly AnimatorController controller;
    private readonly StateBehaviour[][] behaviours;
    private readonly List<ClipSample> samples = new((MaxRemnants + 2) * ClipsPerVisit);

    // Visits that an interruption ended. They fade out with the current one, mute, so that the pose does not jump.
    private readonly List<Visit> remnants = new(MaxRemnants + 1);

    private Visit current;
    private Visit next;
    private Fade fade;

    public StateMachine(Animator animator, AnimatorController controller)
    {
        this.animator = animator;
        this.controller = controller;
        controller.MarkInUse();
        Values = new ParameterValues(controller.Parameters);
        behaviours = [.. controller.States.Select(state => state.Behaviours.Select(recipe => recipe.Create()).ToArray())];
        current = StartVisit(controller.DefaultState, 0);
    }

    public ParameterValues Values { get; }

    public bool IsInTransition { get; private set; }

    public StateInfo Current => current.Info;

    public StateInfo Next => IsInTransition ? next.Info : default;

    public TransitionInfo Transition => IsInTransition ? fade.Info : default;

    public ReadOnlySpan<ClipSample> Samples => CollectionsMarshal.AsSpan(samples);

    public void Advance(float seconds)
    {
        samples.Clear();
        Reblend();
        var departure = ChooseDeparture(seconds);
        if (departure is { } leaving) Depart(leaving);

        if (IsInTransition)
        {
            PlayTransition(seconds, departure);
        }
        else
        {
            current.Advance(seconds);
            current.Sample(samples, 1, 1);
            EnterOrUpdate(ref current);
        }
    }

    /// <summary>Calls the behaviours of the current state, then those of the next.</summary>
    public void Raise(StateCallback callback)
    {
        Raise(callback, current);
        if (IsInTransition) Raise(callback, next);
    }

    private void Reblend()
    {
        current.Reblend(Values);
        if (IsInTransition) next.Reblend(Values);
    }

    private void Depart(in Departure departure)
    {
        var interrupts = IsInTransition;
        var dropped = interrupts ? Interrupt(departure.LeavesNext) : default;
        next = StartVisit(departure.Target, departure.Offset);
        fade = new Fade(departure.Transition, departure.Duration);
        IsInTransition = true;
        if (interrupts) Exit(dropped);
    }

    /// <summary>Makes the blend so far the outgoing pose of a new one, and returns the visit that loses its place.</summary>
    private Visit Interrupt(bool leavesNext)
    {
        foreach (ref var remnant in CollectionsMarshal.AsSpan(remnants))
            remnant.Share *= 1 - fade.Progress;

        current.Share *= 1 - fade.Progress;
        next.Share = fade.Progress;
        (current, var dropped) = leavesNext ? (next, current) : (current, next);
        remnants.Add(dropped);
        if (remnants.Count > MaxRemnants)
        {
            current.Share += remnants[0].Share;
            remnants.RemoveAt(0);
        }

        return dropped;
    }

    private void PlayTransition(float seconds, Departure? begun)
    {
        // An exit time falls within a frame. The blend starts at that very moment, so timing is alike at any frame rate.
        var exitTime = begun?.SourceTime ?? current.Time;
        var split = fade.Advance(seconds, current.SecondsUntil(exitTime));
        if (!fade.IsCut || split.SourceSeconds > 0) PlayOutgoing(split, exitTime);

        next.Advance(split.TargetSeconds);
        next.Sample(samples, fade.Progress, split.TargetTravel);

        if (fade.IsCut)
        {
            FinishTransition();
            EnterOrUpdate(ref current);
            return;
        }

        EnterOrUpdate(ref current);
        EnterOrUpdate(ref next);

        // However short, a blend outlasts the frame it began in, so that code polling once a frame sees it.
        if (fade.IsOver && begun is null) FinishTransition();
    }

    private void PlayOutgoing(in Fade.Split split, double exitTime)
    {
        foreach (ref var remnant in CollectionsMarshal.AsSpan(remnants))
        {
            remnant.Advance(split.SourceSeconds);
            remnant.Sample(samples, 1 - fade.Progress, split.SourceTravel, announces: false);
        }

        current.Advance(split.SourceSeconds, exitTime);
        current.Sample(samples, 1 - fade.Progress, split.SourceTravel);
    }

    private void FinishTransition()
    {
        var left = current;
        current = next;
        IsInTransition = false;
        remnants.Clear();
        Exit(left);
    }

    private Visit StartVisit(AnimatorState state, double time)
    {
        var visit = new Visit(state, time);
        visit.Reblend(Values);
        return visit;
    }

    private void EnterOrUpdate(ref Visit visit)
    {
        var callback = visit.IsEntered ? StateCallback.Update : StateCallback.Enter;
        visit.IsEntered = true;
        Raise(callback, visit);
    }

    private void Exit(in Visit visit)
    {
        if (visit.IsEntered) Raise(StateCallback.Exit, visit);
    }

    private void Raise(StateCallback callback, in Visit visit)
    {
        foreach (var behaviour in behaviours[visit.State.Index])
            behaviour.Raise(callback, animator, visit.Info);
    }
}

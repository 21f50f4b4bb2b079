namespace Orvane.Engine;

/// <summary>Plays clips on its object as a state machine chooses them.</summary>
/// <remarks>
/// A frame runs: transitions, behaviours, pose, events, the move callbacks, the IK callbacks. A frame of no length
/// runs them all too: a transition may begin, but nothing advances. Disabling only suspends: states, parameters and
/// requests are kept, and can be set meanwhile.
/// </remarks>
public sealed partial class Animator : AnimationSource
{
    private StateMachine? machine;
    private bool areClipsBound;

    /// <summary>Setting it starts afresh in the default state, with initial parameters and new behaviours.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            machine = null;
            areClipsBound = false;
        }
    }

    /// <summary>Scales the time of states and transitions alike; never negative.</summary>
    public float Speed
    {
        get;
        set => field = value > 0 ? value : 0;
    } = 1;

    public bool IsInTransition => Machine?.IsInTransition ?? false;

    /// <summary>The state playing. During a transition it is still the source.</summary>
    public StateInfo Current => Machine?.Current ?? default;

    /// <summary>The target of the running transition.</summary>
    public StateInfo Next => Machine?.Next ?? default;

    public TransitionInfo Transition => Machine?.Transition ?? default;

    /// <summary>All clips of the current state, each of which lists its events.</summary>
    public IReadOnlyList<Clip> CurrentClips => (Current.State?.Motion ?? Motion.None).Clips;

    /// <summary>What the last frame played, outgoing clips first.</summary>
    public ReadOnlySpan<ClipSample> Samples => machine is null ? [] : machine.Samples;

    private StateMachine? Machine => machine ??= Controller is null ? null : new StateMachine(this, Controller);

    /// <summary>Cuts to a state in the next animation pass.</summary>
    public void Play(int stateHash, float normalisedTime = 0) => CrossFade(stateHash, 0, normalisedTime);

    public void Play(string stateName, float normalisedTime = 0) => Play(NameHash.Of(stateName), normalisedTime);

    /// <summary>Starts blending to a state in the next animation pass, breaking into any running transition.</summary>
    public void CrossFade(int stateHash, float seconds, float normalisedTime = 0) => Machine?.Request(stateHash, seconds, normalisedTime);

    private protected override void Advance(float seconds)
    {
        if (Machine is not { } running) return;
        BindClips();
        running.Advance(seconds * Speed);
        if (StillRuns(running))
        {
            Rig.Pose(running.Samples);
            PoseBody();
            AnnounceEvents(running);
        }

        RunPass(running, StateCallback.Move);
        if (StillRuns(running)) MoveRoot();
        RunPass(running, StateCallback.IK);
        if (StillRuns(running)) MeetGoals();
    }

    private void BindClips()
    {
        if (!areClipsBound)
        {
            areClipsBound = true;
            foreach (var clip in Controller!.Clips) clip.Bind(Rig);
        }
    }

    private void AnnounceEvents(StateMachine running)
    {
        foreach (ref readonly var sample in running.Samples) Announcer.Announce(sample, Object);
    }

    private void RunPass(StateMachine running, StateCallback pass)
    {
        if (!StillRuns(running)) return;
        running.Raise(pass);
        var components = Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning) components[i].RaiseAnimatorPass(pass);
        }
    }

    // Any callback may switch the animator off or give it another controller.
    private bool StillRuns(StateMachine running) => IsRunning && machine == running;
}

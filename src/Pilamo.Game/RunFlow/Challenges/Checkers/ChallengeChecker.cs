namespace Pilamo.Challenges;

/// <summary>Measures the progress of one kind of challenge during a run. It sleeps until the manager hands it one.</summary>
public abstract class ChallengeChecker : Component
{
    public abstract void Check(Challenge chal);

    protected override void OnStart()
    {
        ChallengeManager.instance?.checkers.Add(this);
        Enabled = false;
    }
}

/// <summary>What all checkers do alike: take up a challenge of their kind, report on it and hand it in.</summary>
public abstract class ChallengeChecker<TKind> : ChallengeChecker
    where TKind : Type
{
    private Challenge? currentChallenge;
    private UIChallengeVisualiser? visualiser;

    protected TKind? challenge { get; private set; }

    protected MotionControl mc { get; private set; } = null!;

    /// <summary>Nothing counts in the tutorial or during a death; the challenge goes on after a resurrection.</summary>
    protected bool IsMeasuring => challenge is not null && TutorialManager.instance.tutorialDone && LevelStats.Instance.gamePhase == GamePhases.Playing;

    public sealed override void Check(Challenge chal)
    {
        Forget();
        if (chal.Type is not TKind kind) return;
        if (Level.Instance.player.Get<MotionControl>() is not { } runner)
        {
            OLogger.LogError("Missing motion control on player object.");
            return;
        }

        (mc, visualiser) = (runner, UIChallengeVisualiser.Existing);
        if (!TryBegin(kind)) return;
        (currentChallenge, challenge) = (chal, kind);
        Enabled = true;
    }

    protected sealed override void OnUpdate()
    {
        if (IsMeasuring) Measure();
    }

    /// <summary>Takes the target and starts from nothing. False if the runner lacks what is to be measured.</summary>
    protected abstract bool TryBegin(TKind kind);

    /// <summary>Every frame of play.</summary>
    protected virtual void Measure()
    {
    }

    protected void Show(float fraction) => visualiser?.ChangeProgress(fraction);

    /// <summary>Shows the progress, and completes the challenge at its target.</summary>
    protected void Report(float done, float target)
    {
        Show(done / target);
        if (done >= target) Complete();
    }

    protected void Complete()
    {
        ChallengeManager.instance?.ConfirmChallenge(currentChallenge!);
        Forget();
    }

    private void Forget()
    {
        (currentChallenge, challenge) = (null, null);
        Enabled = false;
    }
}

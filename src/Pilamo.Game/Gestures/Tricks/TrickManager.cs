using Pilamo.Persist;

namespace Pilamo;

/// <summary>Recognises a runner's tricks by his animator's states, scores them and chains them into combos.</summary>
public sealed partial class TrickManager : BonusReceiver
{
    /// <summary>The share of its clip after which a trick counts.</summary>
    private const float ScoringTime = 0.5f;

    private TrickInfo[] data = [];
    private MotionControl mc = null!;
    private JumpResolver jumpResolver = null!;

    /// <summary>Begun, but not yet scored.</summary>
    private TrickInfo? trick;

    /// <summary>How often the pending trick has been repeated.</summary>
    private int multiTrickCount;

    private bool IsJumping => jumpResolver.info.state != JumpResolver.state.end;

    protected override void OnStart()
    {
        mc = Require<MotionControl>();
        jumpResolver = Require<JumpResolver>();
        data = [.. JSONBaseManager.getDatabase<TrickInfo>().data.Values];
        MakeRoomForLessons();
        if (Object == Level.Instance.player) display = GuiComboHandler.Existing;
        display?.tm = this;

        LevelOperations.Instance.subscribe<PlayerStateChange>(checkTrickState, Object);
        LevelOperations.Instance.subscribe<TrickDone>(AddTrickStatistics, Object);
        LevelOperations.Instance.subscribe<EndGame>(SettleCombo);
    }

    protected override void OnUpdate()
    {
        if (trick is { multiCountable: false } && !IsJumping && mc.animator.Current.NormalisedTime > ScoringTime) ScorePendingTrick();
    }

    private static void AddTrickStatistics(TrickDone done)
    {
        // What a replay shows again was counted in the run.
        if (LevelStats.Existing is { statsSaved: true }) return;
        done.trick.userData++;
        if (done.trick.IsVariant && TrickInfo.GetById(done.trick.similarTo) is { } baseTrick) baseTrick.userData++;
    }

    private void MakeRoomForLessons()
    {
        var tutorialShowed = PersistData.Instance.Get<int[]>(TutorialManager.TaughtTricksKey, []);
        if (tutorialShowed.Length >= data.Length) return;

        Array.Resize(ref tutorialShowed, data.Max(info => info.id) + 1);
        PersistData.Instance.Set(TutorialManager.TaughtTricksKey, tutorialShowed);
    }

    private void checkTrickState(PlayerStateChange change)
    {
        if (!Enabled) return;

        var entered = TrickOfState(change.hash);
        if (entered is not null && inCombo) RestartComboTimer();

        // A trick waits for the end of its jump, whose size is part of its score.
        if (entered is null && IsJumping) return;

        if (trick is { multiCountable: true } && trick.name == entered?.name)
            multiTrickCount++;
        else
            ScorePendingTrick();

        trick = entered;
    }

    private TrickInfo? TrickOfState(int hash)
    {
        foreach (var info in data)
        {
            if (info.stateHash == hash) return info;
        }

        return null;
    }

    private void ScorePendingTrick()
    {
        if (trick is { name.Length: > 0 })
        {
            addScore(trick.name, trick.score, trick.jumpScoreMultiplier);
            LevelOperations.Instance.call(new TrickDone(trick), Object);
        }

        (trick, multiTrickCount) = (null, 0);
    }
}

/*
 * A trick is judged in two steps: its start records whether the runner stood on a highest column,
 * and his next state change ends it and may raise the count. Each measured frame then reports the
 * count to the base class, which completes the challenge at the target.
 */
namespace Pilamo.Challenges;

/// <summary>Counts the tricks that the runner starts where no column is higher than his.</summary>
public sealed class TrickOnTopChecker : ChallengeChecker<TrickOnTopChallegne>
{
    private int trickHash;
    private int count;
    private float targetCount;
    private bool trickStarted;
    private bool trickStartedFromTop;

    /// <summary>
    /// Ties pass: with heights 2, 5 and 5, either column of 5 is on top.
    /// </summary>
    private bool IsOnTop => mc.terrain.predictedTerrain[mc.stepCorrected] == mc.terrain.predictedTerrain.Max();

    protected override void OnEnable()
    {
        trickStarted = false;

        // The guard changes his states too.
        LevelOperations.Instance.subscribe<PlayerStateChange>(FollowTrick, Level.Instance.player);
    }

    protected override void OnDisable() => LevelOperations.Unsubscribe<PlayerStateChange>(FollowTrick);

    protected override bool TryBegin(TrickOnTopChallegne kind)
    {
        (count, targetCount) = (0, kind.GetTarget());
        trickHash = TrickInfo.GetByName(kind.trickName)?.stateHash ?? trickHash;
        return true;
    }

    protected override void Measure() => Report(count, targetCount);

    private void FollowTrick(PlayerStateChange change)
    {
        if (trickStarted)
        {
            // Cleared outside measured play too, so a trick cut off there is dropped uncounted.
            trickStarted = false;
            if (trickStartedFromTop && IsMeasuring) count++;
        }
        else if (change.hash == trickHash && IsMeasuring)
        {
            (trickStarted, trickStartedFromTop) = (true, IsOnTop);
        }
    }
}

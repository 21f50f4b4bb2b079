/*
 * Trick events of the player raise the count, and the next measured frame reports it against the
 * target.
 */
namespace Pilamo.Challenges;

/// <summary>Counts the performances of the period's trick.</summary>
public sealed class TrickChecker : ChallengeChecker<TrickChallegne>
{
    /// <summary>Performances closer together than this many seconds count once.</summary>
    public float minTime = 0.4f;

    private string trickName = "";
    private int count;
    private float targetCount;
    private float lastIncreased;

    protected override void OnEnable() => LevelOperations.Instance.subscribe<TrickDone>(CountTrick, Level.Instance.player);

    protected override void OnDisable() => LevelOperations.Unsubscribe<TrickDone>(CountTrick);

    protected override bool TryBegin(TrickChallegne kind)
    {
        (count, targetCount, trickName) = (0, kind.GetCount(), kind.GetSpecial());
        return true;
    }

    protected override void Measure() => Report(count, targetCount);

    private void CountTrick(TrickDone done)
    {
        // With the default gap of 0.4, after a count at 10.0 an event at 10.3 is dropped without
        // moving the mark, so one at 10.5 counts.
        if (!IsMeasuring || Time.SinceLevelLoad <= lastIncreased + minTime || done.trick.name != trickName) return;
        count++;
        lastIncreased = Time.SinceLevelLoad;
    }
}

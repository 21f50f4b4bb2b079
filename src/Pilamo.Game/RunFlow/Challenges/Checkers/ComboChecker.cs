/*
 * Each measured frame compares the trick manager's combo count with the limit read when the
 * challenge was taken up; without a trick manager the checker stays disabled.
 */
namespace Pilamo.Challenges;

/// <summary>Watches the length of the running combo.</summary>
public sealed class ComboChecker : ChallengeChecker<ComboChallenge>
{
    private TrickManager? trickManager;
    private int comboLimit;

    protected override bool TryBegin(ComboChallenge comboChallenge)
    {
        comboLimit = comboChallenge.GetTarget();
        trickManager = mc.Get<TrickManager>();
        if (trickManager is null) OLogger.LogError("Missing trick manager on player object.");
        return trickManager is not null;
    }

    protected override void Measure() => Report(trickManager!.comboCount, comboLimit);
}

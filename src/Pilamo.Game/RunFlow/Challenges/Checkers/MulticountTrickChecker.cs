/*
 * Score entries that begin with a repeat count are compared by name with the text the challenge
 * expects, and one match completes it.
 */
namespace Pilamo.Challenges;

/// <summary>Waits for a score entry with enough repeats of the period's trick.</summary>
public sealed class MulticountTrickChecker : ChallengeChecker<MulticountTrickChallegne>
{
    private string trickName = "";

    protected override void OnEnable() => LevelOperations.Instance.subscribe<ScoreAdded>(CheckEntry);

    protected override void OnDisable() => LevelOperations.Unsubscribe<ScoreAdded>(CheckEntry);

    protected override bool TryBegin(MulticountTrickChallegne kind)
    {
        trickName = kind.GetCheckName(-1);
        return true;
    }

    private void CheckEntry(ScoreAdded entry)
    {
        if (!IsMeasuring || !int.TryParse(entry.name.Split('x')[0], out var repeats)) return;
        // More repeats than asked also pass: if 3 are asked, an entry of 5 is compared with the
        // name built for 5, while one of 2 is held against the name for 3 and fails.
        var expected = repeats > challenge!.GetCheckCount() ? challenge.GetCheckName(repeats) : trickName;
        if (entry.name == expected) Complete();
    }
}

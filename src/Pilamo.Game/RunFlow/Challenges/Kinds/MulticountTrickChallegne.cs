namespace Pilamo.Challenges;

/// <summary>Repeat a rarely used trick a number of times with nothing in between.</summary>
public sealed class MulticountTrickChallegne : TypeWithSpecialSelect
{
    private static IEnumerable<TrickInfo> Candidates => BoughtTricks.Where(trick => trick.multiCountable);

    public int GetCheckCount() => Count;

    /// <summary>The name of the score entry for that many repeats, or without a positive count for as many as it asks.</summary>
    public string GetCheckName(int count) => $"{(count > 0 ? count : Count)}x {GetSpecial()}";

    public override string GetName() => NameWith(() => $"{Count}x {SpecialTitle}");

    public override bool CanBeDone() => Candidates.Any();

    public override string PickCustom() => Candidates.MinBy(trick => trick.userData)?.name ?? "";
}

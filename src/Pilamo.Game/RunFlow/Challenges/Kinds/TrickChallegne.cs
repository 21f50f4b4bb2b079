namespace Pilamo.Challenges;

/// <summary>Do a rarely used trick a number of times in one run.</summary>
public sealed class TrickChallegne : TypeWithSpecialSelect
{
    /// <summary>Which trick is picked, counted from the least used.</summary>
    public int mostUnusedTrickInLine;

    public int GetCount() => Count;

    public override string GetName() => NameWith(() => $"{Count},{SpecialTitle}");

    public override bool CanBeDone() => BoughtTricks.Any();

    public override string PickCustom() => BoughtTricks.OrderBy(trick => trick.userData).Take(mostUnusedTrickInLine + 1).LastOrDefault()?.name ?? "";
}

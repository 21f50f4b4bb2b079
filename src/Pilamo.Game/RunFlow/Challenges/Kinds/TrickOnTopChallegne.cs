namespace Pilamo.Challenges;

/// <summary>Start a trick a number of times from the highest column.</summary>
public sealed class TrickOnTopChallegne : Type
{
    public string trickName = "";
    public int rewardByCount;

    public int GetTarget() => Completions + 1;

    public override string GetName() => NameWith(GetTarget);

    public override int GetReward() => reward + rewardByCount * Completions;

    public override bool CanBeDone() => IsOwned(trickName);

    public override string GetTrickPreviewName() => trickName;
}

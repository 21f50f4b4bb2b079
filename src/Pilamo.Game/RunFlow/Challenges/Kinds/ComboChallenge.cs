namespace Pilamo.Challenges;

/// <summary>Chain a number of tricks into one combo.</summary>
public sealed class ComboChallenge : Type
{
    public int countStart = 10;
    public int rewardByCount;

    public int GetTarget() => countStart + Completions;

    public override string GetName() => NameWith(GetTarget);

    public override int GetReward() => reward + rewardByCount * Completions;
}

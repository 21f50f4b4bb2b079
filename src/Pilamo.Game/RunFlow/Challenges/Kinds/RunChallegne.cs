namespace Pilamo.Challenges;

/// <summary>Cover a distance on the ground in one run.</summary>
public sealed class RunChallegne : Type
{
    public int countStart = 100;
    public int lengthMultiplier = 100;
    public int rewardByCount;

    public int GetTarget() => countStart + Completions * lengthMultiplier;

    public override string GetName() => NameWith(GetTarget);

    public override int GetReward() => reward + rewardByCount * Completions;
}

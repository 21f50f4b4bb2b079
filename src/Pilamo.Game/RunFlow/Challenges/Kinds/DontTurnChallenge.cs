namespace Pilamo.Challenges;

/// <summary>Circle the tower a number of times without turning round.</summary>
public sealed class DontTurnChallenge : Type
{
    public int rewardByCount;

    public int GetTarget() => Completions + 1;

    public override string GetName() => NameWith(GetTarget);

    public override int GetReward() => reward + rewardByCount * Completions;
}

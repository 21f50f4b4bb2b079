/*
 * Target and reward grow linearly with the completions on the parent record: by default 10 seconds
 * at first, 30 after two completions.
 */
namespace Pilamo.Challenges;

/// <summary>Stand still for a number of seconds.</summary>
public sealed class StayChallegne : Type
{
    public int countStart = 10;
    public int timeMultiplier = 10;
    public int rewardByCount;

    public int GetTarget() => countStart + Completions * timeMultiplier;

    public override string GetName() => NameWith(GetTarget);

    public override int GetReward() => reward + rewardByCount * Completions;
}

namespace Pilamo.Bonusator;

/// <summary>Knows which columns hold bonus pickups, and which may not get one.</summary>
public sealed class BonusSpawner : Singleton<BonusSpawner, DestroyOnLoad>
{
    /// <summary>Columns that coins and spikes have taken.</summary>
    public readonly HashSet<int> disabledPositions = [];

    private readonly List<int> prohibitedPositions = [];

    public HashSet<int> ActivePositions { get; } = [];

    public bool IsPositionUsed(int step) => ActivePositions.Contains(step);

    public void RecalculateProhibitedPositions()
    {
        prohibitedPositions.Clear();
        prohibitedPositions.AddRange(ActivePositions);
        prohibitedPositions.AddRange(disabledPositions);
    }
}

namespace Pilamo.Bonusator;

public sealed partial class BonusSpawner
{
    /// <summary>From the column opposite the runner onwards, whatever the tower's size.</summary>
    private const int ColumnsSearched = 29;

    /// <summary>From the top of the column to the pickup.</summary>
    private const float Lift = 0.5f;

    /// <summary>Columns that coins and spikes have taken.</summary>
    public readonly HashSet<int> disabledPositions = [];

    /// <summary>Columns kept free on each side of a pickup.</summary>
    public int minDistance = 5;

    /// <summary>How far below the tower's highest row a pickup may be placed.</summary>
    public int maxFloorsFromTop = 1;

    private readonly HashSet<int> prohibitedPositions = [];

    /// <summary>Columns on which a pickup waits.</summary>
    public HashSet<int> ActivePositions { get; } = [];

    /// <summary>Where a pickup stands on a column.</summary>
    public static RoundVector PositionOn(int step) => new(step, Level.Instance.terrain.stayTerrain[step] + Lift);

    public bool IsPositionUsed(int step) => ActivePositions.Contains(step);

    public void AddBonusPosition(int step, AbstractBonusPoint p)
    {
        activeBonuses.Add(p);
        ActivePositions.Add(step);
        RecalculateProhibitedPositions();
    }

    public void RemoveBonusPosition(int step, AbstractBonusPoint p)
    {
        activeBonuses.Remove(p);
        ActivePositions.Remove(step);
        RecalculateProhibitedPositions();
    }

    public void RecalculateProhibitedPositions()
    {
        prohibitedPositions.Clear();
        foreach (var step in ActivePositions)
        {
            for (var offset = -minDistance; offset <= minDistance; offset++) prohibitedPositions.Add(CollisionResolver.normalizeStep(step + offset));
        }

        foreach (var step in disabledPositions) prohibitedPositions.Add(step);
    }

    /// <summary>Null if no column is free, or the chosen one lies too low.</summary>
    public RoundVector? getSpawnPosition()
    {
        // Coins take and free their columns without telling.
        RecalculateProhibitedPositions();

        var (runner, terrain) = (Level.Instance.Mc, Level.Instance.terrain);
        if (FreeColumnOpposite(runner) is not { } opposite) return null;

        var step = HighestColumnAhead(runner) ?? opposite;
        return terrain.stayTerrain[step] < terrain.maxHeight - maxFloorsFromTop ? null : PositionOn(step);
    }

    private int? FreeColumnOpposite(MotionControl runner)
    {
        for (var i = 0; i < ColumnsSearched; i++)
        {
            var step = CollisionResolver.normalizeStep(runner.stepCorrected + CollisionResolver.circleSteps / 2 + i);
            if (!prohibitedPositions.Contains(step)) return step;
        }

        return null;
    }

    /// <summary>The nearest of the highest free columns on the far half of the tower, if it lies above the runner.</summary>
    private int? HighestColumnAhead(MotionControl runner)
    {
        var quarter = CollisionResolver.circleSteps / 4;
        int? best = null;
        var bestRow = 0;
        for (var distance = quarter; distance < 3 * quarter; distance++)
        {
            var step = CollisionResolver.normalizeStep(runner.stepCorrected + distance * (int)runner.direction);
            var row = runner.terrain.localPredictedTerrain[distance];
            if (row > bestRow && !prohibitedPositions.Contains(step)) (best, bestRow) = (step, row);
        }

        return best;
    }
}

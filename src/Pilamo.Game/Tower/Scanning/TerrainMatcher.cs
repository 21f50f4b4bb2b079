namespace Pilamo;

/// <summary>How a column's row is compared with a number.</summary>
public enum ConditionMode
{
    Greater = 3,
    Less = 4,
    Equals = 6,
    NotEqual = 7,
}

/// <summary>What one column of a terrain pattern must be.</summary>
public readonly record struct TerrainCondition(ConditionMode mode, int treshold)
{
    public bool Accepts(int row) => mode switch
    {
        ConditionMode.Greater => row > treshold,
        ConditionMode.Less => row < treshold,
        ConditionMode.Equals => row == treshold,
        _ => row != treshold,
    };

    public override string ToString() => $"{mode} {treshold}";
}

/// <summary>Tests terrain patterns, such as "=0=0>1" for two level columns and a high wall, against a runner's prediction.</summary>
public sealed class TerrainMatcher(PredictionCircleTerrainScanner ts, MotionControl mc)
{
    /// <summary>One operator and one digit for each column; "/" is the digit -1. None for a text without a pair.</summary>
    public static TerrainCondition[]? parseTerrain(string? terrain) => terrain is not { Length: >= 2 }
        ? null
        : [.. Enumerable.Range(0, terrain.Length / 2).Select(pair => new TerrainCondition(ModeOf(terrain[2 * pair]), terrain[2 * pair + 1] - '0'))];

    /// <summary>The pair that a relative test takes its height from: the first "=", else the first.</summary>
    public static int refHeight(TerrainCondition[]? condition) => Math.Max(0, Array.FindIndex(condition ?? [], pair => pair.mode == ConditionMode.Equals));

    /// <param name="heightReference">With <paramref name="absoluteReference"/> the row that is 0; else the pair that fixes it.</param>
    public bool testTerrain(int start, int heightReference, TerrainCondition[] condition, int direction, bool absoluteReference, bool terrainWhenStateStart)
    {
        var rows = terrainWhenStateStart ? ts.predictedTerrainOnStateStart : ts.predictedTerrain;
        var zero = absoluteReference
            ? heightReference
            : rows[CollisionResolver.normalizeStep(start + heightReference * (int)mc.direction)] - condition[heightReference].treshold;
        for (var pair = 0; pair < condition.Length; pair++)
        {
            if (!condition[pair].Accepts(rows[CollisionResolver.normalizeStep(start + pair * direction)] - zero)) return false;
        }

        return true;
    }

    private static ConditionMode ModeOf(char sign) => sign switch
    {
        '=' => ConditionMode.Equals,
        '>' => ConditionMode.Greater,
        '<' => ConditionMode.Less,
        _ => ConditionMode.NotEqual,
    };
}

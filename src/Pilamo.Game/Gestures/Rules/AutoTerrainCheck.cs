namespace Pilamo;

/// <summary>The runner can run up to the terrain of a trick that he owns.</summary>
public sealed class AutoTerrainCheck(string terrain, string fromTransition) : Rule
{
    private const int Sight = 10;

    public string terrain = terrain;

    /// <summary>The transition that plays the trick, as "source -> target".</summary>
    public string fromTransition = fromTransition;

    public bool purchased;

    private TerrainMacro? macro;

    public AutoTerrainCheck()
        : this("", "")
    {
    }

    public override bool resolve(GesturatorRoot context, CheckPosition checkPosition)
    {
        if (!purchased || context is not { tm: { } matcher, mc: { } runner }) return false;
        macro ??= new TerrainMacro("", terrain);
        if (macro.parsedTerrain is not { } pattern) return false;

        var level = checkPosition.height;
        var lastRow = level;
        var sight = parent is { autoRun: true } ? Sight : 0;
        for (var ahead = 0; ahead <= sight; ahead++)
        {
            var column = CollisionResolver.normalizeStep(checkPosition.step + ahead * context.direction);
            if (matcher.testTerrain(column, level, pattern, context.direction, absoluteReference: true, terrainWhenStateStart: false))
            {
                offsetToDestinationStep = ahead;
                return true;
            }

            // A wall ends the run-up, and so does a hole of more than one column.
            var row = runner.terrain.predictedTerrain[column];
            if (row > level || row < level && lastRow != level) return false;
            lastRow = row;
        }

        return false;
    }

    public override string ToString() => terrain;
}

namespace Pilamo;

/// <summary>Whether a rule wants its pattern to be missing or to be there.</summary>
public enum TrueFalse
{
    notEqual,
    equal,
}

/// <summary>A terrain pattern starts, or starts nowhere, within some columns of the check position.</summary>
public sealed class TerrainCheck : Rule
{
    /// <summary>Without one the rule never holds.</summary>
    public TerrainMacro? terrain;

    /// <summary>Negative looks behind.</summary>
    public int maxTerrainDistace;

    /// <summary>The pattern's rows count from the check position's, not from its own first "=".</summary>
    public bool heightByPlayer;

    public TrueFalse okIf;

    public override bool resolve(GesturatorRoot context, CheckPosition checkPosition)
    {
        if (context.tm is not { } matcher || terrain?.parsedTerrain is not { } pattern) return false;

        var reference = heightByPlayer ? checkPosition.height : TerrainMatcher.refHeight(pattern);
        var way = context.direction * Math.Sign(maxTerrainDistace);
        for (var offset = 0; offset <= Math.Abs(maxTerrainDistace); offset++)
        {
            if (!matcher.testTerrain(checkPosition.step + way * offset, reference, pattern, context.direction, heightByPlayer, terrainWhenStateStart: false)) continue;
            offsetToDestinationStep = offset;
            return okIf == TrueFalse.equal;
        }

        return okIf == TrueFalse.notEqual;
    }

    public override string ToString() => terrain is null ? "SELECT TERRAIN!" : $"terrain {okIf} {terrain}";
}

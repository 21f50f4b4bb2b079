using System.Globalization;
using System.Text.RegularExpressions;

namespace Pilamo;

// Terrain laid out by hand, and aids for trying it out.
public sealed partial class TerrainGenerator
{
    /// <summary>One digit a column, built at the start when <see cref="generate"/> is off. Missing digits count as 0.</summary>
    public string terrainToGenerate = "";
    public int[] generateOnStart = [];

    /// <summary>Lets G switch the pieces off and on, and a typed "id-rotation-column" spawn one. Never on for players.</summary>
    public bool debugInput;
    public int forcePart;
    public int forceRotation;
    public int forcePos;

    [GeneratedRegex("^(-1|[0-9]{1,9})-([0-3])-([0-9]{1,9})$")]
    private static partial Regex SpawnCommand { get; }

    public void placeDebug()
    {
        generate = false;
        resetTerrain();
        BuildPrebuilt();
    }

    public void generateFromString() => generateOnStart = [.. terrainToGenerate.Select(digit => digit - '0')];

    public void debugGenerate()
    {
        var cube = Parts.Instance.getPart(Parts.Instance.getFlatPart(1).id);
        for (var column = 0; column < terrain.Length; column++)
        {
            for (var row = 0; row < generateOnStart.ElementAtOrDefault(column); row++) PlacePart(cube, 0, column);
        }

        playerTr.Position = playerTr.Position with { Y = terrain[CollisionResolver.getStep(playerTr.Position)] + 1 };
    }

    public void forceAdd() => generatePart(Parts.Instance.getPart(forcePart), forceRotation, forcePos);

    /// <summary>The column heights in the form of <see cref="terrainToGenerate"/>.</summary>
    public string copyCurrentTerrain() => string.Concat(terrain);

    /// <summary>The longest level stretch, not counting across column 0.</summary>
    public int getPlaneLength() => LevelStretches().Max(stretch => stretch.size);

    /// <summary>The longest stretch at the lowest height.</summary>
    public FillHoleInfo getBaseLength() => LevelStretches().Where(stretch => terrain[stretch.position] == terrain.Min()).MaxBy(stretch => stretch.size);

    private IEnumerable<FillHoleInfo> LevelStretches()
    {
        var first = 0;
        for (var column = 1; column <= terrain.Length; column++)
        {
            if (column < terrain.Length && terrain[column] == terrain[first]) continue;
            yield return new FillHoleInfo(column - first, first);
            first = column;
        }
    }

    private void BuildPrebuilt()
    {
        generateFromString();
        debugGenerate();
    }

    private void ReadDebugInput()
    {
        if (Input.TypedText is "g" or "G") generate = !generate;
        if (DebugTextCommands.COMMAND.Length == 0) return;

        var command = SpawnCommand.Match(DebugTextCommands.COMMAND);
        DebugTextCommands.COMMAND = "";
        if (command.Success) SpawnTyped(command);
    }

    private void SpawnTyped(Match command)
    {
        var id = Number(1);
        if (id != Parts.AnyPart && !Parts.Instance.parts.ContainsKey(id)) return;
        generatePart(Parts.Instance.getPart(id), Number(2), CollisionResolver.normalizeStep(Number(3)));

        int Number(int group) => int.Parse(command.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }
}

namespace Pilamo;

/// <summary>A terrain pattern with a name.</summary>
public sealed class TerrainMacro(string name, string terrain)
{
    public string name = name;
    public string terrain = terrain;

    private TerrainCondition[]? parsed;

    public TerrainMacro()
        : this("", "")
    {
    }

    public TerrainCondition[]? parsedTerrain => parsed ??= TerrainMatcher.parseTerrain(terrain);

    /// <summary>Reads <see cref="terrain"/> again.</summary>
    public void generate() => parsed = TerrainMatcher.parseTerrain(terrain);

    public override string ToString() => $"{name} ({terrain})";
}

/// <summary>The named patterns that gesture rules can ask for.</summary>
public sealed class TerrainMacroManager : PrefabSetup<TerrainMacroManager>
{
    public TerrainMacro[] macros = [];
}

namespace Pilamo;

/// <summary>One freerunning trick, or a variant of one. Its per-player value is above 0 once it is bought.</summary>
public sealed class TrickInfo : StorableWithUserDataInt<TrickInfo>
{
    public string name = "";
    public string stateName = "";
    public int gesture;

    /// <summary>Owned from the start.</summary>
    public bool defaultAllowed;

    /// <summary>The id of the base trick of which this is a variant, or -1.</summary>
    public int similarTo = -1;

    public bool tutorial;
    public bool tutorialIfRunning;
    public string? tutorialString;
    public string? tutorialTerrainPattern;

    public TerrainCondition[]? terrain => field ??= TerrainMatcher.parseTerrain(tutorialTerrainPattern);

    public static TrickInfo? GetById(int id) => JSONBaseManager.getDatabase<TrickInfo>().data.GetValueOrDefault(id);

    /// <summary>The base trick with this name.</summary>
    public static TrickInfo? GetByName(string name) => GetByNameAll(name).Find(trick => trick.similarTo == -1);

    public static List<TrickInfo> GetByNameAll(string name) =>
        [.. JSONBaseManager.getDatabase<TrickInfo>().data.Values.Where(trick => trick.name == name)];

    public void setPurchased()
    {
        // Only a record that has been read saves.
        _ = userData;
        userData = 1;
    }
}

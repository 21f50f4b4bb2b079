using System.Text.Json.Serialization;

namespace Pilamo;

/// <summary>One freerunning trick, or a variant of one. Its per-player value is above 0 once it is bought, and counts its performances.</summary>
public sealed class TrickInfo : StorableWithUserDataInt<TrickInfo>, IEquatable<TrickInfo>, IComparable<TrickInfo>
{
    public string name = "";

    /// <summary>The animator state that plays it, and by which it is recognised.</summary>
    public string stateName = "";

    public int gesture;

    /// <summary>The id of the base trick of which this is a variant, or -1.</summary>
    public int similarTo = -1;

    /// <summary>Owned from the start.</summary>
    public bool defaultAllowed;

    public int price;
    public int score = 300;

    /// <summary>Performances in a row make one entry of a combo, with a multiplied score.</summary>
    public bool multiCountable;

    public int jumpScoreMultiplier = 1;

    /// <summary>It is taught during a run, when its terrain lies ahead and the runner runs or stands as it needs.</summary>
    public bool tutorial;

    public bool tutorialIfRunning;
    public string? tutorialString;
    public string? tutorialTerrainPattern;

    /// <summary>The preview shows it on its own terrain rather than on the lesson's.</summary>
    public bool setPreviewTerain;

    public string? previewTerrain;
    public int terrainIconIndex;

    private static List<NameIdSelector> allTricksList = [];

    private int? _stateHash;

    [JsonIgnore]
    public TerrainCondition[]? terrain => field ??= TerrainMatcher.parseTerrain(tutorialTerrainPattern);

    [JsonIgnore]
    public int stateHash => _stateHash ??= NameHash.Of(stateName);

    [JsonIgnore]
    public string similarToName => similarTo < 0 ? "" : GetById(similarTo)!.name;

    [JsonIgnore]
    public bool IsVariant => similarTo != -1;

    /// <summary>Free or bought. A variant comes with its base trick.</summary>
    [JsonIgnore]
    public bool IsOwned => IsVariant ? GetById(similarTo)!.IsOwned : defaultAllowed || userData > 0;

    /// <summary>The skill tree offers it, whether or not it has been bought yet.</summary>
    [JsonIgnore]
    public bool IsSold => !defaultAllowed && !IsVariant;

    public static TrickInfo? GetById(int id) => JSONBaseManager.getDatabase<TrickInfo>().data.GetValueOrDefault(id);

    /// <summary>The base trick with this name.</summary>
    public static TrickInfo? GetByName(string name) => GetByNameAll(name).Find(trick => trick.similarTo == -1);

    public static List<TrickInfo> GetByNameAll(string name) =>
        [.. JSONBaseManager.getDatabase<TrickInfo>().data.Values.Where(trick => trick.name == name)];

    /// <summary>The choices of a trick reference: "nothing", then every record in table order.</summary>
    public static List<NameIdSelector> tricks()
    {
        var table = JSONBaseManager.getDatabase<TrickInfo>();
        if (allTricksList.Count != table.getCount() + 1)
            allTricksList = [new(-1, "nothing"), .. table.data.Values.Select(trick => new NameIdSelector(trick.id, trick.name))];

        return allTricksList;
    }

    /// <summary>The runner's animator states, the choices of <see cref="stateName"/>.</summary>
    public static List<string> states() => AnimatorStateSniffer.Existing?.stateNames ?? [];

    /// <summary>Whether the lesson's fields apply.</summary>
    public bool tutorialCheck() => tutorial;

    /// <summary>Whether <see cref="previewTerrain"/> applies.</summary>
    public bool terrainPatternCheck() => setPreviewTerain;

    public void setPurchased()
    {
        // Only a record that has been read saves.
        _ = userData;
        userData = 1;
    }

    public override string ToString() => $"{name} ({stateName})";

    public bool Equals(TrickInfo? other) => id == other?.id;

    public int CompareTo(TrickInfo? other) => other is null ? 1 : id.CompareTo(other.id);
}

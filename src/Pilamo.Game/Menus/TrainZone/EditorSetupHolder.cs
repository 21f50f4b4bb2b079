using Pilamo.Common;
using Pilamo.Persist;

namespace Pilamo.TrainZone;

/// <summary>The hall's part of the save record: its arrangement, and tables of stock, unlocked blocks and colours.</summary>
/// <remarks>A table is read from the record once and then kept, unless the record brings another one from elsewhere.</remarks>
public static class EditorSetupHolder
{
    public const string terrainKey = "zoneTerrain";

    public static readonly Dictionary<string, IntIntCompressedDictionary> SavedColors = [];

    private static readonly HashSet<string> Watched = [];

    public static IntIntCompressedDictionary GetDict(string key)
    {
        if (SavedColors.TryGetValue(key, out var table)) return table;

        SavedColors[key] = table = IntIntCompressedDictionary.GetFromString(PersistData.Instance.Get<string>(key) ?? "");

        // A cloud save or a reload would otherwise be written over by the table kept from before.
        if (Watched.Add(key)) PersistData.Instance.Subscribe(source => Forget(key, source), key);
        return table;
    }

    public static int GetValue(string key, int id) => GetDict(key).GetValueOrDefault(id);

    public static void SetValue(string key, int id, int data, bool save)
    {
        GetDict(key)[id] = data;
        if (save) Save();
    }

    public static void IncreaseValue(string key, int id, bool save) => SetValue(key, id, GetValue(key, id) + 1, save);

    public static void DecreaseValue(string key, int id, bool save) => SetValue(key, id, Math.Max(0, GetValue(key, id) - 1), save);

    /// <summary>Writes every table that has been read back into the record.</summary>
    public static void Save()
    {
        foreach (var (key, table) in SavedColors.ToArray()) PersistData.Instance.Set(key, table.SerializeToString());
    }

    public static string GetTerrain() =>
        PersistData.Instance.Has(terrainKey) ? PersistData.Instance.Get<string>(terrainKey) ?? "" : TrainzoneSetup.Instance.defaultTerrain;

    public static void SetTerrain(string text) => PersistData.Instance.Set(terrainKey, text);

    private static void Forget(string key, Source source)
    {
        if (source != Source.UserChange) SavedColors.Remove(key);
    }
}

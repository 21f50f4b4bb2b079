/*
 * Keeps the local player's profile on the device and reads it back. ReadLocalCopy, called by the
 * constructor, fills the profile in memory from entries that share one prefix; the saving methods
 * write them again, together or one group at a time after a change. User data takes one entry per
 * key, plus a list of those keys that tells what to read at the next start.
 */
using Pilamo.OrvaneDataStore;

namespace Pilamo.Model;

public sealed partial class LocalUser
{
    internal const string VersionKey = Prefix + "version";
    internal const string TokenKey = Prefix + "token";

    private const string Prefix = "GS_LU_";
    private const string IdKey = Prefix + "id";
    private const string NameKey = Prefix + "name";
    private const string IconKey = Prefix + "icon";
    private const string KeysKey = Prefix + "keys";
    private const string StatisticsKey = Prefix + "statistics";
    private const string UnsentKey = Prefix + "unsent";
    private const string ProgressKey = Prefix + AchievementsKey;

    /// <summary>User data shares the prefix with these, and its keys come from the backend, so it could overwrite them.</summary>
    private static readonly string[] ReservedKeys = [VersionKey, TokenKey, IdKey, NameKey, IconKey, KeysKey, StatisticsKey, UnsentKey, ProgressKey];

    /// <summary>Raised statistics that the backend has not confirmed, kept on the device until it does.</summary>
    private readonly Dictionary<string, int> unsentStatistics = [];

    public bool localUserLoaded { get; private set; }

    public void SaveLocalCopy()
    {
        StoreStatistics();
        StoreAchievements();
        SaveUserData();
        Preferences.SetString(NameKey, base.name);
        Preferences.SetString(IconKey, base.icon);
        PerformDataChanged();
        Preferences.Save();
    }

    public void SaveUserData()
    {
        // Empty values are not written here, though their keys are still listed; on reading, a
        // listed key without an entry becomes empty text.
        foreach (var (key, value) in userData.Where(entry => entry.Value != "")) StoreValue(key, value);
        SaveStoredDataKeys();
    }

    public void SaveStoredDataKeys() => DataStore.Instance.SetStringArray(KeysKey, [.. userData.Keys.Where(IsStorable)]);

    internal void SetId(string playerId) => DataStore.Instance.SetString(IdKey, id = playerId);

    /// <summary>
    /// User data with the key "name" would land on GS_LU_name, where the player's name is kept, so
    /// it is refused; "achievements" is refused likewise.
    /// </summary>
    private static bool IsStorable(string key) =>
        key != "" && !ReservedKeys.Contains(Prefix + key) && !key.EndsWith(SignedPreferences.SignatureSuffix, StringComparison.Ordinal);

    /// <summary>
    /// Null, unlike empty text, tells GetUserData that there is no stored value to take over.
    /// </summary>
    private static string? ReadStoredValue(string key) =>
        IsStorable(key) && Preferences.Has(Prefix + key) ? DataStore.Instance.GetString(Prefix + key) : null;

    private static void StoreValue(string key, string value)
    {
        if (IsStorable(key)) DataStore.Instance.SetString(Prefix + key, value);
    }

    /// <summary>
    /// Unreadable text is logged under the key without its prefix, GS_LU_statistics as
    /// "statistics", and gives an empty map, so the rest of the profile still loads.
    /// </summary>
    private static Dictionary<string, T> ReadMap<T>(string key)
    {
        var text = DataStore.Instance.GetString(key);
        if (text == "") return [];
        if (ProfileJson.TryRead<T>(text, out var map, out var error)) return map;

        Log.Error($"#gameserver# cant deserialise {key[Prefix.Length..]}: {error}");
        return [];
    }

    private void ReadLocalCopy()
    {
        id = Preferences.GetString(IdKey);
        // Set through the base, because the setters of this class may send the value to the
        // backend.
        base.name = Preferences.GetString(NameKey);
        base.icon = Preferences.GetString(IconKey);
        foreach (var (key, value) in ReadMap<int>(StatisticsKey)) statistic[key] = value;
        foreach (var (key, value) in ReadMap<int>(UnsentKey)) unsentStatistics[key] = value;
        LoadAchievementsFromDictionary(ReadMap<float>(ProgressKey));
        foreach (var key in DataStore.Instance.GetStringArray(KeysKey).Where(IsStorable)) TakeUserData(key, ReadStoredValue(key) ?? "");
        localUserLoaded = true;
    }

    /// <summary>
    /// Both maps are written together, as a raised value changes both, and the unsent one must
    /// outlast a restart to be sent later.
    /// </summary>
    private void StoreStatistics()
    {
        DataStore.Instance.SetString(StatisticsKey, ProfileJson.Write(statistic));
        DataStore.Instance.SetString(UnsentKey, ProfileJson.Write(unsentStatistics));
    }

    private void StoreAchievements() => SignedPreferences.SetString(ProgressKey, ProfileJson.Write(achievements));
}

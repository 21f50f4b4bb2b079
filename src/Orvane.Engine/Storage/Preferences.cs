namespace Orvane.Engine;

/// <summary>Values that outlive the process. A key holds one value; read as another type, it gives the fallback.</summary>
public static class Preferences
{
    private static PreferenceStore Store => World.Current.Preferences;

    public static bool Has(string key) => Store.Values.Has(key);

    public static int GetInt(string key, int fallback = 0) => Store.Values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.Values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Values.Strings.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(Store.Values.Ints, key, value);

    public static void SetFloat(string key, float value) => Store.Set(Store.Values.Floats, key, value);

    public static void SetString(string key, string value) => Store.Set(Store.Values.Strings, key, value);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes the changes to the disk, as quitting also does. A failure is logged, gives false and leaves them for the next try.</summary>
    public static bool Save() => Store.Save();

    /// <summary>The last write to the disk failed, and none has succeeded since: what changed may be lost at quitting.</summary>
    public static bool SaveFailing => Store.SaveFailing;

    /// <summary>Whether the file was found damaged, at this start or an earlier one whose damage the player has not seen yet, and what was kept. The damaged file is set aside beside it.</summary>
    public static PreferenceDamage Damage
    {
        get
        {
            _ = Store.Values;
            return Store.Damage;
        }
    }

    /// <summary>The intact version of the file before the one that was read, as the disk held it at the start, or null if there was none.</summary>
    public static PreferenceSnapshot? Earlier
    {
        get
        {
            _ = Store.Values;
            return Store.Earlier is { } earlier ? new PreferenceSnapshot(earlier) : null;
        }
    }

    /// <summary>
    /// Once set, the next save makes the file as it is on the disk the previous version, and later saves leave that as it is,
    /// also in later starts, until this is cleared.
    /// </summary>
    public static bool KeepPrevious
    {
        get => Has(PreferenceStore.KeepPreviousKey);
        set
        {
            if (!value)
                Delete(PreferenceStore.KeepPreviousKey);
            else if (!KeepPrevious)
                SetInt(PreferenceStore.KeepPreviousKey, PreferenceStore.KeepNextPrevious);
        }
    }

    /// <summary>The player has seen the <see cref="Damage"/>: it is no longer told, at this start or the next.</summary>
    public static void DamageSeen() => Store.DamageSeen();
}

/// <summary>Another version of the preferences, to read from.</summary>
public sealed class PreferenceSnapshot
{
    private readonly PreferenceValues values;

    internal PreferenceSnapshot(PreferenceValues values) => this.values = values;

    public bool Has(string key) => values.Has(key);

    public int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => values.Strings.GetValueOrDefault(key, fallback);
}

public enum PreferenceDamage
{
    None,

    /// <summary>An earlier intact copy was read, so the latest changes may be missing.</summary>
    EarlierCopyKept,

    /// <summary>No intact copy was left, and the preferences start empty.</summary>
    StartedAfresh,
}

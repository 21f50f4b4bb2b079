/*
 * Signs values on writing and checks them on reading, under plain text keys. Setters write through
 * SignedPreferences and then call Updated, which sees to saving and listeners. Getters verify
 * first and let IsTampered tell a forged value from an absent one, then fall back to a value that
 * depends on the type. Listeners and stored keys are static, while the float cache and pending
 * changes belong to the instance.
 */
using System.Globalization;

namespace Pilamo.OrvaneDataStore;

/// <summary>Values that resist editing on the device: each is signed when written and verified when read. Main thread only.</summary>
public sealed partial class DataStore : Asset
{
    /// <summary>What a tampered string reads as.</summary>
    public const string ErrOnLoad = "ErrOnLoad";

    private const string StoredKeysKey = "storedKeys";

    private static List<string> storedKeys = [];

    public static DataStore Instance => field = field.OrNull() ?? new DataStore();

    /// <summary>Deletes every preference of the game, also those kept outside this store.</summary>
    public static void DeleteAll()
    {
        Preferences.DeleteAll();
        // Must come before Updated, whose listeners may run at once and would still find the
        // deleted floats here.
        Instance.floatCache.Clear();
        Instance.Updated();
    }

    public static void ReloadStoredKeys() => storedKeys = [.. SignedPreferences.GetArray<string>(StoredKeysKey) ?? [""]];

    public void SetInt(string key, int val)
    {
        SignedPreferences.SetInt(key, val);
        // Comes after the write, because a flush and the listeners may follow at once and need the
        // new value.
        Updated(key, false);
    }

    public void SetFloat(string key, float val)
    {
        SignedPreferences.SetFloat(key, val);
        Updated(key, false);
    }

    public void SetString(string key, string val)
    {
        SignedPreferences.SetString(key, val);
        Updated(key, false);
    }

    public void SetIntArray(string key, int[] val) => SetArray(key, val);

    public void SetFloatArray(string key, float[] val) => SetArray(key, val);

    public void SetStringArray(string key, string[] val) => SetArray(key, val);

    public int GetInt(string key)
    {
        // The zero is written without Updated, so a reset int wakes no listener, unlike a reset
        // float.
        if (IsTampered(key, SignedPreferences.VerifyInt(key))) SignedPreferences.SetInt(key, 0);
        return Preferences.GetInt(key);
    }

    public float GetFloat(string key) => ReadFloat(key) ?? 0;

    /// <summary>
    /// The tampered text stays in place, so each read reports it again until the key is written.
    /// </summary>
    public string GetString(string key) => IsTampered(key, SignedPreferences.VerifyString(key)) ? ErrOnLoad : Preferences.GetString(key);

    public int[] GetIntArray(string key) => ReadArray<int>(key) ?? [];

    public string[] GetStringArray(string key) => ReadArray<string>(key) ?? [""];

    public void HackDetected(string key) => Log.Error($"Prefs hack has been detected ({key})");

    /// <summary>Whether the key exists; one that does not is registered.</summary>
    public bool ControlKey(string key)
    {
        if (Preferences.Has(key)) return true;
        if (!storedKeys.Contains(key)) storedKeys.Add(key);
        // Bypasses SetArray, so that merely reading an absent key causes no flush or listener
        // pass.
        SignedPreferences.SetArray(StoredKeysKey, storedKeys.ToArray());
        return false;
    }

    private void SetArray<T>(string key, T[] values)
    {
        SignedPreferences.SetArray(key, values);
        Updated(key, false);
    }

    /// <summary>
    /// Null means tampered, which lets a caller tell it from a stored 0.
    /// </summary>
    private float? ReadFloat(string key)
    {
        if (IsTampered(key, SignedPreferences.VerifyFloat(key)))
        {
            SetFloat(key, 0);
            return null;
        }

        // Signed is not sane: the key is known to anyone, and a value no slider gives would break what it sets.
        var value = Preferences.GetFloat(key);
        // An absent key returns before the range check, so reading it writes nothing. For
        // musicVolume, -12.5 passes and 5 is set back to 0; NaN fails both comparisons and is set
        // back too.
        if (!Preferences.Has(key) || !FloatRanges.TryGetValue(key, out var range) || value >= range.Least && value <= range.Most) return value;
        Log.Warning($"The stored {key} {value.ToString(CultureInfo.InvariantCulture)} is beyond its range and was set back to {range.Default.ToString(CultureInfo.InvariantCulture)}.");
        SetFloat(key, range.Default);
        return range.Default;
    }

    private T[]? ReadArray<T>(string key)
    {
        var values = SignedPreferences.GetArray<T>(key);
        // A tampered array is reported but not overwritten; null leaves the fallback to the
        // caller.
        return IsTampered(key, values is not null) ? null : values;
    }

    private bool IsTampered(string key, bool verified)
    {
        // A failed check counts as tampering only if the key exists. ControlKey registers absent
        // keys, so it is asked only after the check has failed.
        if (verified || !ControlKey(key)) return false;
        HackDetected(key);
        return true;
    }
}

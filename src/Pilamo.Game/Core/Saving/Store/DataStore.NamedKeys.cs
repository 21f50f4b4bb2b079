/*
 * Gives the store typed keys: each enum member's name is the text key under which the string-keyed
 * methods sign and verify the value. Floats also pass through a cache in front of the store, which
 * the enum overloads fill on reading and writing. EditValues takes the same route from plain text,
 * so its edits reach the cache, the flush and the listeners like any other write.
 */
using System.Globalization;

namespace Pilamo.OrvaneDataStore;

public sealed partial class DataStore
{
    // What each named float may be read back as, and what a value beyond that, or no number at all, is set back to.
    private static readonly Dictionary<string, (float Least, float Most, float Default)> FloatRanges = new()
    {
        [nameof(StoredFloat.lastGameTime)] = (0, float.MaxValue, 0),
        [nameof(StoredFloat.totalDistanceRunned)] = (0, float.MaxValue, 0),

        // Decibels, from silence to full.
        [nameof(StoredFloat.musicVolume)] = (-80, 0, 0),
        [nameof(StoredFloat.soundVolume)] = (-80, 0, 0),
        [nameof(StoredFloat.gesturatorSize)] = (GesturatorScaler.SmallestSize, GesturatorScaler.LargestSize, GesturatorScaler.DefaultSize),
    };

    /// <summary>
    /// Belongs to the instance and is emptied by DeleteAll. A hit skips both the signature and the
    /// range check of ReadFloat.
    /// </summary>
    private readonly Dictionary<StoredFloat, float> floatCache = [];

    /// <summary>What <see cref="EditValues"/> does with its number.</summary>
    public enum Operation
    {
        Set,
        Add,
        Substract,
    }

    /// <summary>
    /// The member's name is what is stored, so renaming a member loses the value saved under the
    /// old name.
    /// </summary>
    public void SetInt(StoredInt key, int val) => SetInt(key.ToString(), val);

    public int GetInt(StoredInt key) => GetInt(key.ToString());

    public void IncrementInt(StoredInt key) => AddToInt(key, 1);

    public void AddToInt(StoredInt key, int value) => SetInt(key, GetInt(key) + value);

    public void SubstractToInt(StoredInt key, int value) => SetInt(key, GetInt(key) - value);

    public void SetFloat(StoredFloat key, float val)
    {
        // The cache goes first, because the write below may run the listeners at once, and they
        // would read the old value from it.
        floatCache[key] = val;
        SetFloat(key.ToString(), val);
    }

    /// <summary>Answers from a cache that writes under the key's text do not reach, unless <paramref name="forceSecured"/>.</summary>
    public float GetFloat(StoredFloat key, bool forceSecured = false)
    {
        if (!forceSecured && floatCache.TryGetValue(key, out var cached)) return cached;
        // ReadFloat gives null for a tampered value, which reads as 0 here and is not cached; a
        // value set back to its default is.
        return ReadFloat(key.ToString()) is { } value ? floatCache[key] = value : 0;
    }

    /// <summary>
    /// The sum is not held to FloatRanges, which only ReadFloat applies. With musicVolume at -5,
    /// adding 10 caches and stores 5; the next read that goes to the store sets it back to 0.
    /// </summary>
    public void AddToFloat(StoredFloat key, float value) => SetFloat(key, GetFloat(key) + value);

    public void SubstractToFloat(StoredFloat key, float value) => SetFloat(key, GetFloat(key) - value);

    public void SetString(StoredString key, string val) => SetString(key.ToString(), val);

    public string GetString(StoredString key) => GetString(key.ToString());

    public void SetIntArray(StoredIntArray key, int[] val) => SetIntArray(key.ToString(), val);

    public int[] GetIntArray(StoredIntArray key) => GetIntArray(key.ToString());

    public void SetFloatArray(StoredFloatArray key, float[] val) => SetFloatArray(key.ToString(), val);

    /// <summary>
    /// Reads as a single zero when ReadArray has nothing, where an int array reads as empty.
    /// </summary>
    public float[] GetFloatArray(StoredFloatArray key) => ReadArray<float>(key.ToString()) ?? [0];

    public void SetStringArray(StoredStringArray key, string[] val) => SetStringArray(key.ToString(), val);

    public string[] GetStringArray(StoredStringArray key) => GetStringArray(key.ToString());

    /// <summary>Edits a named int or float from text; the way the number is written chooses which.</summary>
    public bool EditValues(string key, Operation operation, string value)
    {
        var pieces = key.Split('|');
        // A whole number never reaches EditFloat: "3" edits an int, so a float needs "3.0".
        if (int.TryParse(value, CultureInfo.InvariantCulture, out var whole)) return pieces.Length > 1 || EditInt(pieces[0], operation, whole);
        return float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && EditFloat(pieces[0], operation, real);
    }

    private bool EditInt(string name, Operation operation, int value)
    {
        // TryParse also accepts digits as a name, so IsDefined is needed to refuse a number that
        // no member has.
        if (!Enum.TryParse(name, out StoredInt key) || !Enum.IsDefined(key)) return false;
        SetInt(key, operation switch
        {
            Operation.Add => GetInt(key) + value,
            Operation.Substract => GetInt(key) - value,
            _ => value,
        });
        return true;
    }

    private bool EditFloat(string name, Operation operation, float value)
    {
        if (!Enum.TryParse(name, out StoredFloat key) || !Enum.IsDefined(key)) return false;
        SetFloat(key, operation switch
        {
            Operation.Add => GetFloat(key) + value,
            Operation.Substract => GetFloat(key) - value,
            _ => value,
        });
        return true;
    }
}

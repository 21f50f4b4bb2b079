using System.Globalization;

namespace Pilamo.Persist;

/// <summary>The player's save record: values by key under one version number, kept by its connectors.</summary>
/// <remarks>Any thread may read. Everything else happens on the main thread; workers only encode and decode.</remarks>
public sealed partial class PersistData : Singleton<PersistData>
{
    // Writes in the first moments only set the game up; they are no progress.
    private const float StartUpSeconds = 1;

    private static readonly Dictionary<Type, object> commonDefaultValues = new()
    {
        [typeof(string)] = "",
        [typeof(int[])] = Array.Empty<int>(),
        [typeof(float[])] = Array.Empty<float>(),
        [typeof(string[])] = Array.Empty<string>(),
    };

    private readonly Dictionary<string, object?> data = [];
    private readonly Lock dataLock = new();

    public T Get<T>(string key) => Get<T>(key, default!);

    /// <summary>An absent key takes the default as its value. A value of another type reads as 0 or null.</summary>
    public T Get<T>(string key, T defaultValue)
    {
        lock (dataLock)
        {
            if (!data.TryGetValue(key, out var stored)) data[key] = stored = defaultValue ?? commonDefaultValues.GetValueOrDefault(typeof(T));
            try
            {
                return stored is null ? default! : (T)stored;
            }
            catch (InvalidCastException error)
            {
                OLogger.LogWarningFormat("Can't cast {0} to {1}.\n Error: {2}", stored!.GetType().FullName, typeof(T).FullName, error.Message);
                return default!;
            }
        }
    }

    public void Set<T>(string key, T value, bool invokeCallbacks = true, Source source = Source.UserChange, bool updateVersion = true)
    {
        lock (dataLock) data[key] = value;

        if (updateVersion && Time.Real > StartUpSeconds && Time.Delta > 0)
        {
            OLogger.LogFormat("#persist# increasing version by {0} in time {1}", key, Time.Real);
            versionChanged = true;
        }

        if (!invokeCallbacks) return;
        foreach (var callback in CallbacksOf(key)) Call(callback, key, source);
    }

    /// <summary>Does nothing when the key holds this value already. A value of another kind, as a damaged record holds, is replaced with a line.</summary>
    public void Set(string key, int value)
    {
        switch (Peek(key))
        {
            case int stored when stored == value:
                return;
            case { } other and not int:
                OLogger.LogWarningFormat("#persist# \"{0}\" held a {1} in place of an int, and takes {2}.", key, other.GetType().Name, value);
                break;
        }

        Set<int>(key, value);
    }

    public void Increment(string key, int value)
    {
        if (int.TryParse(Convert.ToString(Peek(key) ?? 0, CultureInfo.InvariantCulture), CultureInfo.InvariantCulture, out var stored))
            Set(key, int.CreateSaturating((long)stored + value));
        else
            OLogger.LogWarningFormat("#persist# Can't increment {0}, because it's not integer", key);
    }

    /// <summary>Whether the key holds a value; unlike reading, asking stores nothing.</summary>
    public bool Has(string key)
    {
        lock (dataLock) return data.ContainsKey(key);
    }

    public void Clear()
    {
        lock (dataLock) data.Clear();
    }

    private object? Peek(string key)
    {
        lock (dataLock) return data.GetValueOrDefault(key);
    }
}

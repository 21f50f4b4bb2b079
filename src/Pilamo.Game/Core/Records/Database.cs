namespace Pilamo;

/// <summary>The authored records of one type, by id.</summary>
public sealed class Database<T> : IDatabase
    where T : Storable, new()
{
    public readonly string resource;
    public readonly SceneEvent onUpdated = new();

    /// <summary>Records are never removed, so this enumerates in text order, which first-match lookups rely on.</summary>
    public Dictionary<int, T> data = [];

    public Database(string resourceFile, string? asset = null)
    {
        resource = resourceFile;
        load(asset, loging: asset is null);
    }

    public event Action? OnDataChanged;

    public int getCount() => data.Count;

    public string getUid() => resource;

    public int getMaxId()
    {
        if (data.Count == 0) throw new InvalidOperationException($"The table {resource} is empty.");

        // A plain loop: per-player data asks once a second during play.
        var largest = int.MinValue;
        foreach (var id in data.Keys)
            largest = Math.Max(largest, id);

        return largest;
    }

    public T[] ToArray() => [.. data.Values];

    /// <summary>Reads the given text, or else the packaged one. With neither, the table is empty.</summary>
    public void load(string? stringData, bool loging)
    {
        data = [];
        var text = string.IsNullOrEmpty(stringData) ? Resources.Load<string>(JSONBaseManager.TextName(resource)) : stringData;
        if (text is not null) TypeCollector.Format.Read<T>(text).toDictionary(data);
        if (loging) LogLoad(found: text is not null);
        Announce();
    }

    /// <summary>Stores a record under the next free id.</summary>
    public void add(T newObj)
    {
        newObj.id = data.Count == 0 ? 1 : getMaxId() + 1;
        data.Add(newObj.id, newObj);
        Announce();
    }

    public void add()
    {
        add(new T());
        onUpdated.Invoke();
    }

    public void save()
    {
        Log.Warning("JSONBase: Can't save in build. Saving is only avaiable throw editor.");
        onUpdated.Invoke();
    }

    private void LogLoad(bool found)
    {
        if (found) OLogger.LogFormat<JSONBaseManager>("{2} {1} {0} item/s loaded.", data.Count, resource, JSONBaseManager.Count);
        else OLogger.LogFormat<JSONBaseManager>("Resource {0} not found, create empty.", resource);
    }

    private void Announce()
    {
        OnDataChanged?.Invoke();
        onUpdated.Invoke();
    }
}

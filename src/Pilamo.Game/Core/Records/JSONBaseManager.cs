namespace Pilamo;

/// <summary>The registry of record tables: each is loaded at its first request, from whichever thread that comes.</summary>
public sealed class JSONBaseManager
{
    private static readonly Lock databaseLock = new();
    private static Dictionary<DbId, IDatabase> databases = [];

    // Not a static class only because its log lines are tagged with its type.
    private JSONBaseManager()
    {
    }

    public static int Count => databases.Count;

    public static string getDefName(Type type) => type.Name;

    /// <summary>The name of the packaged text of a table.</summary>
    public static string TextName(string resource) => resource + "2";

    public static Database<T> getDatabase<T>()
        where T : Storable, new() => getDatabase<T>(getDefName(typeof(T)), null);

    /// <summary>A table whose text fails to load is not registered, so the next request tries again.</summary>
    /// <param name="asset">The table's text, if the caller holds it already.</param>
    public static Database<T> getDatabase<T>(string resource, string? asset)
        where T : Storable, new()
    {
        lock (databaseLock)
        {
            var key = new DbId(typeof(T), resource);
            if (!databases.TryGetValue(key, out var table)) databases[key] = table = new Database<T>(resource, asset);
            return (Database<T>)table;
        }
    }

    public static void reset()
    {
        OLogger.Log("Reseting databases");
        databases = [];
    }

    private readonly record struct DbId(Type type, string resource);
}

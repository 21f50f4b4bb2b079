using Pilamo.Persist;

namespace Pilamo;

/// <summary>Keeps one int for each record of a table in the save record, as an array indexed by id and cached for a second.</summary>
public static class UserDataIntManager
{
    private const float FreshSeconds = 1;

    private static readonly Dictionary<IDatabase, UserDataCache<int>> data = [];

    /// <summary>The tables whose saved array has changed since their records last took their values.</summary>
    public static HashSet<IDatabase> reloadNeeded { get; } = [];

    /// <summary>The cached array itself: write through <see cref="SaveUserData"/>.</summary>
    public static int[] GetUserData(IDatabase database, bool force = false)
    {
        var known = data.TryGetValue(database, out var cache);
        if (known && !force && Time.Real - cache.timeCached <= FreshSeconds) return cache.data;

        var values = PersistData.Instance.Get(database.getUid(), Array.Empty<int>()) ?? [];
        var length = database.getMaxId() + 1;
        if (values.Length < length) Array.Resize(ref values, length);

        data[database] = new UserDataCache<int>(values, Time.Real);
        if (!known) FollowChanges(database);
        return values;
    }

    public static void SaveUserData(IDatabase database, int position, int dataToSave)
    {
        // A copy, so that the save record can tell the new array from the one it holds.
        int[] values = [.. GetUserData(database)];
        values[position] = dataToSave;
        data[database] = new UserDataCache<int>(values, Time.Real);
        PersistData.Instance.Set(database.getUid(), values);
    }

    private static void FollowChanges(IDatabase database)
    {
        PersistData.Instance.Subscribe(Reload, database.getUid());

        void Reload(Source source)
        {
            GetUserData(database, force: true);
            reloadNeeded.Add(database);
        }
    }

    private readonly record struct UserDataCache<T>(T[] data, float timeCached);
}

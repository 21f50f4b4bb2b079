namespace Orvane.Engine;

/// <summary>
/// What is made once for the running world and then shared, such as a mesh that every visit of a scene draws. It goes
/// with its world: once that has closed, the cache holds nothing of it. Safe on any thread.
/// </summary>
public sealed class WorldCache<TKey, TValue>(IEqualityComparer<TKey>? keys = null)
    where TKey : notnull
{
    private readonly Lock gate = new();
    private readonly Dictionary<TKey, TValue> kept = new(keys);
    private World? owner;

    /// <summary>What is kept under the key, made by <paramref name="make"/> if there is none or <paramref name="usable"/> turns it down.</summary>
    public TValue Made(TKey key, Func<TValue> make, Func<TValue, bool>? usable = null)
    {
        lock (gate)
        {
            var world = World.Current;
            if (owner != world)
            {
                kept.Clear();
                owner = world;
                world.Closed += () => Forget(world);
            }

            if (!kept.TryGetValue(key, out var value) || usable?.Invoke(value) == false) kept[key] = value = make();
            return value;
        }
    }

    private void Forget(World world)
    {
        lock (gate)
        {
            if (owner != world) return;
            kept.Clear();
            owner = null;
        }
    }
}

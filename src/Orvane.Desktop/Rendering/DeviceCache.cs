/*
 * Makes a device copy the first time an asset is looked up and returns that same copy afterwards.
 * The weak table finds copies by asset, while the list holds the copies themselves, so they can
 * still be disposed after their assets are collected.
 */
using System.Runtime.CompilerServices;

namespace Orvane.Desktop;

/// <summary>The device's copies of assets, each freed once its asset is destroyed or nothing refers to it any more.</summary>
internal sealed class DeviceCache<TAsset, TCopy>(Func<TAsset, TCopy> create) : IDisposable
    where TAsset : Asset
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> copies = [];
    private readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> entries = [];

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!copies.TryGetValue(asset, out var copy))
            {
                copy = create(asset);
                copies.Add(asset, copy);
                entries.Add((new WeakReference<TAsset>(asset), copy));
            }

            return copy;
        }
    }

    /// <summary>
    /// Walks backwards, so the last entry, moved into a freed place, has already been checked.
    /// </summary>
    public void Sweep()
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Asset.TryGetTarget(out var asset) && !asset.IsDestroyed) continue;
            // A destroyed asset may still be referenced; without this, a lookup would return its
            // disposed copy.
            if (asset is not null)
                copies.Remove(asset);

            entries[i].Copy.Dispose();
            entries[i] = entries[^1];
            entries.RemoveAt(entries.Count - 1);
        }
    }

    public void Dispose()
    {
        entries.ForEach(entry => entry.Copy.Dispose());
        entries.Clear();
        copies.Clear();
    }
}

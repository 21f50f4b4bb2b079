/*
 * Holds disposable values by key and stamps each with the frame of its last use. EndFrame advances
 * the frame count and at intervals disposes what has gone unused too long. The cache owns its
 * values: callers draw with them but must not dispose them.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvane.Desktop;

/// <summary>Keeps things that are costly to make, and frees those that go unused for a while.</summary>
internal sealed class PaintCache<TKey, TValue>(int framesKept) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = [];
    private long frame;

    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        // A reference into the dictionary lets the stamp be written in place, without a second
        // lookup.
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        if (Unsafe.IsNullRef(ref entry))
        {
            value = default;
            return false;
        }

        entry.LastUsed = frame;
        value = entry.Value;
        return true;
    }

    public TValue Get(TKey key, Func<TKey, TValue> make) => TryGet(key, out var value) ? value : Add(key, make(key));

    public TValue Add(TKey key, TValue value)
    {
        entries.Add(key, (value, frame));
        return value;
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0) return;
        foreach (var (key, entry) in entries)
        {
            // With framesKept 60, an entry last used in frame 1 stays at the sweep in frame 60 and
            // goes in frame 90.
            if (frame - entry.LastUsed <= framesKept) continue;
            entry.Value.Dispose();
            // Dictionary allows Remove while it is being enumerated; an Add here would throw.
            entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) entry.Value.Dispose();
        entries.Clear();
    }
}

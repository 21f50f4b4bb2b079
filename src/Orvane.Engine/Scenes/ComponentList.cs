/*
 * Keeps components sorted by Component.CompareOrder while the callbacks run from a walk add and
 * remove them. A walk lasts from GetEnumerator to Dispose, which foreach calls by itself, and
 * walks can nest. While one is open nothing in items shifts: a removal leaves a null and an
 * addition waits in addedInWalk. The end of the last walk settles both.
 */
namespace Orvane.Engine;

/// <summary>
/// Components in their running order. It may be changed while it is walked: one that is removed is skipped at once,
/// one that is added is met by the next walk.
/// </summary>
public sealed class ComponentList<T>
    where T : Component
{
    private readonly List<T?> items = [];
    private readonly List<T> addedInWalk = [];
    private int walks;
    private bool hasGaps;

    public int Count { get; private set; }

    public void Add(T item)
    {
        Count++;
        if (walks > 0)
            addedInWalk.Add(item);
        else
            Insert(item);
    }

    public void Remove(T item)
    {
        if (addedInWalk.Remove(item))
        {
            Count--;
            return;
        }

        var index = items.IndexOf(item);
        if (index < 0) return;
        Count--;
        if (walks == 0)
        {
            items.RemoveAt(index);
            return;
        }

        // Taking the entry out would move later ones down under an open enumerator's next, which
        // would then skip one.
        items[index] = null;
        hasGaps = true;
    }

    public Enumerator GetEnumerator()
    {
        walks++;
        return new Enumerator(this);
    }

    private void Insert(T item)
    {
        var index = items.Count;
        while (index > 0 && Component.CompareOrder(items[index - 1]!, item) > 0) index--;
        items.Insert(index, item);
    }

    private void EndWalk()
    {
        // An inner walk that ends takes walks from 2 to 1 and must leave the outer one's positions
        // alone.
        if (--walks > 0) return;
        if (hasGaps) items.RemoveAll(static item => item is null);
        hasGaps = false;
        foreach (var item in addedInWalk) Insert(item);
        addedInWalk.Clear();
    }

    /// <summary>One walk over the list.</summary>
    public struct Enumerator(ComponentList<T> list) : IDisposable
    {
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < list.items.Count)
            {
                if (list.items[next++] is not { } item) continue;
                Current = item;
                return true;
            }

            return false;
        }

        public readonly void Dispose() => list.EndWalk();
    }
}

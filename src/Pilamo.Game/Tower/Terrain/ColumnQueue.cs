namespace Pilamo;

/// <summary>The pieces falling through one column, oldest first. Deleted ones drop out as they reach the head.</summary>
public sealed class ColumnQueue
{
    private readonly Queue<PartHandler> entries = [];

    public int c => entries.Count;

    public PartHandler? peekCache { get; private set; }

    public PartHandler? Peek() => peekCache;

    public bool Contains(PartHandler handler) => entries.Contains(handler);

    public Queue<PartHandler>.Enumerator GetEnumerator() => entries.GetEnumerator();

    public void Enqueue(PartHandler handler)
    {
        peekCache ??= handler;
        entries.Enqueue(handler);
    }

    /// <summary>Takes off the first piece that has not been deleted, if there is one.</summary>
    public PartHandler? Dequeue()
    {
        DropDeleted();
        entries.TryDequeue(out var taken);
        DropDeleted();
        return taken;
    }

    /// <summary>Takes off the piece and all ahead of it; false, with nothing taken, when it is not queued here.</summary>
    public bool DequeueThrough(PartHandler handler)
    {
        if (!Contains(handler)) return false;

        var taken = Dequeue();
        while (taken is not null && taken != handler) taken = Dequeue();
        return true;
    }

    private void DropDeleted()
    {
        while (entries.TryPeek(out var head) && head.IsDeleted) entries.Dequeue();
        peekCache = entries.TryPeek(out var first) ? first : null;
    }
}

namespace Pilamo;

/// <summary>The latest pieces of one column, newest on top. Deleted ones drop out as they reach the top.</summary>
public sealed class ColumnStack
{
    /// <summary>Deeper entries are long buried and their handlers reused; forgetting them keeps a tall tower's memory flat.</summary>
    private const int Depth = 64;

    private readonly List<PartHandler> entries = [];

    public int c => entries.Count;

    public PartHandler? peekCache => entries.Count > 0 ? entries[^1] : null;

    public PartHandler? Peek() => peekCache;

    public void Push(PartHandler handler)
    {
        if (entries.Count == Depth) entries.RemoveAt(0);
        entries.Add(handler);
    }

    /// <summary>Takes off the topmost piece that has not been deleted, if there is one.</summary>
    public PartHandler? Pop()
    {
        DropDeleted();
        var taken = peekCache;
        if (taken is not null) entries.RemoveAt(entries.Count - 1);
        DropDeleted();
        return taken;
    }

    private void DropDeleted()
    {
        while (peekCache is { IsDeleted: true }) entries.RemoveAt(entries.Count - 1);
    }
}

namespace Pilamo;

/// <summary>Which pieces fall through each column, and which rest on it.</summary>
public sealed class ActiveColumns : IShared
{
    private static ActiveColumns? _instance;

    /// <summary>From a piece's spawn until it has passed, just short of its row.</summary>
    public ColumnQueue[] activeFallings = [];

    /// <summary>From a piece's spawn until it has landed.</summary>
    public ColumnQueue[] strictActiveFallings = [];

    /// <summary>The pieces that have passed; the top is the highest.</summary>
    public ColumnStack[] lastStayHandlers = [];

    /// <summary>The pieces spawned; the top is the latest.</summary>
    public ColumnStack[] lastActiveHandlers = [];

    private static int Steps => CollisionResolver.level.levelSettings.circleSteps;

    public static ActiveColumns getInstance() => _instance ??= new ActiveColumns();

    /// <summary>Fits the lists to the tower; they keep their contents if they already fit.</summary>
    public void init()
    {
        if (activeFallings.Length != Steps) reset();
    }

    public void reset()
    {
        activeFallings = PerColumn<ColumnQueue>();
        strictActiveFallings = PerColumn<ColumnQueue>();
        lastStayHandlers = PerColumn<ColumnStack>();
        lastActiveHandlers = PerColumn<ColumnStack>();
    }

    public void add(PartHandler handler, int position, int length)
    {
        init();
        for (var offset = 0; offset < length; offset++)
        {
            var column = CollisionResolver.normalizeStep(position + offset);
            activeFallings[column].Enqueue(handler);
            strictActiveFallings[column].Enqueue(handler);
            lastActiveHandlers[column].Push(handler);
        }
    }

    /// <summary>Whether nothing falls through these columns.</summary>
    public bool canPlace(int position, int length)
    {
        for (var offset = 0; offset < length; offset++)
        {
            if (isActive(position + offset)) return false;
        }

        return true;
    }

    public int numOfFallingNeigbours(int position, int length) => (isActive(position - 1) ? 1 : 0) + (isActive(position + length) ? 1 : 0);

    public bool isActive(int step)
    {
        init();
        return get(CollisionResolver.normalizeStep(step)) is not null;
    }

    /// <summary>The lowest falling piece of the column.</summary>
    public PartHandler? get(int step) => step < activeFallings.Length ? activeFallings[step].Peek() : null;

    /// <summary>The piece is so close to its row that it counts as ground.</summary>
    public void passToStay(PartHandler handler)
    {
        init();
        for (var column = 0; column < activeFallings.Length; column++)
        {
            if (!activeFallings[column].DequeueThrough(handler)) continue;
            RaiseGround(handler, column);
            handler.terrainGenerator.updateMaxFloor();
            lastStayHandlers[column].Push(handler);
        }
    }

    /// <summary>The piece has landed.</summary>
    public void setStay(PartHandler handler)
    {
        init();
        LevelOperations.Instance.call(new PartFalled(handler));
        for (var column = 0; column < activeFallings.Length; column++)
        {
            if (strictActiveFallings[column].DequeueThrough(handler)) RaiseGround(handler, column);
            activeFallings[column].DequeueThrough(handler);
        }
    }

    /// <summary>Forgets the piece, and deletes the next one up in every column where it was the lowest.</summary>
    public void destroy(PartHandler handler)
    {
        init();
        List<PartHandler> above = [];
        for (var column = 0; column < activeFallings.Length; column++)
        {
            Leave(strictActiveFallings[column]);
            Leave(activeFallings[column]);
            if (lastStayHandlers[column].Peek() == handler) lastStayHandlers[column].Pop();
            if (lastActiveHandlers[column].Peek() == handler) lastActiveHandlers[column].Pop();
        }

        foreach (var piece in above.Where(piece => !piece.isPassed())) piece.delete();

        void Leave(ColumnQueue queue)
        {
            if (queue.Peek() != handler) return;
            queue.Dequeue();
            if (queue.Peek() is { } next && !above.Contains(next)) above.Add(next);
        }
    }

    private static T[] PerColumn<T>()
        where T : new() => [.. Enumerable.Range(0, Steps).Select(_ => new T())];

    private static void RaiseGround(PartHandler handler, int column)
    {
        var ground = handler.terrainGenerator.stayTerrain;
        ground[column] = Math.Max(ground[column], handler.terrainAfter[column]);
    }
}

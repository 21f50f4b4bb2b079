namespace Pilamo;

public sealed partial class DefaultStrategy
{
    private const int SquareSide = 2;

    /// <summary>Chooses the hole to fill next, and the piece that fills it.</summary>
    public LessComplexityResult lessComplexity()
    {
        var (chosen, plane) = ScanHoles();
        if (chosen is not { Start: > 0 } hole) return new LessComplexityResult { skip = true };

        return hole switch
        {
            { IsNarrow: false } => BreakUp(plane),
            { Width: SquareSide, Tall: SquareSide } => Told("adding square: {0}", new() { start = hole.Start, isSquare = true, length = SquareSide }),
            { Width: 1 } => Told("adding vertical: {0}", new() { start = hole.Start, length = hole.Tall, vertical = true }),
            _ => Told("adding horizontal: {0}", new() { start = hole.Start, length = hole.Width }),
        };
    }

    // The plane is the widest hole, so it is never narrow when a wide one was chosen.
    private static LessComplexityResult BreakUp(Hole plane)
    {
        var result = new LessComplexityResult { start = plane.Start + (plane.Width - MAX_HOLE_WIDTH) / 2, length = MAX_HOLE_WIDTH };
        OLogger.LogFormat<TerrainGenerator>("closs = 0, adding on plan: {0},{1}", result, plane.Width);
        return result;
    }

    private static LessComplexityResult Told(string format, LessComplexityResult result)
    {
        OLogger.LogFormat<TerrainGenerator>(format, result);
        return result;
    }

    /// <summary>The hole that most needs filling, and the widest. A hole that spans the ring's seam is not seen.</summary>
    private (Hole? Chosen, Hole Plane) ScanHoles()
    {
        var heights = terrain.terrain;
        Hole? chosen = null;
        Hole plane = default;
        (int Start, int Wall)? open = null;
        for (var column = 0; column < heights.Length; column++)
        {
            var before = heights[(column + heights.Length - 1) % heights.Length];
            var rise = heights[column] - before;
            if (rise < 0) open = (column, -rise);
            if (rise <= 0 || open is not var (start, wall)) continue;

            var hole = new Hole(start, column - start, Math.Min(wall, rise), Math.Max(wall, rise));
            if (hole.Width > plane.Width) plane = hole;
            if (chosen is not { } rival || IsMoreUrgent(hole, rival)) chosen = hole;
            open = null;
        }

        return (chosen, plane);
    }

    private bool IsMoreUrgent(Hole hole, Hole rival)
    {
        if (!hole.IsNarrow || terrain.activeColumns.numOfFallingNeigbours(hole.Start, hole.Width) > 0) return false;
        return !rival.IsNarrow || hole.Depth > rival.Depth || (hole.Depth == rival.Depth && hole.Tall > rival.Tall);
    }

    /// <summary>The piece that would make the terrain smoother, and its first column.</summary>
    public struct LessComplexityResult
    {
        public int start;
        public bool isSquare;
        public int length;
        public bool vertical;
        public bool skip;

        public override readonly string ToString() => $"start: {start} isSquare: {isSquare} len: {length} vertical: {vertical} skip: {skip}";
    }

    /// <summary>Level columns between two walls, of which the lower rises by Depth rows and the higher by Tall.</summary>
    private readonly record struct Hole(int Start, int Width, int Depth, int Tall)
    {
        public bool IsNarrow => Width <= MAX_HOLE_WIDTH;
    }
}

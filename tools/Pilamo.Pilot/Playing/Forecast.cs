namespace Pilamo.Pilot;

/// <summary>What the pieces that are in the air will do to each column. Times are seconds from now.</summary>
internal sealed class Forecast(TerrainGenerator terrain)
{
    /// <summary>Rows that a runner fills, with a little to spare.</summary>
    private const float BodyHeight = 2;

    public int HeightAt(int column, float time)
    {
        var height = terrain.stayTerrain[column];
        foreach (var piece in terrain.activeColumns.activeFallings[column])
        {
            if (!piece.IsDeleted && Landing(piece) <= time) height = Math.Max(height, piece.terrainAfter[column]);
        }

        return height;
    }

    /// <summary>When a piece first comes down on a runner who is in the column from that time on, with his feet at that height.</summary>
    public float StrikeTime(int column, float feet, float from)
    {
        var first = float.PositiveInfinity;
        foreach (var piece in terrain.activeColumns.activeFallings[column])
        {
            if (piece.IsDeleted || piece.upside || Landing(piece) <= from) continue;
            var underside = piece.Transform.Position.Y + piece.part.shapes[piece.rotation][CollisionResolver.normalizeStep(column - piece.position)];
            first = Math.Min(first, Math.Min(Landing(piece), TimeToFall(piece, underside - feet - BodyHeight)));
        }

        return first;
    }

    public bool HasSpikes(int column) => terrain.dangerousArea[column];

    private float Landing(PartHandler piece) => TimeToFall(piece, piece.Transform.Position.Y - piece.destinationY - terrain.setStayLimit);

    // Pieces slow down evenly as they fall.
    private static float TimeToFall(PartHandler piece, float rows)
    {
        if (rows <= 0) return 0;
        var speedThen = MathF.Sqrt(Math.Max(0, piece.speed * piece.speed - 2 * piece.drag * rows));
        return 2 * rows / (piece.speed + speedThen) / (piece.speedMultiplicator * TimeScaler.Instance.terrainTimeScale);
    }
}

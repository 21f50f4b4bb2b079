namespace Orvane.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    /// <summary>The smallest box round the points; an empty one at the origin if there are none.</summary>
    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty) return default;
        var bounds = new Bounds(points[0], points[0]);
        foreach (var point in points) bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Intersects(new Bounds(point, point));

    public bool Intersects(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box round this one after it has been moved by a matrix.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var (center, e) = (Vector3.Transform(Center, matrix), Extents);
        var reach = (Vector4.Abs(matrix.X) * e.X + Vector4.Abs(matrix.Y) * e.Y + Vector4.Abs(matrix.Z) * e.Z).AsVector3();
        return new Bounds(center - reach, center + reach);
    }
}

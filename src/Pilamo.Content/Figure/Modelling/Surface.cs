namespace Pilamo.Content;

/// <summary>A tube of points, ring after ring, with smooth normals that face outwards. Columns wrap round.</summary>
internal sealed class Surface
{
    /// <summary>A ring no wider than this is a closed end.</summary>
    private const float PoleWidth = 1e-4f;

    /// <summary>Fewer sides than this would no longer read as round.</summary>
    private const int FewestHalvedSides = 8;

    private readonly Vector3[][] points;
    private readonly Vector3[][] normals;

    private Surface(Vector3[][] rings, float[] along)
    {
        points = rings;
        Along = along;
        IsInsideOut = Volume() < 0;
        normals = new Vector3[rings.Length][];
        for (var ring = 0; ring < rings.Length; ring++) normals[ring] = NormalsOf(ring);
    }

    public int Sides => points[0].Length;

    public int Rings => points.Length;

    /// <summary>For each ring, its share of the way from the first to the last.</summary>
    public float[] Along { get; }

    /// <summary>Whether, seen from outside with the rings rising, the columns run leftwards.</summary>
    public bool IsInsideOut { get; }

    /// <param name="pointAt">Takes the shares of the way round and along.</param>
    public static Surface Of(int sides, int spans, Func<float, float, Vector3> pointAt)
    {
        var rings = Grid(spans + 1, sides, (ring, column) => pointAt((float)column / sides, (float)ring / spans));
        var along = new float[rings.Length];
        for (var ring = 1; ring < rings.Length; ring++)
        {
            along[ring] = along[ring - 1];
            for (var column = 0; column < sides; column++) along[ring] += Vector3.Distance(rings[ring][column], rings[ring - 1][column]);
        }

        return new Surface(rings, Array.ConvertAll(along, length => length / along[^1]));
    }

    public Vector3 Point(int ring, int column) => points[Math.Clamp(ring, 0, Rings - 1)][(column + Sides) % Sides];

    public Vector3 Normal(int ring, int column) => normals[ring][column % Sides];

    /// <summary>The same surface pushed outwards by an amount for each point and normal. It unwraps as before.</summary>
    public Surface Swollen(Func<Vector3, Vector3, float> amount) =>
        new(Grid(Rings, Sides, (ring, column) => points[ring][column] + normals[ring][column] * amount(points[ring][column], normals[ring][column])), Along);

    /// <summary>Every other ring and column of this surface, with both ends kept, for a figure seen at a low quality. It unwraps as before.</summary>
    public Surface Coarser()
    {
        var rings = Enumerable.Range(0, Rings).Where(ring => ring % 2 == 0 || ring == Rings - 1).ToArray();
        var step = Sides % 2 == 0 && Sides >= 2 * FewestHalvedSides ? 2 : 1;
        return new(Grid(rings.Length, Sides / step, (ring, column) => points[rings[ring]][column * step]), Array.ConvertAll(rings, ring => Along[ring]));
    }

    private static Vector3[][] Grid(int rings, int sides, Func<int, int, Vector3> pointAt)
    {
        var grid = new Vector3[rings][];
        for (var ring = 0; ring < rings; ring++)
        {
            grid[ring] = new Vector3[sides];
            for (var column = 0; column < sides; column++) grid[ring][column] = pointAt(ring, column);
        }

        return grid;
    }

    private Vector3 Facing(int ring, int column)
    {
        var here = Point(ring, column);
        var along = (Point(ring + 1, column) - here).Normalized + (here - Point(ring - 1, column)).Normalized;
        return Vector3.Cross(along, Point(ring, column + 1) - Point(ring, column - 1));
    }

    /// <summary>Only its sign counts.</summary>
    private float Volume()
    {
        var middle = (Point(Rings / 2, 0) + Point(Rings / 2, Sides / 2)) / 2;
        var sum = 0f;
        for (var column = 0; column < Sides; column++) sum += Vector3.Dot(Facing(Rings / 2, column), Point(Rings / 2, column) - middle);
        return sum;
    }

    private Vector3[] NormalsOf(int ring)
    {
        var result = new Vector3[Sides];
        var isPole = Vector3.Distance(Point(ring, 0), Point(ring, Sides / 2)) < PoleWidth;
        var sum = Vector3.Zero;
        for (var column = 0; column < Sides; column++)
        {
            result[column] = Facing(isPole ? Math.Clamp(ring, 1, Rings - 2) : ring, column).Normalized * (IsInsideOut ? -1 : 1);
            sum += result[column];
        }

        if (isPole) Array.Fill(result, sum.Normalized);
        return result;
    }
}

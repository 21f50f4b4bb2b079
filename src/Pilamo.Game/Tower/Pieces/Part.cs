namespace Pilamo;

/// <summary>The shape of a piece in its four rotations. A cube is (column, row), counted from the piece's lower first corner.</summary>
public sealed class Part : IShared
{
    public const int RotationCount = 4;

    private const int NoCube = -1;
    private const float QuarterTurn = 90;

    public int id;
    public Vector2[] defaultVectors = [];
    public Mesh[] meshes = [];
    public Mesh[] bottomEdgeMeshes = [];

    /// <summary>Per rotation, the faces of the single cubes.</summary>
    public PartMesh[] parts = [];
    public bool[] allowedRotations = [true, true, true, true];

    private Vector2[][]? _vectors;
    private int[][]? _shapes;
    private int[][]? _heights;

    public Part()
    {
    }

    /// <summary>The face tables are indexed by rotation, column and row.</summary>
    public Part(int id, Vector2[] newVectors, Mesh[] meshes, Mesh?[][][] frontParts, Mesh?[][][] rearParts, Mesh?[][][] topParts)
    {
        this.id = id;
        this.meshes = meshes;
        parts = [.. frontParts.Select((front, turn) => new PartMesh(front, rearParts[turn], topParts[turn]))];
        defaultVectors = newVectors;
        init();
    }

    /// <summary>Per rotation, the cubes.</summary>
    public Vector2[][] vectors => Ready()._vectors!;

    /// <summary>Per rotation and column, the row of the lowest cube.</summary>
    public int[][] shapes => Ready()._shapes!;

    /// <summary>Per rotation and column, the row above the highest cube.</summary>
    public int[][] heights => Ready()._heights!;

    /// <summary>Turns the cubes counter-clockwise by whole quarter turns, keeping them in the positive quadrant.</summary>
    public static Vector2[] Rotate(Vector2[] data, float deg)
    {
        var max = GetMax(data);
        var shift = deg switch
        {
            QuarterTurn => new Vector2(max.Y, 0),
            2 * QuarterTurn => max,
            3 * QuarterTurn => new Vector2(0, max.X),
            _ => Vector2.Zero,
        };
        var turn = Matrix3x2.CreateRotation(deg * Scalar.DegreesToRadians);
        return Array.ConvertAll(data, cube => Vector2.Round(Vector2.Transform(cube, turn) + shift));
    }

    public static int[] GetShape(Vector2[] data) => Profile(data, rows => rows.Min());

    public static int[] GetHeights(Vector2[] data) => Profile(data, rows => rows.Max() + 1);

    public static Vector2 GetMax(Vector2[] data) => data.Aggregate(Vector2.Zero, Vector2.Max);

    /// <summary>Works out the rotations; one that is not allowed stands in for the last allowed one, mesh included.</summary>
    public void init()
    {
        var lastAllowed = Array.LastIndexOf(allowedRotations, true);
        _vectors = new Vector2[RotationCount][];
        _shapes = new int[RotationCount][];
        _heights = new int[RotationCount][];
        if (lastAllowed < 0) return;

        for (var rotation = 0; rotation < RotationCount; rotation++)
        {
            var shown = allowedRotations[rotation] ? rotation : lastAllowed;
            _vectors[rotation] = Rotate(defaultVectors, QuarterTurn * shown);
            _shapes[rotation] = GetShape(_vectors[rotation]);
            _heights[rotation] = GetHeights(_vectors[rotation]);
            if (meshes.Length == RotationCount) meshes[rotation] = meshes[shown];
        }
    }

    public override string ToString() => $"id:{id} size: {defaultVectors.Length}";

    private static int[] Profile(Vector2[] cubes, Func<IEnumerable<int>, int> pick)
    {
        var profile = new int[(int)GetMax(cubes).X + 1];
        Array.Fill(profile, NoCube);
        foreach (var column in cubes.GroupBy(cube => (int)cube.X, cube => Scalar.RoundToInt(cube.Y))) profile[column.Key] = pick(column);
        return profile;
    }

    private Part Ready()
    {
        if (_vectors is null) init();
        return this;
    }
}

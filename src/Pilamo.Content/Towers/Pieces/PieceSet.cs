namespace Pilamo.Content;

/// <summary>The ten pieces that every tower is built from, made once for the process.</summary>
public static class PieceSet
{
    public const int Square = 1;
    public const int BarOfTwo = 2;
    public const int BarOfThree = 3;
    public const int BarOfFour = 4;
    public const int SingleCube = 5;

    internal const int Columns = 30;

    /// <summary>The lowest row first. It stays seven by seven, and clear of the texture's edge cells: the last row and (1, 5).</summary>
    internal static readonly string[] ShapeMap =
    [
        "4444333",
        "1166622",
        "1176888",
        "777AA08",
        "50AA990",
        "0000099",
        "0000000",
    ];

    private static readonly int[] BarsByLength = [SingleCube, BarOfTwo, BarOfThree, BarOfFour];

    public static Mesh CubeFront => Generator.circlePartFront!;

    public static Mesh CubeTop => Generator.circlePartTop!;

    public static Mesh CubeBack => Generator.circlePartBack!;

    private static CircleMeshGenerator Generator => field ??= Generate();

    /// <summary>Hands the pieces to <see cref="Parts"/>, unless it has them already.</summary>
    public static void Install()
    {
        var set = Parts.Instance;
        if (set.parts.Count > 0) return;

        Generator.sendToParts();
        set.flatParts = [.. BarsByLength.Select(id => new FlatPart { id = id, rotation = [Rotation.No, Rotation.Two] })];
        foreach (var (id, part) in set.parts)
        {
            set.partColliders[id] = new PartCollider { rotations = [.. part.vectors.Select(BoxesOf)] };
            part.bottomEdgeMeshes = Array.ConvertAll(part.shapes, EdgeShapes.Bottom);
        }
    }

    private static CircleMeshGenerator Generate()
    {
        var generator = new CircleMeshGenerator
        {
            stepCount = Columns,
            height = 1,
            tickness = 1,
            alphaGradient = new Vector2(0, 1),
            shapeMap = ShapeMap,
            idOfCirclePart = SingleCube,
        };
        generator.generateShapes();
        return generator;
    }

    // No piece has a gap within a column, so one box a column covers it.
    private static PartCollider.Rotation BoxesOf(Vector2[] cubes) => new()
    {
        blocks =
        [
            .. cubes.GroupBy(cube => cube.X, cube => cube.Y).Select(column => new PartCollider.Block
            {
                size = new Vector2(1, column.Count()),
                position = new Vector2(column.Key, column.Average()),
            }),
        ],
    };
}

using Pilamo.TrainZone;

namespace Pilamo.Content;

/// <summary>The blocks that the practice hall is built from: the catalogue, the models cut from one shape map, and the
/// arrangement that a new player finds.</summary>
public static class TrainBlocks
{
    private const int Columns = 30;

    /// <summary>The lowest row first, one digit a block. Kept clear of the texture's edge cells: the last row and (1, 5).</summary>
    internal static readonly string[] ShapeMap =
    [
        "7555224",
        "7055024",
        "7005664",
        "7333661",
        "0089999",
        "0080099",
        "0000000",
    ];

    /// <summary>In catalogue order, which saves rely on: never reorder, only add at the end.</summary>
    private static readonly Kind[] Kinds =
    [
        new("Cube", Digit: 1, Price: 20, Heights: [1]),
        new("Step", Digit: 2, Price: 40, Heights: [1, 2]),
        new("Slab", Digit: 3, Price: 45, Heights: [1, 1, 1]),
        new("Pillar", Digit: 4, Price: 60, Heights: [3]),
        new("Stairs", Digit: 5, Price: 90, Heights: [1, 2, 3]),
        new("Wall", Digit: 6, Price: 70, Heights: [2, 2]),
        new("Spire", Digit: 8, Price: 80, Heights: [2], Final: true, Locked: true),
        new("Tower", Digit: 7, Price: 150, Heights: [4], Locked: true),
        new("Terrace", Digit: 9, Price: 120, Heights: [1, 1, 2, 2], Locked: true),
    ];

    /// <summary>A run round the hall that is worth trying at once: stairs up to a wall, a gap, a pillar and a slab.</summary>
    private const string DefaultTerrain = "4-3-0|0-8-0|5-12-0|3-17-0|2-22-0|1-26-0";

    /// <summary>Made once, since the hall's scene is built anew on every visit.</summary>
    public static Material Material => field ??= PieceMaterial.Create(ShapeMap);

    public static void Install(World world) => world.Resources.Register(TrainzoneSetup.GetPath(), () => new TrainzoneSetup
    {
        items = [.. Kinds.Select(Item)],
        defaultTerrain = DefaultTerrain,
    });

    private static Dictionary<int, Mesh> Meshes => field ??= Cut();

    private static PlacableItem Item(Kind kind, int index) => new()
    {
        name = kind.Name,
        price = kind.Price,
        locked = kind.Locked,
        shape = [.. kind.Heights.Select((height, column) => new ItemColumn { height = height, isFinal = kind.Final && column == kind.Heights.Length - 1 })],
        obj = Template.Build(() => Model(kind, index)),
    };

    private static SceneObject Model(Kind kind, int index)
    {
        var mesh = Meshes[kind.Digit];
        var block = new SceneObject(kind.Name) { Layer = PhysicsLayers.Editable };
        block.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Material });
        if (kind.Final) AddCap(block, kind.Heights[^1]);

        var angle = 360f / Columns;
        var radius = Columns / MathF.Tau;
        for (var column = 0; column < kind.Heights.Length; column++)
        {
            var height = kind.Heights[column];
            var box = new SceneObject($"Tap area {column}", block.Transform) { Layer = PhysicsLayers.Editable };
            box.Transform.LocalEuler = new Vector3(0, column * angle, 0);
            box.Add(new BoxCollider { Size = new Vector3(1.2f, height, 1), Center = new Vector3(radius, height / 2f, 0), IsTrigger = true });
        }

        block.Add(new PlacableSelectableItem { id = index, displayName = kind.Name });
        block.Add(new HighlightSetup { meshOverride = mesh });
        return block;
    }

    /// <summary>A pointed roof, so that nothing seems able to stand on the block.</summary>
    private static void AddCap(SceneObject block, int height)
    {
        var radius = Columns / MathF.Tau;
        var cap = new SceneObject("Cap", block.Transform);
        cap.Transform.LocalPosition = new Vector3(radius, height, 0);
        cap.Add(new MeshRenderer { Mesh = Shapes.Cone(0.5f, 0.9f), SharedMaterial = Materials.Lit(Color.Hex(0xFF6B35)) });
    }

    /// <summary>Every block in each of the four colours of the hall's look, and of those the one that each block wears.</summary>
    private static Dictionary<int, Mesh> Cut()
    {
        var generator = new CircleMeshGenerator { stepCount = Columns, height = 1, tickness = 1, alphaGradient = new Vector2(0, 1) };
        var map = Array.ConvertAll(ShapeMap, CircleMeshGenerator.stringToDigits);
        var meshes = new Dictionary<int, Mesh>();
        for (var colour = 0; colour < 4; colour++)
        {
            foreach (var shape in generator.createShapes(map, Columns, width: 1, 1, 1, default, 0, $"_{colour}", colour))
            {
                var digit = int.Parse(shape.name.Split('_')[1], System.Globalization.CultureInfo.InvariantCulture);
                if (digit % 4 == colour) meshes[digit] = shape.mesh;
            }
        }

        return meshes;
    }

    private sealed record Kind(string Name, int Digit, int Price, int[] Heights, bool Final = false, bool Locked = false);
}

namespace Pilamo;

// Where pieces appear and where they land.
public sealed partial class TerrainGenerator
{
    private int spawnCount;

    /// <summary>The row at which ordinary pieces appear.</summary>
    public int getOffset() => terrain.Max() + generalOffset;

    public PartHandler generatePart(Part part, int rotation, int position) => generatePart(part, rotation, position, getOffset());

    /// <summary>A negative height counts down from the top of the first column, and makes the piece rise.</summary>
    public PartHandler generatePart(Part part, int rotation, int position, float spawnHeight)
    {
        TerrainRecorder.addRecord(part.id, rotation, position);
        var destinationY = AddTerrain(part, rotation, position, ref terrain);

        var rises = spawnHeight < 0;
        var from = rises ? stayTerrain[CollisionResolver.normalizeStep(position)] : 0;
        var handler = TakeHandler(part, rotation, position, from + Settings.blockHeight * spawnHeight);
        handler.init(this, destinationY, part, rotation, position, [.. terrain], rises || upside);
        activeColumns.add(handler, position, handler.Width);
        LevelOperations.Instance.call(new PartSpawned(handler));
        return handler;
    }

    /// <summary>Spawns a piece that has already landed.</summary>
    public PartHandler PlacePart(Part part, int rotation, int position)
    {
        var handler = generatePart(part, rotation, position);
        handler.restore(this, handler.destinationY, part, rotation, position, handler.terrainAfter, handler.initHeight, PartHandler.LongAgo, handler.upside);
        return handler;
    }

    /// <summary>Lands the piece on these column heights, raises them, and returns its row.</summary>
    public int AddTerrain(Part part, int rotation, int position, ref int[] terrain)
    {
        var row = LandingRow(part, rotation, position, terrain);
        Cover(part, rotation, position, row, terrain);
        return row;
    }

    /// <summary>Lands every falling piece anew, oldest first, on the ground as it now stands.</summary>
    public void ScanTerrain()
    {
        stayTerrain.CopyTo(terrain, 0);
        foreach (var piece in PiecesByAge().Where(piece => !piece.stay && !piece.passed))
        {
            // A piece that was overtaken keeps its place under the one that is already ground.
            var row = Math.Min(piece.destinationY, LandingRow(piece.part, piece.rotation, piece.position, terrain));
            Cover(piece.part, piece.rotation, piece.position, row, terrain);
            piece.updateDestinationY(row);
            piece.terrainAfter = [.. terrain];
        }
    }

    private static int LandingRow(Part part, int rotation, int position, int[] columns)
    {
        var bottom = part.shapes[rotation];
        var row = int.MinValue;
        for (var offset = 0; offset < bottom.Length; offset++)
        {
            row = Math.Max(row, columns[OrMath.mod(position + offset, columns.Length)] - bottom[offset]);
        }

        return row;
    }

    private static void Cover(Part part, int rotation, int position, int row, int[] columns)
    {
        var top = part.heights[rotation];
        for (var offset = 0; offset < top.Length; offset++)
        {
            var column = OrMath.mod(position + offset, columns.Length);
            columns[column] = Math.Max(columns[column], row + top[offset]);
        }
    }

    private IEnumerable<PartHandler> PiecesByAge() =>
        handlers.Where(piece => piece.Object.Active && !piece.IsDeleted).OrderBy(piece => piece.SpawnNumber);

    /// <summary>The next handler of the pool, dressed as the piece and put on the tower's axis.</summary>
    private PartHandler TakeHandler(Part part, int rotation, int position, float height)
    {
        var handler = handlers.get() ?? throw new InvalidOperationException("A piece was spawned before the terrain had started.");

        // One that is still on its long way down is left to arrive.
        for (var passedOver = 0; handler is { stay: false, Object.Active: true } && passedOver < handlers.Count; passedOver++) handler = handlers.get()!;
        handler.SpawnNumber = ++spawnCount;
        handler.renderer.SharedMaterial = PieceMaterial;
        handler.renderer.Mesh = part.meshes[rotation];
        SetColliderToPart(handler, part, rotation);
        handler.Transform.Position = new Vector3(0, height, 0);
        handler.Transform.Rotation = Quaternion.Euler(0, position * Level.Instance.angleStep, 0);
        return handler;
    }
}

/*
 * Builds the pools of pieces and boxes as children of the terrain, or finds them again there, and
 * gives a spawned piece its colliders. With meshCollider on, a piece uses its own mesh and the box
 * pool is left empty by preload; otherwise SetColliderToPart takes one pooled box for each block
 * of the part. The setting must therefore stay the same from preload to the last spawn.
 */
namespace Pilamo;

// The pieces and their colliders, made before play and reused in turn.
public sealed partial class TerrainGenerator
{
    private const string BoxName = "part collider";
    private const int BoxesPerColumn = 3;
    private const int BoxLayer = 10;

    public Preload<PartHandler> handlers = [];
    public Preload<BoxCollider> colliders = [];

    /// <summary>Handlers per column.</summary>
    public int preloadLineCount = 4;

    /// <summary>The pools' objects already hang under this one.</summary>
    public bool preloaded;

    /// <summary>Pieces collide through their mesh; otherwise through boxes.</summary>
    public bool meshCollider = true;

    /// <summary>Added to the length of every box.</summary>
    public float boxColliderOffset = 0.2f;

    private static Material PieceMaterial => SceneSet.Instance.DefMaterial[0];

    public void preload()
    {
        foreach (var box in colliders) box.Object.Destroy();
        foreach (var handler in handlers) handler.Object.Destroy();
        // With 4 per column and 20 columns this makes 80 handlers.
        handlers = [.. Enumerable.Range(0, preloadLineCount * Settings.circleSteps).Select(NewHandler)];
        colliders = meshCollider ? [] : [.. Enumerable.Range(0, BoxesPerColumn * Settings.circleSteps).Select(NewBox)];
        preloaded = true;
    }

    public void reconnectPreloaded()
    {
        // Pieces are created inactive, so a search of active children alone would miss them.
        handlers = [.. GetAllInChildren<PartHandler>(includeInactive: true)];
        if (!meshCollider) colliders = [.. GetAllInChildren<BoxCollider>(includeInactive: true).Where(box => box.Name.Contains(BoxName))];
    }

    public void SetColliderToPart(PartHandler handler, Part part, int rotation)
    {
        if (meshCollider)
        {
            handler.collider.Mesh = part.meshes[rotation];
            handler.collider.IsTrigger = true;
            return;
        }

        var blocks = Parts.Instance.partColliders[part.id].rotations[rotation].blocks;
        handler.Colliders = [.. blocks.Select(block => TakeBox(handler, block))];
    }

    private PartHandler NewHandler(int index)
    {
        var piece = new SceneObject($"part{index}", Transform) { Active = false };
        piece.Add(new MeshRenderer { SharedMaterial = PieceMaterial });
        piece.Add(new MeshCollider { Enabled = meshCollider });
        return piece.Add<PartHandler>();
    }

    private BoxCollider NewBox(int index)
    {
        // The centre lies one radius out from the holder, so turning the holder about the tower's
        // axis carries the box round the surface.
        var radius = Level.Instance.Radius;
        var side = Settings.blockHeight;
        var holder = new SceneObject($"{BoxName} {index}", Transform) { Layer = BoxLayer };

        // Off until a piece takes it, or it would stand in the runner's way at the foot of the tower.
        return holder.Add(new BoxCollider { Size = new Vector3(radius, side, side), Center = new Vector3(radius, side / 2, 0), Enabled = false });
    }

    private BoxCollider TakeBox(PartHandler handler, PartCollider.Block block)
    {
        var box = colliders.get()!;
        // The box may still belong to an earlier piece, which must drop it from its list. This
        // comes before SetParent, since the old parent is what identifies that piece.
        if (box.Transform.Parent?.Get<PartHandler>() is { } previous) previous.Colliders = [.. previous.Colliders.Where(other => other != box)];

        box.IsTrigger = true;
        box.Transform.SetParent(handler.Transform, keepWorld: false);
        box.Transform.LocalPosition = new Vector3(0, block.position.Y, 0);
        // The block's X counts columns from the piece's first: at 18 degrees a column, X = 2 turns
        // the box by 36.
        box.Transform.LocalEuler = new Vector3(0, block.position.X * Level.Instance.angleStep, 0);
        // Only the size changes; the centre keeps its distance from the axis. A block 3 long gets
        // a box of 3.2 with the default offset.
        box.Size = new Vector3(1, block.size.Y, block.size.X + boxColliderOffset);
        box.Enabled = true;
        return box;
    }
}

namespace Pilamo.Content;

/// <summary>The floor lines that buried pieces turn into, and the rings that are added between them.</summary>
internal static class FloorsBuilder
{
    /// <summary>Returns the ground's root: whatever hangs under it sinks by a row for each added floor.</summary>
    public static Transform Build(Level level)
    {
        var ground = new SceneObject("Sinking ground");
        ground.Add<GroundMover>();

        var material = level.levelSettings.defMaterials[0];
        var segments = new SceneObject("preload root", ground.Transform);
        level.terrain.Object.Add<PartToLineConvertor>();
        level.terrain.Object.Add(new LineAdder
        {
            front = PieceSet.CubeFront,
            top = PieceSet.CubeTop,
            rear = PieceSet.CubeBack,
            root = segments.Transform,
            segmentBatch = segments.Add(new MeshBatch { SharedMaterial = material }),
            completeLinePrefab = Ring(material),
        });
        return ground.Transform;
    }

    private static SceneObject Ring(Material material) => Template.Build(() =>
    {
        var ring = new SceneObject("Added ring");
        ring.Add(new TripleSideComponent
        {
            front = Side(ring),
            top = Side(new SceneObject("top", ring.Transform)),
            rear = Side(new SceneObject("back", ring.Transform)),
        });
        return ring;

        Transform Side(SceneObject side) => side.Add(new MeshRenderer { SharedMaterial = material }).Transform;
    });
}

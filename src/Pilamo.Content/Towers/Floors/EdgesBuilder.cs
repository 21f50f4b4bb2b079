namespace Pilamo.Content;

/// <summary>The soft shade where landed pieces touch and the sheen on the tops, all drawn in one call.</summary>
internal static class EdgesBuilder
{
    /// <summary>Enough for every row that is drawn.</summary>
    private const int SideEdgeCount = 300;

    private static readonly Shader Shader = new(Embedded.Text("edge.glsl"), Embedded.Text)
    {
        Name = "Edge",

        // It lies on the tower, so it goes under everything else that is seen through.
        Queue = RenderQueue.Transparent - 1,
        Blend = BlendMode.Alpha,
        DepthWrite = false,
    };

    public static void Build(Level level)
    {
        var root = new SceneObject("Edges");
        var material = new Material(Shader) { Name = Shader.Name };
        var batch = root.Add(new MeshBatch { SharedMaterial = material });

        root.Add<PartEdgeAnalyzer>();
        root.Add(new EdgeAdder { terrain = level.terrain, bottomPrefab = Edge("Bottom edge", null) });
        root.Add(new EdgeClipper { convertor = level.terrain.Require<PartToLineConvertor>(), material = material });
        new SceneObject("Side edges", root.Transform)
            .Add(new SideEdgeManager { template = Edge("Side edge", EdgeShapes.Side()), count = SideEdgeCount, disableAfterInit = true });
        new SceneObject("Covers", root.Transform).Add(new TopCover { prefab = Edge("Cover", EdgeShapes.Cover()) });

        SceneObject Edge(string name, Mesh? mesh) =>
            Template.Build(() => new SceneObject(name).Add(new MeshRenderer { Mesh = mesh, Batch = batch }).Object);
    }
}

namespace Pilamo;

/// <summary>Marks where landed pieces touch: an edge under each, and one between each two that lie side by side.</summary>
public sealed class EdgeAdder : Component
{
    private const int RowsBelowLanding = 8;
    private const int RowsAboveLanding = 2;

    /// <summary>More than any tower has columns.</summary>
    private const int KeysPerRow = 100;

    public TerrainGenerator terrain = null!;
    public SceneObject bottomPrefab = null!;
    public Vector3 posOffset;

    private readonly Dictionary<PartHandler, SceneObject> bottomEdges = [];

    /// <summary>The boundaries that have been given an edge, whether or not the pool has since taken it back.</summary>
    private readonly HashSet<int> sideEdge = [];
    private SideEdgeManager sideEdgeManager = null!;
    private PartEdgeAnalyzer edgeAnalyzer = null!;

    public void PartSpawned(PartSpawned info) => bottomEdges[info.handler].Active = false;

    public void PartFalled(PartFalled info)
    {
        var handler = info.handler;
        var edge = bottomEdges[handler];
        edge.Require<MeshRenderer>().Mesh = handler.part!.bottomEdgeMeshes[handler.rotation];
        edge.Active = true;
        edge.Transform.LocalPosition = posOffset;

        for (var row = Math.Max(0, handler.destinationY - RowsBelowLanding); row <= handler.destinationY + RowsAboveLanding; row++)
            AnalyzeLine(row);
    }

    /// <summary>Places the side edges that a row still lacks.</summary>
    public void AnalyzeLine(int lineId)
    {
        if (lineId < 0 || lineId >= edgeAnalyzer.Map.Count) return;
        var row = edgeAnalyzer.Map[lineId];
        for (var column = 0; column < row.Length; column++)
        {
            var next = (column + 1) % row.Length;
            var piecesMeet = row[column] != row[next] && row[column] != 0 && row[next] != 0;
            if (piecesMeet && sideEdge.Add(lineId * KeysPerRow + column)) PlaceSideEdge(next, lineId);
        }
    }

    /// <summary>Puts an edge between a column and the one before it.</summary>
    public Transform PlaceSideEdge(int position, float height)
    {
        var edge = sideEdgeManager.get();
        edge.Position = new Vector3(0, height, 0);
        edge.Euler = new Vector3(0, position * 360f / Level.Instance.levelSettings.circleSteps, 0);
        edge.Object.Active = true;
        return edge;
    }

    protected override void OnStart()
    {
        sideEdgeManager = (SideEdgeManager)SideEdgeManager.Instance;
        edgeAnalyzer = PartEdgeAnalyzer.Instance;
        foreach (var handler in terrain.handlers)
        {
            bottomEdges[handler] = bottomPrefab.Copy(handler.Transform);
            bottomEdges[handler].Active = false;
        }

        LevelOperations.Instance.subscribe<PartFalled>(PartFalled);
        LevelOperations.Instance.subscribe<PartSpawned>(PartSpawned);
        terrain.Cleared.Add(ClearSideEdges);
    }

    private void ClearSideEdges()
    {
        sideEdge.Clear();
        foreach (var edge in sideEdgeManager.instances) edge.Active = false;
    }
}

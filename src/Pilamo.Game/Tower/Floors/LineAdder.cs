namespace Pilamo;

/// <summary>Grows a full ring of cubes, both ways from the runner, in the row that the sinking tower has left free.</summary>
public sealed partial class LineAdder : Singleton<LineAdder>
{
    /// <summary>The finished ring; it must carry a <see cref="TripleSideComponent"/>.</summary>
    public SceneObject completeLinePrefab = null!;

    /// <summary>How many columns one segment covers.</summary>
    public int meshSize = 1;

    /// <summary>The oldest ring is destroyed when there are this many.</summary>
    public int hideLinesAfter = 8;

    /// <summary>Holds the segments. Its parent holds the finished rings, and must sink with the ground.</summary>
    public Transform? root;

    public TripleSideComponent[] preload = [];

    /// <summary>Every ring made, oldest first; null once destroyed.</summary>
    public readonly List<TripleSideObject?> lines = [];

    private readonly LinkedList<WaitingData> queue = [];
    private PartToLineConvertor convertor = null!;
    private TripleSideObject[]? _preloadObjects;
    private TripleSideObject? lastLine;
    private bool inProgress;
    private bool invoking;
    private int counter;

    public TripleSideObject[] preloadObjects => _preloadObjects ??= Array.ConvertAll(preload, segment => segment.references);

    private static int Columns => Level.Instance.levelSettings.circleSteps;

    /// <summary>Asks for a ring that starts after <paramref name="pause"/> seconds and takes as long again to close.</summary>
    public void addLineDelayled(float height, float pause)
    {
        ShowUncoveredLines();
        queue.AddLast(new WaitingData(height, pause));
        if (invoking) return;
        CallLater(runInQueue, pause);
        invoking = true;
    }

    public void runInQueue()
    {
        StartOldestRequest();
        invoking = queue.Count > 0;
        if (queue.First is { } next) CallLater(runInQueue, next.Value.speed);
    }

    public void addLine(WaitingData data) => addLine(data.height, data.speed);

    /// <summary>Starts a ring, or puts the request first in line while another is growing.</summary>
    public void addLine(float height, float pause)
    {
        if (inProgress)
        {
            queue.AddFirst(new WaitingData(height, pause));
            return;
        }

        ShowUncoveredLines();
        inProgress = true;
        counter = 0;
        root!.Euler = new Vector3(0, -CollisionResolver.getPositionAngle(Level.Instance.Mc.stepCorrected), 0);
        root.LocalPosition = new Vector3(0, height, 0);
        CallRepeating(addBlock, 0, meshSize * (2 * pause / Columns));
    }

    /// <summary>Shows one more segment on each side, or finishes the ring when the two ends meet.</summary>
    public void addBlock()
    {
        if (2 * counter + 1 >= Columns)
        {
            FinishRing();
            return;
        }

        ShowSegment(preloadObjects[counter]);
        if (counter > 0) ShowSegment(preloadObjects[^counter]);
        counter++;
    }

    /// <summary>Makes one object of the segments as they are now turned and coloured.</summary>
    public void spawnLine()
    {
        if (completeLinePrefab.Copy().Get<TripleSideComponent>()?.references is not { } ring)
        {
            Log.Error("Prefab of line requires TripleSideComponent attached. Update prefab to fix LineAdder.");
            return;
        }

        var row = Scalar.RoundToInt(root!.LocalPosition.Y);
        ring.updateMesh(TripleSideObject.CombineMesh(preloadObjects));
        ring.transform.SetParent(root.Parent);
        ring.transform.LocalPosition = new Vector3(0, row, 0);

        var terrain = Level.Instance.terrain;
        LevelOperations.Instance.call(new TerrainFloorCompleted(terrain.maxFloor, terrain.maxFloorPhysic, showMessage: false));
        KeepAsNewest(ring);
    }

    protected override void OnStart()
    {
        base.OnStart();
        convertor = Require<PartToLineConvertor>();
        if (preload.Length == 0) buildPreload();
    }

    private static void ShowSegment(TripleSideObject segment)
    {
        segment.SetActive(true);
        var color = MeshUtils.GetRandomZeroOneColor();
        var (front, top, rear) = segment.Meshes();
        MeshUtils.SetVertexColor(front, color);
        MeshUtils.SetVertexColor(top, color);
        MeshUtils.SetVertexColor(rear, color);
    }

    /// <summary>The gap lays open the faces under it, which were hidden as buried.</summary>
    private void ShowUncoveredLines()
    {
        lastLine?.setVisibility(true, true, true);
        if (convertor.maxCompleteLine >= 0) convertor.lines[convertor.maxCompleteLine]?.setVisibility(true, true, true);
    }

    private void StartOldestRequest()
    {
        if (queue.First is not { } oldest) return;
        queue.RemoveFirst();
        addLine(oldest.Value);
    }

    private void FinishRing()
    {
        CancelCalls(addBlock);
        inProgress = false;
        foreach (var segment in preloadObjects)
            segment.SetActive(false);

        spawnLine();
        StartOldestRequest();
    }

    private void KeepAsNewest(TripleSideObject ring)
    {
        lastLine?.setVisibility(true, false, false);
        ring.setVisibility(true, true, true);
        lines.Add(ring);
        lastLine = ring;
        if (lines.Count < hideLinesAfter) return;
        lines[^hideLinesAfter]?.Destroy();
        lines[^hideLinesAfter] = null;
    }

    /// <summary>A ring asked for: its height under the segments' parent, and the seconds it waits and then grows.</summary>
    public readonly record struct WaitingData(float height, float speed);
}

namespace Pilamo;

public sealed partial class LineAdder
{
    /// <summary>The outward faces of one segment, on column 0.</summary>
    public Mesh front = null!;
    public Mesh top = null!;
    public Mesh rear = null!;

    /// <summary>Draws all the segments of a growing ring in one call; without it each side of each takes its own.</summary>
    public MeshBatch? segmentBatch;

    public Mesh? completeLine;

    /// <summary>Makes the segments anew, hidden, each with meshes of its own to colour.</summary>
    public void buildPreload()
    {
        root ??= new SceneObject("preload root", Transform).Transform;
        foreach (var segment in preload)
            segment.Object.DestroyNow();

        preload = [.. Enumerable.Range(0, Columns / meshSize).Select(BuildSegment)];
        _preloadObjects = null;
    }

    /// <summary>Merges the outward faces of a whole ring into <see cref="completeLine"/>.</summary>
    public void buildCompleteLine()
    {
        completeLine = new Mesh();
        for (var column = 0; column < Columns; column += meshSize)
            completeLine.Append(front, Matrix4x4.CreateFromQuaternion(TurnOf(column)));
    }

    private static Quaternion TurnOf(int column) => Quaternion.Euler(0, column * 360f / Columns, 0);

    private TripleSideComponent BuildSegment(int index)
    {
        var place = new TransformData(Vector3.Zero, Vector3.One, TurnOf(index));
        var segment = TripleSideObject.Build(place, front, rear, top, $"lineAdder{index}", instance: true);
        segment.transform.SetParent(root, keepWorld: false);
        segment.front.Batch = segment.top.Batch = segment.rear.Batch = segmentBatch;
        segment.SetActive(false);
        return segment.transform.Object.Add(
            new TripleSideComponent { front = segment.transform, rear = segment.rear.Transform, top = segment.top.Transform });
    }
}

namespace Pilamo;

public sealed partial class PartToLineConvertor
{
    /// <summary>How many of the highest lines draw their inward faces.</summary>
    private const int VisibleRearCount = 7;

    /// <summary>How many rows below the landed floor still sink with the ground.</summary>
    private const int SinkingDepth = 10;

    /// <summary>A sinking line this far below the runner is destroyed.</summary>
    private const float LostDepth = 15;

    /// <summary>How many of the highest lines draw their outward faces.</summary>
    public int visibleLineCount = 11;

    /// <summary>The line of each row; null once it is gone for good.</summary>
    public readonly List<TripleSideObject?> lines = [];

    /// <summary>How many cells each row has received.</summary>
    public readonly List<int> linesCount = [];

    /// <summary>The highest row that has a cell in every column, or -1.</summary>
    public int maxCompleteLine = -1;

    // Lines that can never be seen again serve as new ones, so a tower of any height holds the same few meshes.
    private readonly Stack<TripleSideObject> spareLines = [];
    private int lowestKeptRow;

    /// <summary>The lowest row that draws its outward faces.</summary>
    public int LowestVisibleRow => lines.Count - visibleLineCount;

    public void addLine()
    {
        var place = new TransformData(new Vector3(0, lines.Count, 0), Vector3.One, Quaternion.Identity);
        var name = $"line{lines.Count + 1}";
        if (spareLines.TryPop(out var line))
        {
            place.restore(line.transform);
            line.transform.Name = name;
        }

        lines.Add(line ?? TripleSideObject.Build(place, null, null, null, name, instance: false));
        linesCount.Add(0);
    }

    /// <summary>Lowers the lines up to row <paramref name="insertLine"/>, to make room for an added ring.</summary>
    public void moveFinalLineDown(float step, int insertLine)
    {
        var runnerHeight = Level.Instance.playerTr.Position.Y;
        for (var row = Math.Max(0, terrain.maxFloorPhysic - SinkingDepth); row <= insertLine; row++)
        {
            if (lines[row] is not { transform.IsDestroyed: false } line) continue;
            if (runnerHeight > line.transform.Position.Y + LostDepth)
            {
                line.Destroy();
                lines[row] = null;
            }
            else
            {
                line.transform.Position -= Vector3.UnitY * step;
            }
        }
    }

    public void alignLines()
    {
        foreach (var line in lines)
            line?.transform.Position = line.transform.Position with { Y = MathF.Round(line.transform.Position.Y) };
    }

    private void UpdateCompletion() =>
        maxCompleteLine = Math.Max(maxCompleteLine, linesCount.LastIndexOf(terrain.stayTerrain.Length));

    private void UpdateVisibility()
    {
        var lowestRear = lines.Count - VisibleRearCount;
        for (var row = lowestKeptRow; row < lines.Count; row++)
            lines[row]?.setVisibility(front: row >= LowestVisibleRow, top: row >= maxCompleteLine, rear: row >= lowestRear);

        // All three limits only rise.
        while (lowestKeptRow < Math.Min(maxCompleteLine, Math.Min(LowestVisibleRow, lowestRear)))
            SetAside(lowestKeptRow++);
    }

    private void ClearLines()
    {
        for (var row = 0; row < lines.Count; row++) SetAside(row);
        lines.Clear();
        linesCount.Clear();
        lowestKeptRow = 0;
        maxCompleteLine = -1;
    }

    private void SetAside(int row)
    {
        if (lines[row] is not { } line) return;
        line.Meshes().Clear();
        spareLines.Push(line);
        lines[row] = null;
    }
}

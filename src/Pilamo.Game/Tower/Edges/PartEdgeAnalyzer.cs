namespace Pilamo;

/// <summary>Remembers which landing filled each cell of the tower.</summary>
public sealed class PartEdgeAnalyzer : Singleton<PartEdgeAnalyzer>
{
    private readonly List<int[]> map = [];
    private int counter;

    /// <summary>By row, then column: the number of the landing, counted from 1, or 0 for a cell never filled.</summary>
    public IReadOnlyList<int[]> Map => map;

    public void AddPart(PartFalled info)
    {
        counter++;
        var handler = info.handler;
        foreach (var cube in handler.part!.vectors[handler.rotation])
        {
            var row = handler.destinationY + (int)cube.Y;
            while (map.Count <= row)
                map.Add(new int[Level.Instance.levelSettings.circleSteps]);

            map[row][CollisionResolver.normalizeStep(handler.position + (int)cube.X)] = counter;
        }
    }

    // Subscribing this early puts it ahead of those who read the map.
    protected override void OnCreate()
    {
        base.OnCreate();
        LevelOperations.Instance.subscribe<PartFalled>(AddPart);
        Level.Instance.terrain.Cleared.Add(map.Clear);
    }
}

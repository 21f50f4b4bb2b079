namespace Pilamo;

/// <summary>Merges buried pieces into one line for each row, so that a row takes three draw calls at most. It changes only what is drawn.</summary>
public sealed partial class PartToLineConvertor : Singleton<PartToLineConvertor>
{
    /// <summary>The most columns, and rows, that a piece spans.</summary>
    private const int PieceSpan = 4;

    private readonly List<TerrainLinePart> cells = [];
    private TerrainGenerator terrain = null!;

    /// <summary>For each column, the lowest row that a falling piece has yet to fill.</summary>
    private int[] awaitedRows = [];

    /// <summary>Merges every landed piece whose sides are all hidden by its neighbours.</summary>
    public void updateConvertToLine()
    {
        FindAwaitedRows();
        foreach (var handler in terrain.handlers)
        {
            var lies = handler is { stay: true, convertedToLine: false, part: not null, Object.Active: true };
            if (lies && !isOnEdge(handler) && TryCollectCells(handler)) MergeCells(handler);
        }

        UpdateCompletion();
        UpdateVisibility();
    }

    /// <summary>Whether the piece tops a column that stands higher than one beside it.</summary>
    public bool isOnEdge(PartHandler part)
    {
        var stacks = terrain.activeColumns.lastStayHandlers;
        for (var column = 0; column < stacks.Length; column++)
        {
            if (stacks[column].Peek() == part && LowerNeighbourTop(column) < terrain.stayTerrain[column]) return true;
        }

        return false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        terrain = Require<TerrainGenerator>();
        awaitedRows = new int[Level.Instance.levelSettings.circleSteps];
        LevelOperations.Instance.subscribe<PartFalled>(runConvert);
        terrain.Cleared.Add(ClearLines);
        maxCompleteLine = -1;
    }

    private void runConvert(PartFalled landing) => updateConvertToLine();

    private int LowerNeighbourTop(int column) => Math.Min(
        terrain.stayTerrain[CollisionResolver.normalizeStep(column - 1)],
        terrain.stayTerrain[CollisionResolver.normalizeStep(column + 1)]);

    /// <summary>A fast piece can land before the one that goes under it; the column's top is then above a gap.</summary>
    private void FindAwaitedRows()
    {
        Array.Fill(awaitedRows, int.MaxValue);
        foreach (var handler in terrain.handlers)
        {
            if (handler is not { stay: false, part: { } part, Object.Active: true }) continue;
            var bottoms = part.shapes[handler.rotation];
            for (var k = 0; k < bottoms.Length; k++)
            {
                ref var row = ref awaitedRows[CollisionResolver.normalizeStep(handler.position + k)];
                row = Math.Min(row, handler.destinationY + bottoms[k]);
            }
        }
    }

    private int LowestAwaitedRowAround(int column) => Math.Min(
        awaitedRows[column],
        Math.Min(awaitedRows[CollisionResolver.normalizeStep(column - 1)], awaitedRows[CollisionResolver.normalizeStep(column + 1)]));

    /// <summary>False when a cell still shows a side: a piece is merged whole or not at all.</summary>
    private bool TryCollectCells(PartHandler handler)
    {
        cells.Clear();
        var faces = handler.part!.parts[handler.rotation];
        for (var k = 0; k < PieceSpan; k++)
        {
            for (var j = 0; j < PieceSpan; j++)
            {
                if (faces.frontParts[k].mesh[j] is not { } front) continue;
                var column = CollisionResolver.normalizeStep(handler.position + k);
                var row = handler.destinationY + j;
                if (row >= LowerNeighbourTop(column) || row >= LowestAwaitedRowAround(column)) return false;
                cells.Add(new TerrainLinePart(handler, column, row, front, faces.rearParts[k].mesh[j]!, faces.topParts[k].mesh[j]));
            }
        }

        return true;
    }

    private void MergeCells(PartHandler handler)
    {
        foreach (var cell in cells)
        {
            while (lines.Count <= cell.height)
                addLine();

            linesCount[cell.height]++;
            var turn = Quaternion.Euler(0, CollisionResolver.lengthToAngle * cell.position, 0);

            // A line that is gone lay out of sight, and so does its late cell.
            lines[cell.height]?.Meshes().Append(cell.front, cell.top, cell.back, turn);
        }

        handler.convertedToLine = true;
        handler.renderer.Enabled = false;
    }
}

namespace Pilamo;

public sealed partial class CircleMeshGenerator
{
    /// <summary>'0' to '9' are themselves, and 'A' is 10.</summary>
    public static int[] stringToDigits(string num) => [.. num.Select(digit => digit - '0' < 10 ? digit - '0' : digit - 'A' + 10)];

    /// <summary>Collects every value of a map in order of first appearance, each with its (smallest row, smallest column).</summary>
    public static void getInfoFromShapeMap(int[][] shape, Dictionary<int, Vector2> offset, List<int> ids)
    {
        for (var row = 0; row < shape.Length; row++)
        {
            for (var column = 0; column < shape[row].Length; column++)
            {
                var id = shape[row][column];
                var place = new Vector2(row, column);
                offset[id] = Vector2.Min(offset.GetValueOrDefault(id, place), place);
                if (!ids.Contains(id))
                    ids.Add(id);
            }
        }
    }

    private static IEnumerable<Piece> PiecesOf(int[][] shape)
    {
        var offsets = new Dictionary<int, Vector2>();
        var ids = new List<int>();
        getInfoFromShapeMap(shape, offsets, ids);
        var cells = ShapeCell.AllOf(shape).ToLookup(cell => cell.Id);
        return ids.Where(id => id != 0).Select(id => new Piece(id, cells[id], (int)offsets[id].X, (int)offsets[id].Y));
    }

    /// <summary>The cells of a map that hold one id.</summary>
    private sealed record Piece(int Id, IEnumerable<ShapeCell> Cells, int FirstRow, int FirstColumn)
    {
        public (int Column, int Row) PlaceOf(ShapeCell cell) => (cell.Column - FirstColumn, cell.Row - FirstRow);
    }
}

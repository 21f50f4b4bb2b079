namespace Pilamo;

/// <summary>A cube of a piece in a shape map, and how its piece goes on around it.</summary>
public readonly record struct ShapeCell(int[][] Map, int Column, int Row)
{
    public const int OuterCorner = -1;
    public const int Flat = 0;
    public const int InnerCorner = 1;

    public int Id => Map[Row][Column];

    /// <summary>The cubes of all pieces, rows upwards and columns rising.</summary>
    public static IEnumerable<ShapeCell> AllOf(int[][] map) =>
        map.SelectMany((ids, row) => ids.Select((_, column) => new ShapeCell(map, column, row))).Where(cell => cell.Id != 0);

    /// <summary>Whether the cell so many columns and rows away belongs to the same piece.</summary>
    public bool Joins(int columns, int rows)
    {
        var (column, row) = (Column + columns, Row + rows);
        return row >= 0 && row < Map.Length && column >= 0 && column < Map[0].Length && Map[row][column] == Id;
    }

    /// <summary>How the exposed face that looks <paramref name="outward"/> ends in the direction <paramref name="end"/>.</summary>
    public int Relation((int Columns, int Rows) end, (int Columns, int Rows) outward)
    {
        if (!Joins(end.Columns, end.Rows)) return OuterCorner;
        return Joins(end.Columns + outward.Columns, end.Rows + outward.Rows) ? InnerCorner : Flat;
    }
}

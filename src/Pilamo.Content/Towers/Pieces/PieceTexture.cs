namespace Pilamo.Content;

/// <summary>Tells the piece shader where outlines run: a pixel for each cell of the shape map, a channel for each of its sides.</summary>
internal static class PieceTexture
{
    private const float Open = 0;
    private const float EndsInNotch = 0.5f;
    private const float Rim = 1;

    private static readonly int[] Relations = [ShapeCell.OuterCorner, ShapeCell.Flat, ShapeCell.InnerCorner];

    public static PixelTexture Paint(string[] shapeMap)
    {
        var texture = new PixelTexture(shapeMap[0].Length, shapeMap.Length) { Name = "Piece outlines", Filter = TextureFilter.Nearest };
        foreach (var cell in ShapeCell.AllOf(Array.ConvertAll(shapeMap, CircleMeshGenerator.stringToDigits)))
            texture.SetPixel(cell.Column, cell.Row, new Color(Side(cell, -1, 0), Side(cell, 0, -1), Side(cell, 1, 0), Side(cell, 0, 1)));

        foreach (var left in Relations)
        {
            foreach (var right in Relations)
                PaintEdgeCell(texture, left, right);
        }

        return texture;
    }

    private static float Side(ShapeCell cell, int columns, int rows)
    {
        if (!cell.Joins(columns, rows)) return Rim;
        var anticlockwise = (Columns: -rows, Rows: columns);
        var notched = cell.Joins(anticlockwise.Columns, anticlockwise.Rows) && !cell.Joins(columns + anticlockwise.Columns, rows + anticlockwise.Rows);
        return notched ? EndsInNotch : Open;
    }

    // A top, bottom or side has a rim at each end that is an outer corner. The front and the back bring their own.
    private static void PaintEdgeCell(PixelTexture texture, int left, int right)
    {
        var edge = CircleMeshGenerator.edgeToTextureOffset(left, right);
        var (low, high) = edge.Z < 0 ? (left, right) : (right, left);
        texture.SetPixel((int)edge.X, (int)edge.Y, new Color(End(low), Open, End(high), Open));

        static float End(int relation) => relation == ShapeCell.OuterCorner ? Rim : Open;
    }
}

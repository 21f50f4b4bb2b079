using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>The window cut into square tiles, each marked or not. Pixels count from the top left, as Skia has them.</summary>
/// <param name="side">In pixels.</param>
internal sealed class TileGrid(int side)
{
    private bool[] marks = [];

    public int Side => side;

    public PixelSize Size { get; private set; }

    public int Columns { get; private set; }

    public int Rows { get; private set; }

    public bool IsEmpty => Array.IndexOf(marks, true) < 0;

    /// <summary>Fits the grid to a window and unmarks every tile.</summary>
    public void Fit(PixelSize size)
    {
        if (size != Size)
        {
            Size = size;
            Columns = (Math.Max(size.Width, 0) + Side - 1) / Side;
            Rows = (Math.Max(size.Height, 0) + Side - 1) / Side;
            marks = new bool[Columns * Rows];
        }

        Array.Clear(marks);
    }

    public void MarkAll() => Array.Fill(marks, true);

    /// <summary>Marks every tile that the pixels touch.</summary>
    public void Mark(SKRectI pixels)
    {
        if (!Tiles(pixels, out var left, out var top, out var right, out var bottom)) return;
        for (var row = top; row < bottom; row++)
            marks.AsSpan((row * Columns) + left, right - left).Fill(true);
    }

    /// <summary>Whether any marked tile holds one of the pixels.</summary>
    public bool Touches(SKRectI pixels)
    {
        if (!Tiles(pixels, out var left, out var top, out var right, out var bottom)) return false;
        for (var row = top; row < bottom; row++)
        {
            if (marks.AsSpan((row * Columns) + left, right - left).Contains(true)) return true;
        }

        return false;
    }

    public bool SameAs(TileGrid other) => Size == other.Size && Side == other.Side && marks.AsSpan().SequenceEqual(other.marks);

    public void CopyFrom(TileGrid other)
    {
        if (other.Side != Side) throw new ArgumentException("The grids' tiles differ in size.", nameof(other));
        Fit(other.Size);
        other.marks.CopyTo(marks, 0);
    }

    /// <summary>
    /// Rectangles of pixels that together cover the marked tiles and nothing else: the runs of each row, each joined to a
    /// run of the same span right above it. Cut to the window.
    /// </summary>
    public void Collect(List<SKRectI> rectangles)
    {
        rectangles.Clear();
        var first = 0;
        for (var row = 0; row < Rows; row++)
        {
            var aboveEnd = rectangles.Count;
            for (var column = 0; column < Columns; column++)
            {
                if (!marks[(row * Columns) + column]) continue;
                var end = column;
                while (end < Columns && marks[(row * Columns) + end]) end++;
                var run = new SKRectI(column * Side, row * Side, end * Side, (row + 1) * Side);
                var above = rectangles.FindIndex(first, aboveEnd - first, r => r.Left == run.Left && r.Right == run.Right && r.Bottom == run.Top);
                if (above >= 0)
                    rectangles[above] = rectangles[above] with { Bottom = run.Bottom };
                else
                    rectangles.Add(run);
                column = end;
            }

            // Rectangles that no run of this row went on with can take none of the next.
            while (first < rectangles.Count && rectangles[first].Bottom < (row + 1) * Side) first++;
        }

        for (var i = 0; i < rectangles.Count; i++)
        {
            var cut = rectangles[i];
            cut.Intersect(new SKRectI(0, 0, Size.Width, Size.Height));
            rectangles[i] = cut;
        }
    }

    /// <summary>
    /// Joins rectangles that touch into the box round both, where that box is not much larger than the two together:
    /// the joined ones may then cover more, and overlap others.
    /// </summary>
    /// <param name="waste">How many times larger than the two the box may be.</param>
    public static void Join(List<SKRectI> rectangles, float waste)
    {
        for (var joined = true; joined;)
        {
            joined = false;
            for (var i = 0; i < rectangles.Count && !joined; i++)
            {
                for (var j = i + 1; j < rectangles.Count && !joined; j++)
                {
                    var (a, b) = (rectangles[i], rectangles[j]);
                    var box = SKRectI.Union(a, b);
                    var touch = a.Left <= b.Right && b.Left <= a.Right && a.Top <= b.Bottom && b.Top <= a.Bottom;
                    if (!touch || Area(box) > waste * (Area(a) + Area(b))) continue;
                    rectangles[i] = box;
                    rectangles.RemoveAt(j);
                    joined = true;
                }
            }
        }

        static long Area(SKRectI r) => (long)r.Width * r.Height;
    }

    private bool Tiles(SKRectI pixels, out int left, out int top, out int right, out int bottom)
    {
        left = Math.Max(pixels.Left, 0) / Side;
        top = Math.Max(pixels.Top, 0) / Side;
        right = Math.Min((Math.Min(pixels.Right, Size.Width) + Side - 1) / Side, Columns);
        bottom = Math.Min((Math.Min(pixels.Bottom, Size.Height) + Side - 1) / Side, Rows);
        return pixels.Left < pixels.Right && pixels.Top < pixels.Bottom && left < right && top < bottom;
    }
}

namespace Orvane.Engine;

/// <summary>What is left of a rectangle with holes in it.</summary>
public static class Uncovered
{
    /// <summary>
    /// Adds rectangles that together cover the part of <paramref name="whole"/> outside every hole, once each, in bands
    /// from the bottom up.
    /// </summary>
    public static void Split(Rect whole, ReadOnlySpan<Rect> holes, List<Rect> parts)
    {
        Span<float> edges = stackalloc float[2 * holes.Length + 2];
        var count = 0;
        edges[count++] = whole.Y;
        edges[count++] = whole.Max.Y;
        foreach (var hole in holes)
        {
            edges[count++] = Math.Clamp(hole.Y, whole.Y, whole.Max.Y);
            edges[count++] = Math.Clamp(hole.Max.Y, whole.Y, whole.Max.Y);
        }

        edges = edges[..count];
        edges.Sort();
        for (var band = 0; band + 1 < edges.Length; band++)
        {
            var (low, high) = (edges[band], edges[band + 1]);
            if (high > low) SplitBand(whole, holes, low, high, parts);
        }
    }

    /// <summary>Walks the band from left to right, jumping over each hole that spans it.</summary>
    private static void SplitBand(Rect whole, ReadOnlySpan<Rect> holes, float low, float high, List<Rect> parts)
    {
        var x = whole.X;
        while (x < whole.Max.X)
        {
            var (inside, open) = (false, whole.Max.X);
            foreach (var hole in holes)
            {
                if (hole.Y > low || hole.Max.Y < high || hole.Width <= 0) continue;
                if (hole.X <= x && hole.Max.X > x)
                {
                    (inside, x) = (true, hole.Max.X);
                    break;
                }

                if (hole.X > x) open = Math.Min(open, hole.X);
            }

            if (inside) continue;
            parts.Add(new Rect(x, low, open - x, high - low));
            x = open;
        }
    }
}

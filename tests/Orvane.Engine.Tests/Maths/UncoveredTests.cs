/*
 * Checks the splitting of a rectangle into parts that avoid a set of holes. Each case is judged by
 * sampling points and not by comparing parts, so the way the area is cut up may change freely.
 */
namespace Orvane.Engine.Tests;

public class UncoveredTests
{
    private static readonly Rect Whole = new(0, 0, 40, 30);

    /// <summary>
    /// Includes holes that overlap, reach past the edges, cover everything or have no width. The
    /// last case scatters eight by arithmetic, so it is the same on each run.
    /// </summary>
    public static TheoryData<Rect[]> Holes() => new()
    {
        Array.Empty<Rect>(),
        new[] { new Rect(10, 10, 20, 10) },
        new[] { new Rect(-5, 20, 50, 20) },
        new[] { new Rect(5, 5, 20, 20), new Rect(15, 0, 20, 10), new Rect(8, 8, 4, 4) },
        new[] { new Rect(-1, -1, 50, 50) },
        new[] { new Rect(0, 0, 10, 30), new Rect(10, 0, 10, 30), new Rect(30, 12, 0, 5) },
        Enumerable.Range(0, 8).Select(i => new Rect(i * 37 % 35, i * 23 % 26, 3 + i * 7 % 11, 2 + i * 5 % 9)).ToArray(),
    };

    [Theory]
    [MemberData(nameof(Holes))]
    public void ThePartsCoverWhatNoHoleDoesOnceEach(Rect[] holes)
    {
        var parts = new List<Rect>();
        Uncovered.Split(Whole, holes, parts);

        // Edges lie on whole numbers, so cell centres never touch one. A count of 2 would reveal
        // overlapping parts.
        for (var x = 0.5f; x < Whole.Width; x++)
        {
            for (var y = 0.5f; y < Whole.Height; y++)
            {
                var point = new Vector2(x, y);
                var open = !holes.Any(hole => hole.Contains(point));
                Assert.Equal(open ? 1 : 0, parts.Count(part => part.Contains(point)));
            }
        }

        Assert.All(parts, part => Assert.True(part.Width > 0 && part.Height > 0));
    }
}

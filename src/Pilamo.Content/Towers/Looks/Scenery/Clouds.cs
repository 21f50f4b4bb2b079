/*
 * Draws two kinds of cloud: Clouds sets five overlapping domes on one flat floor for each cloud,
 * while CloudBank fills a single ridge whose line is the highest of 52 puffs.
 */
namespace Pilamo.Content;

/// <summary>Single flat-bottomed clouds adrift in the sky.</summary>
public sealed record Clouds(float Top, Color Color, Color Underside) : SceneryLayer(Top, Color)
{
    private const int Cuts = 12;
    /// <summary>
    /// Goes into the colour's alpha, which here tells which way a shape leaves, not how opaque it
    /// is.
    /// </summary>
    private const float LeavesUpwards = -1;

    protected override void DrawShapes(Cutouts art, float scale)
    {
        art.Drift = 0.012f;
        foreach (var x in art.Scatter(9))
        {
            var (floor, size) = (Top + art.Between(-0.2f, 0.22f), art.Between(0.06f, 0.12f));
            var side = art.Between(0, 1) < 0.5f ? -1 : 1;
            foreach (var (across, radius) in new[] { (-1.9f, 0.4f), (-1.05f, 0.72f), (0f, 1f), (1.15f, 0.62f), (2f, 0.32f) })
            {
                var middle = new Vector2(x + side * across * size, floor);
                var dome = Enumerable.Range(0, Cuts + 1).Select(i => new Vector2(1.3f * float.CosPi((float)i / Cuts), float.SinPi((float)i / Cuts)));
                // The colour depends on height above the floor in parts of size, so only the
                // middle dome, of radius 1, reaches the full Color; one of 0.4 stops at 40
                // percent.
                art.Polygon(place => Color.Lerp(Underside, Color, (place.Y - floor) / size).WithAlpha(LeavesUpwards), [.. dome.Select(point => middle + point * radius * size)]);
            }
        }
    }
}

/// <summary>A wall of heaped cloud along the horizon.</summary>
public sealed record CloudBank(float Top, Color Color) : SceneryLayer(Top, Color)
{
    protected override float MistDepth => 0.5f;

    protected override void DrawShapes(Cutouts art, float scale)
    {
        var heap = art.Wave(5);
        // ToArray is essential: Scatter is lazy and draws random numbers, so without it each
        // height asked for would get new puffs.
        var puffs = art.Scatter(52).Select(x => (X: x, Y: Top - 0.16f + 0.14f * heap(x), Radius: art.Between(0.1f, 0.17f))).ToArray();
        art.Drift = 0.006f;
        // The remainder measures the shorter way round the band: from a puff at 7.9 to x = 0.1 is
        // 0.2, not -7.8, so the ends meet.
        art.Ridge(Color, x => puffs.Max(puff => Crown(MathF.IEEERemainder(x - puff.X, Cutouts.Band), puff.Y, puff.Radius)), cutsPerStretch: 14);
    }

    /// <summary>
    /// Beside the puff it gives Top - 0.32, just under the lowest middle a puff can have, Top -
    /// 0.3.
    /// </summary>
    private float Crown(float away, float middle, float radius) =>
        Math.Abs(away) < radius ? middle + 0.8f * MathF.Sqrt(radius * radius - away * away) : Top - 0.32f;
}

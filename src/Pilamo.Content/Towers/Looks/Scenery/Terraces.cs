/*
 * Draws two blocky layers made of boxes alone. Terraces turns a wave into ground that steps by
 * whole tiles, with turf on top and a pebble in each column; BlockClouds stacks bars of shrinking
 * width into lopsided clouds that drift. Each sizes its parts from one unit, the tile or the
 * cloud's own, so the shapes stay square to each other.
 */
namespace Pilamo.Content;

/// <summary>Land that rises and falls in square tiles, under a strip of turf.</summary>
public sealed record Terraces(float Top, Color Color, Color Turf) : SceneryLayer(Top, Color)
{
    protected override float MistDepth => 2.2f;

    protected override void DrawShapes(Cutouts art, float scale)
    {
        var count = (int)(56 / scale);
        var tile = Cutouts.Band / count;
        var roll = art.Wave((int)(5 / scale));
        foreach (var x in art.Scatter(count, jitter: 0))
        {
            // Rounding snaps the ground to whole tiles: a wave of 1 gives Top, 0 gives two tiles
            // below it, and -1 gives four.
            var top = Top + tile * (MathF.Round(2 * roll(x)) - 2);
            // Columns are 2% wider than a tile, so neighbours overlap and leave no seam.
            var (left, right) = (x - 0.51f * tile, x + 0.51f * tile);
            art.Box(Color, left, right, Cutouts.Bottom, top);
            art.Box(Turf, left, right, top - 0.25f * tile, top);
            // A deeper strip on the left half alone gives the turf a stepped lower edge.
            art.Box(Turf, left, x, top - 0.45f * tile, top);
            var pebble = top - tile * art.Between(1, 4);
            art.Box(Lit, x - 0.2f * tile, x + 0.2f * tile, pebble, pebble + 0.25f * tile);
        }
    }
}

/// <summary>Clouds of three stacked bars.</summary>
public sealed record BlockClouds(float Top, Color Color, Color Underside) : SceneryLayer(Top, Color)
{
    /// <summary>
    /// Takes the place of alpha in the cloud colours. It lies outside 0 to 1, so it is not an
    /// opacity to be tuned.
    /// </summary>
    private const float LeavesUpwards = -1;

    protected override void DrawShapes(Cutouts art, float scale)
    {
        art.Drift = 0.02f;
        foreach (var x in art.Scatter(10))
        {
            var (floor, unit) = (Top + art.Between(-0.2f, 0.2f), art.Between(0.035f, 0.055f));
            art.Box(Underside.WithAlpha(LeavesUpwards), x - 3.4f * unit, x + 3.4f * unit, floor - 0.6f * unit, floor);
            // In units from x, the bars run from -4 to 4, -3 to 2 and -2 to 0, so the cloud piles
            // up on its left.
            for (var bar = 0; bar < 3; bar++)
                art.Box(Color.WithAlpha(LeavesUpwards), x - (4 - bar) * unit, x + (4 - 2 * bar) * unit, floor + bar * unit, floor + (bar + 1) * unit);
        }
    }
}

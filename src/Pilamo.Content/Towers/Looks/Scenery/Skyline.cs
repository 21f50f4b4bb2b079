/*
 * Draws a row of city blocks of uneven width and height, each given a roof shape and, if the layer
 * has a window colour, scattered lit windows. One wave raises and lowers whole districts, and a
 * random drop varies the single blocks. DrawRoof and DrawWindows both measure in the block's
 * half-width and draw from the same random sequence, so changing how many numbers one takes alters
 * the blocks that follow.
 */
namespace Pilamo.Content;

/// <summary>A city of blocks, setbacks and masts.</summary>
public sealed record Skyline(float Top, Color Color) : SceneryLayer(Top, Color)
{
    private const float LitShare = 0.3f;
    /// <summary>
    /// Windows are tried only in the top nine storeys; below those a block stays plain.
    /// </summary>
    private const int LitStoreys = 9;

    public Color? Windows { get; init; }

    protected override float MistDepth => 1.05f;

    protected override void DrawShapes(Cutouts art, float scale)
    {
        var downtown = art.Wave(5);
        var count = (int)(36 / scale);
        foreach (var x in art.Scatter(count, jitter: 0.1f))
        {
            // At 0.36 of the spacing a block leaves gaps beside it; above 0.5 it can run into its
            // neighbour.
            var half = Cutouts.Band / count * art.Between(0.36f, 0.56f);
            var top = Top - 0.1f + 0.1f * downtown(x) - art.Between(0, 0.26f);
            art.Box(Color, x - half, x + half, Cutouts.Bottom, top);
            DrawRoof(art, x, half, top);
            if (Windows is { } light) DrawWindows(art, light, x, half, top);
        }
    }

    private void DrawRoof(Cutouts art, float x, float half, float top)
    {
        // One number settles the whole roof: below 0.22 a setback with a mast, up to 0.5 a setback
        // alone, up to 0.85 flat, and above that a slant.
        var style = art.Between(0, 1);
        if (style < 0.5f) art.Box(Color, x - half * 0.6f, x + half * 0.6f, top, top + half * 0.45f);
        if (style < 0.22f) art.Polygon(Color, new(x - half * 0.12f, top), new(x, top + half * 2), new(x + half * 0.12f, top));
        if (style > 0.85f) art.Polygon(Color, new(x - half, top), new(x + half, top + half * 0.8f), new(x + half, top));
    }

    private void DrawWindows(Cutouts art, Color light, float x, float half, float top)
    {
        // Four bays at 0.5 and 1.5 pitches from the middle reach 0.72 of the half-width, which
        // keeps windows off the block's edges.
        var pitch = half * 0.42f;
        for (var storey = 1; storey <= LitStoreys; storey++)
        {
            for (var bay = -1.5f; bay <= 1.5f; bay++)
            {
                // A dark window takes one random number, a lit one a second for its brightness.
                if (art.Between(0, 1) > LitShare) continue;
                var (middle, sill) = (x + bay * pitch, top - storey * pitch * 1.25f);
                var color = Color.Lerp(Color, light, art.Between(0.5f, 1));
                art.Detail(() => art.Box(color, middle - pitch * 0.22f, middle + pitch * 0.22f, sill, sill + pitch * 0.55f));
            }
        }
    }
}

/*
 * Draws a low flat base and a row of two-faced mountains before it, with snow caps if a colour is
 * given. DrawShapes picks the summits, sorts them from highest to lowest and passes each to
 * DrawPeak, which measures across and down from the summit.
 */
namespace Pilamo.Content;

/// <summary>Sharp mountains, each with a lit and a shaded face.</summary>
public sealed record Peaks(float Top, Color Color) : SceneryLayer(Top, Color)
{
    /// <summary>
    /// How far a peak reaches below its summit. The highest summit, Top + 0.05, has its foot at Top
    /// - 0.75, still under the base's edge at Top - 0.7, so no foot hangs in the air.
    /// </summary>
    private const float Height = 0.8f;

    public Color? Snow { get; init; }

    protected override void DrawShapes(Cutouts art, float scale)
    {
        art.Ridge(Color, _ => Top - Height + 0.1f, cutsPerStretch: 1);
        // High summits come first so that lower ones are drawn over them.
        var places = art.Scatter((int)(10 / scale)).Select(x => new Vector2(x, Top - art.Between(-0.05f, 0.24f))).OrderByDescending(summit => summit.Y);
        foreach (var summit in places)
        {
            // Sorting runs Scatter to its end before the first peak is drawn, so the anchor has to
            // be set again for each summit.
            art.Anchor = summit.X;
            DrawPeak(art, summit, slope: art.Between(1, 1.35f));
        }
    }

    private void DrawPeak(Cutouts art, Vector2 summit, float slope)
    {
        // Width grows with depth: across runs from -1 at the left edge to 1 at the right, and
        // every across meets at the summit, where down is 0.
        Vector2 At(float across, float down) => summit + new Vector2(across * down * slope, -down);

        var cap = art.Between(0.09f, 0.14f);
        var (knee, foot) = (At(-0.15f, cap), At(0.3f, Height));
        art.Polygon(Lit, knee, foot, At(-1, Height), summit);
        art.Polygon(Color, summit, At(1, Height), foot, knee);
        if (Snow is not { } snow) return;
        // The lower edge zigzags around the cap depth. Both snow faces share the knee with the
        // rock faces, so the ridge line runs on unbroken.
        art.Polygon(snow, summit, knee, At(-0.4f, cap * 1.3f), At(-0.65f, cap * 0.85f), At(-1, cap * 1.1f));
        art.Polygon(Color.Lerp(snow, Color, 0.45f), summit, At(1, cap), At(0.6f, cap * 0.8f), At(0.3f, cap * 1.35f), knee);
    }
}

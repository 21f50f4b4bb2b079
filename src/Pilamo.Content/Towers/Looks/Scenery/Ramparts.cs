/*
 * Draws a castle from ten equal stretches of low wall, each with a taller, lighter keep at its
 * middle that bears a banner and a flag. DrawWall makes both wall and keep, as a box down to the
 * window's foot with a row of teeth on top. Sizes ignore the layer's scale.
 */
namespace Pilamo.Content;

/// <summary>A castle wall with battlements and flagged keeps.</summary>
public sealed record Ramparts(float Top, Color Color, Color Trim) : SceneryLayer(Top, Color)
{
    private const int Keeps = 10;
    private const float Merlon = 0.04f;

    protected override float MistDepth => 1.6f;

    protected override void DrawShapes(Cutouts art, float scale)
    {
        foreach (var x in art.Scatter(Keeps, jitter: 0))
        {
            var top = Top - art.Between(0, 0.2f);
            // Half of a tenth of the band on either side makes neighbouring stretches meet. This
            // wall tops out at Top - 0.45, and the lowest keep at Top - 0.2.
            DrawWall(art, Color, x, Cutouts.Band / Keeps / 2, Top - 0.45f);
            DrawWall(art, Lit, x, 2.5f * Merlon, top);
            art.Box(Trim, x - Merlon / 2, x + Merlon / 2, top - 3.5f * Merlon, top - 1.5f * Merlon);
            art.Box(Lit, x - 0.008f, x + 0.008f, top, top + 4 * Merlon);
            art.Polygon(Trim, new(x, top + 2.4f * Merlon), new(x, top + 4 * Merlon), new(x + 2.5f * Merlon, top + 3.2f * Merlon));
        }
    }

    private static void DrawWall(Cutouts art, Color color, float middle, float half, float top)
    {
        art.Box(color, middle - half, middle + half, Cutouts.Bottom, top);
        // Teeth and gaps are each one Merlon wide. A keep is 0.2 wide, so teeth start at -0.1,
        // -0.02 and 0.06 from its middle and the row ends with a tooth. Stopping half a Merlon
        // early keeps rounding from adding another past the edge.
        for (var left = middle - half; left < middle + half - Merlon / 2; left += 2 * Merlon)
            art.Box(color, left, left + Merlon, top, top + Merlon);
    }
}

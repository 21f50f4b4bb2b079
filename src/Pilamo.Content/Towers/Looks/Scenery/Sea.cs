/*
 * Draws flat water with glints, then sailing boats that drift over it. Things further below the
 * horizon count as nearer and are drawn larger. The order matters: the water goes down first, and
 * the drift is switched on only once the glints are done.
 */
namespace Pilamo.Content;

/// <summary>Open water with glints and sailing boats.</summary>
public sealed record Sea(float Top, Color Color, Color Sails) : SceneryLayer(Top, Color)
{
    protected override float MistDepth => 1.3f;

    protected override void DrawShapes(Cutouts art, float scale)
    {
        art.Ridge(Color, _ => Top, cutsPerStretch: 1);
        foreach (var x in art.Scatter(120))
        {
            var down = art.Between(0.02f, 0.7f);
            art.Oval(Color.Lerp(Color, Sails, 0.4f), new Vector2(x, Top - down), new Vector2(0.03f + 0.12f * down, 0.003f + 0.005f * down), sides: 4);
        }

        // From here on shapes drift; the water and glints were drawn with the zero that Draw set.
        art.Drift = 0.015f;
        foreach (var x in art.Scatter(9))
        {
            var down = art.Between(0.03f, 0.25f);
            // Boat units, measured from the keel. A boat 0.03 below the horizon has a size of
            // 0.069, one at 0.25 a size of 0.135.
            Vector2 At(float across, float up) => new Vector2(x, Top - down) + new Vector2(across, up) * (0.06f + 0.3f * down);

            art.Polygon(Theme.Ink, At(-0.45f, 0.12f), At(0.5f, 0.12f), At(0.32f, 0), At(-0.36f, 0));
            // The two sails stop at 0.02 and 0.08, and the gap between them reads as the mast.
            art.Polygon(Sails, At(-0.42f, 0.18f), At(0.02f, 1.1f), At(0.02f, 0.18f));
            art.Polygon(Sails, At(0.08f, 0.18f), At(0.08f, 0.9f), At(0.44f, 0.18f));
        }
    }
}

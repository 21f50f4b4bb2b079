/*
 * Draws a flat base and six cones with glowing rims, streams of lava and embers above. Everything
 * on a cone is placed from its crater: the local At follows the flanks downwards, and embers are
 * offset straight from the crater upwards. Sizes ignore the layer's scale.
 */
namespace Pilamo.Content;

/// <summary>Blunt cones with fire running from their craters.</summary>
public sealed record Volcanoes(float Top, Color Color, Color Lava) : SceneryLayer(Top, Color)
{
    /// <summary>
    /// Even the highest cone has its foot at Top - 0.9, below the base's edge at Top - 0.8, so the
    /// base hides where cones end.
    /// </summary>
    private const float Height = 0.9f;
    private const int Embers = 9;

    protected override float MistDepth => 1.2f;

    protected override void DrawShapes(Cutouts art, float scale)
    {
        art.Ridge(Color, _ => Top - Height + 0.1f, cutsPerStretch: 1);
        foreach (var x in art.Scatter(6, jitter: 0.2f))
        {
            var (crater, half) = (new Vector2(x, Top - art.Between(0, 0.16f)), art.Between(0.06f, 0.1f));
            // Flanks flare as they fall: the half-width grows by 0.19 at a depth of 0.25 and by
            // 1.03 at 0.9.
            Vector2 At(float across, float down) => crater + new Vector2(across * (half + down * (0.6f + 0.6f * down)), -down);

            art.Polygon(Color, At(0, Height), At(-1, Height), At(-1, 0.25f), At(-1, 0), At(1, 0), At(1, 0.25f), At(1, Height));
            art.Polygon(Lava, At(-1, 0), At(1, 0), At(0.9f, 0.025f), At(-0.9f, 0.025f));
            foreach (var across in new[] { -0.6f, 0, 0.55f })
                art.Polygon(Lava, At(across - 0.2f, 0.02f), At(across + 0.2f, 0.02f), At(across + art.Between(-0.1f, 0.1f), art.Between(0.12f, 0.4f)));
            for (var ember = 0; ember < Embers; ember++)
            {
                var up = art.Between(0.02f, 0.24f);
                // The sideways spread grows with height, so embers fan out of the crater.
                art.Oval(Lava, crater + new Vector2(art.Between(-0.8f, 0.8f) * up, up), new Vector2(art.Between(0.004f, 0.011f)), sides: 6);
            }
        }
    }
}

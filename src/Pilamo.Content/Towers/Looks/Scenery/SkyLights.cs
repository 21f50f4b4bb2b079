/*
 * Builds one mesh of the lights behind a look's scenery. Build draws the stars, then two curtains
 * if the look has aurora colours, then the sun or moon, all into one Cutouts whose anchor, slide
 * and mist apply to what is drawn next. The orb comes last because it overwrites those settings to
 * stand still and out of the mist.
 */
namespace Pilamo.Content;

/// <summary>Draws what shines behind a look's scenery: stars, northern lights, and the sun or moon.</summary>
internal static class SkyLights
{
    /// <summary>Folds of a curtain of northern lights in the finest sky.</summary>
    private const int Folds = 200;

    /// <param name="plain">Half the stars, and curtains folded half as finely.</param>
    public static Mesh Build(Look look, bool plain = false)
    {
        // The fixed seed gives a look the same sky at each build. Layer 1 lies behind the scenery,
        // whose layers count down from 10.
        var art = new Cutouts(seed: 3, plain) { Layer = 1, Slide = 0.002f, Mist = _ => 1 };
        DrawStars(art, look.Stars);
        // Despite the var, a null Aurora does not match, so looks without one get no curtains.
        if (look.Aurora is var (hem, top))
        {
            var folds = plain ? Folds / 2 : Folds;
            // The fainter, higher curtain is drawn first, so the brighter one lies over it.
            DrawCurtain(art, hem.WithAlpha(0.4f), top, level: 0.56f, height: 0.36f, folds);
            DrawCurtain(art, hem.WithAlpha(0.75f), top, level: 0.27f, height: 0.55f, folds);
        }

        DrawOrb(art, look.Orb);
        return art.Build(plain ? $"Plain lights of {look.Name}" : $"Lights of {look.Name}");
    }

    private static void DrawStars(Cutouts art, int count)
    {
        foreach (var x in art.Scatter(count))
        {
            var y = art.Between(0, 1);
            // The fifth power keeps most stars small: a draw of 0.5 adds only 0.00016 to the
            // 0.003, and just those near 1 approach 0.008.
            var size = 0.003f + 0.005f * MathF.Pow(art.Between(0, 1), 5);
            // Stars fade out below y = 0.5: at 0.25 they have half their strength, at 0 none.
            var color = Color.White.WithAlpha(art.Between(0.35f, 0.9f) * Math.Min(1, 2 * y));
            art.Detail(() => art.Oval(color, new Vector2(x, y), new Vector2(size), sides: 4));
        }
    }

    private static void DrawCurtain(Cutouts art, Color hem, Color top, float level, float height, int folds)
    {
        // Fresh waves for each call give each curtain its own folds.
        var (sweep, rays, strength) = (art.Wave(4), art.Wave(37), art.Wave(6));
        (float Up, Color Color)[] rows =
        [
            (-0.06f, hem.WithAlpha(0)), (0.03f, hem), (0.3f, Color.Lerp(hem, top, 0.25f).WithAlpha(hem.A * 0.55f)),
            (0.65f, top.WithAlpha(hem.A * 0.35f)), (1, top.WithAlpha(0)),
        ];

        int Corner(int fold, int row)
        {
            var x = Cutouts.Band * fold / folds;
            var (up, color) = rows[row];
            // Higher rows lean to the right, by 0.14 at the top. The whole column follows the
            // sweep, while the rays stretch it by a share of its height.
            var place = new Vector2(x + 0.14f * up, level + 0.16f * sweep(x) + up * height * (1 + 0.12f * rays(x)));
            return art.Corner(place, color.WithAlpha(color.A * (0.72f + 0.28f * strength(x)) * (0.88f + 0.12f * rays(x))));
        }

        for (var fold = 0; fold < folds; fold++)
        {
            // All quads of a fold share its left edge as their anchor.
            art.Anchor = Cutouts.Band * fold / folds;
            for (var row = 1; row < rows.Length; row++)
                art.Quad(Corner(fold, row - 1), Corner(fold, row), Corner(fold + 1, row), Corner(fold + 1, row - 1));
        }
    }

    /// <summary>It keeps its place in the window, like the light on the tower.</summary>
    private static void DrawOrb(Cutouts art, Orb orb)
    {
        const int Sides = 48;
        (art.Anchor, art.Slide, art.Mist) = (0, 0, _ => 0);
        var (middle, radii) = (new Vector2(orb.X, orb.Y), new Vector2(orb.Radius));
        // The glow rings add a fixed width to the radius, so a small moon gets as wide a rim as a
        // large sun.
        art.Oval(orb.Color.WithAlpha(0.1f), middle, radii + new Vector2(0.085f), Sides);
        art.Oval(orb.Color.WithAlpha(0.18f), middle, radii + new Vector2(0.035f), Sides);
        art.Oval(orb.Color, middle, radii, Sides);
        if (!orb.HasCraters) return;
        // Offsets and sizes are shares of the orb's radius. The outermost crater reaches about
        // 0.71 of it, so all four stay on the disc.
        foreach (var (x, y, size) in new[] { (-0.35f, 0.3f, 0.24f), (0.35f, -0.2f, 0.3f), (-0.25f, -0.5f, 0.14f), (0.25f, 0.55f, 0.11f) })
            art.Oval(orb.Halo.WithAlpha(0.2f), middle + new Vector2(x, y) * radii, radii * size, Sides / 2);
    }
}

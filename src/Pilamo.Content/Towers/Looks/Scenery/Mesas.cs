/*
 * Draws a flat desert floor and, on it, rocks that each have a sloping skirt, a steep block, a lit
 * right-hand strip and a thin spire beside them. All the heights hang between the floor and the
 * rock's top, so the parts of a rock meet at one shoulder line whatever random sizes it gets.
 */
namespace Pilamo.Content;

/// <summary>Flat-topped desert rocks on skirts of rubble.</summary>
public sealed record Mesas(float Top, Color Color) : SceneryLayer(Top, Color)
{
    protected override void DrawShapes(Cutouts art, float scale)
    {
        var plain = Top - 0.5f * scale;
        art.Ridge(Color, _ => plain, cutsPerStretch: 1);
        foreach (var x in art.Scatter((int)(7 / scale), jitter: 0.3f))
        {
            var half = art.Between(0.05f, 0.3f) * scale;
            var top = Top - art.Between(0, 0.16f) * scale;
            // The rubble ends and the steep rock begins 42% of the way up from the floor.
            var shoulder = float.Lerp(plain, top, 0.42f);
            // The spire's middle lies 0.09 of scale beyond the rock's right edge, and the skirt
            // below is drawn wide enough to carry both.
            var (lean, skirt, spire) = (0.03f * scale, 0.42f * scale, x + half + 0.09f * scale);
            art.Polygon(Color, new(x - half - skirt, plain), new(x - half - lean, shoulder), new(spire + lean, shoulder), new(spire + skirt, plain));
            art.Polygon(Color, new(x - half - lean, shoulder), new(x - half, top - lean), new(x - half + lean, top), new(x + half, top), new(x + half + lean, shoulder));
            art.Polygon(Lit, new(x + half * 0.55f, top), new(x + half, top), new(x + half + lean, shoulder), new(x + half * 0.8f, shoulder - lean));
            // The tip stops at 30% to 90% of the way from shoulder to top, so the spire stays
            // lower than its rock.
            var tip = float.Lerp(shoulder, top, art.Between(0.3f, 0.9f));
            art.Polygon(Color, new(spire - lean, shoulder), new(spire - lean / 2, tip), new(spire + lean / 2, tip), new(spire + lean, shoulder));
        }
    }
}

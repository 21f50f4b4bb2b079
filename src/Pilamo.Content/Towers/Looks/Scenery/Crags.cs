/*
 * Draws nine pairs of crags, each a polygon from foot to foot over a rounded summit; the second is
 * lower, in the Lit colour, and covers part of the first.
 */
namespace Pilamo.Content;

/// <summary>Steep, round-headed islands in twos.</summary>
public sealed record Crags(float Top, Color Color) : SceneryLayer(Top, Color)
{
    private const float Foot = 0.7f;
    private const int Cuts = 18;

    protected override void DrawShapes(Cutouts art, float scale)
    {
        foreach (var x in art.Scatter(9))
        {
            var top = Top - art.Between(0, 0.2f);
            DrawCrag(art, Color, new Vector2(x, top), art.Between(0.22f, 0.34f));
            DrawCrag(art, Lit, new Vector2(x + art.Between(-0.3f, 0.3f), top - art.Between(0.08f, 0.16f)), art.Between(0.2f, 0.3f));
        }
    }

    private void DrawCrag(Cutouts art, Color color, Vector2 summit, float half)
    {
        // The power keeps the head broad and the sides steep: halfway out, 0.5 to the 2.4 is 0.19,
        // so the rim has fallen only 19 percent of the way to the foot.
        var outline = Enumerable.Range(0, Cuts + 1).Select(i => 2f * i / Cuts - 1)
            .Select(across => new Vector2(summit.X + across * half, float.Lerp(summit.Y, Top - Foot, MathF.Pow(Math.Abs(across), 2.4f))));
        art.Polygon(color, [.. outline]);
    }
}

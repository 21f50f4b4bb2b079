namespace Pilamo.Content;

/// <summary>A dark plain ruled with glowing lines that crowd towards the horizon.</summary>
public sealed record LightGrid(float Top, Color Color, Color Lines) : SceneryLayer(Top, Color)
{
    private const int Rungs = 7;
    private const int Rays = 14;
    private const float Thickness = 0.015f;

    protected override float MistDepth => 6;

    protected override void DrawShapes(Cutouts art, float scale)
    {
        // The rays meet in the middle of the window, so the plain must not slide.
        (art.Slide, art.Anchor) = (0, 0);
        const float Edge = Cutouts.Band / 2;
        art.Box(Color, -Edge, Edge, Cutouts.Bottom, Top);
        for (var rung = 0; rung < Rungs; rung++)
        {
            var y = float.Lerp(Top, Cutouts.Bottom, (float)rung * (rung + 1) / (Rungs * Rungs));
            art.Box(Lines, -Edge, Edge, y - Thickness, y);
        }

        for (var ray = -Rays; ray <= Rays; ray++)
        {
            var (far, near) = (0.2f * ray, 0.6f * ray);
            var width = Thickness * Math.Max(1, Math.Abs(near - far) / (Top - Cutouts.Bottom));
            art.Polygon(Lines, new(far, Top), new(far + width, Top), new(near + width, Cutouts.Bottom), new(near, Cutouts.Bottom));
        }
    }
}

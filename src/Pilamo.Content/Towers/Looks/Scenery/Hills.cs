/*
 * Draws one row of rolling ground and plants trees along it. DrawShapes bends the ground with one
 * wave and uses a second to decide where trees gather, then hands each spot to Plant, which builds
 * the chosen tree in units of its own size. SceneryLayer.Draw sets the layer, slide and mist on
 * the Cutouts before this runs.
 */
namespace Pilamo.Content;

/// <summary>What grows on <see cref="Hills"/>.</summary>
public enum Tree
{
    None,
    Poplar,
    Fir,
    Cactus,
}

/// <summary>Rolling land with groves.</summary>
public sealed record Hills(float Top, Color Color) : SceneryLayer(Top, Color)
{
    public Tree Trees { get; init; }

    protected override float MistDepth => 0.9f;

    protected override void DrawShapes(Cutouts art, float scale)
    {
        var (roll, groves) = (art.Wave((int)(4 / scale)), art.Wave(9));
        float Height(float x) => Top + 0.1f * scale * roll(x);

        art.Ridge(Color, Height, cutsPerStretch: 4);
        foreach (var x in art.Scatter(Trees == Tree.Cactus ? 34 : (int)(110 / scale)))
        {
            // Trees stand only where the second wave is high enough, which leaves clearings
            // between groves. The lower bar for firs makes their woods wider. Tree.None gets this
            // far too, but Plant has no case for it and draws nothing.
            if (groves(x) > (Trees == Tree.Fir ? -0.5f : 0))
            {
                // The foot sinks 0.01 into the ground so that a slope shows no gap under it. Size
                // falls with the square of scale: at rank 1 that is 0.645 squared, or 0.416, so
                // trees measure about 0.042 to 0.079.
                var (foot, size) = (new Vector2(x, Height(x) - 0.01f), art.Between(0.1f, 0.19f) * scale * scale);
                art.Detail(() => Plant(art, foot, size));
            }
        }
    }

    private void Plant(Cutouts art, Vector2 foot, float size)
    {
        Vector2 At(float x, float y) => foot + new Vector2(x, y) * size;
        void Stem(float left, float right, float bottom, float top) => art.Polygon(Color, At(left, bottom), At(left, top), At(right, top), At(right, bottom));

        switch (Trees)
        {
            case Tree.Poplar:
                Stem(-0.03f, 0.03f, 0, 0.3f);
                art.Oval(Color, At(0, 0.58f), new Vector2(art.Between(0.15f, 0.28f), 0.42f) * size, sides: 14);
                break;
            case Tree.Fir:
                // Each tier starts below the tip of the one before, so no sky shows between them:
                // feet at 0, 0.33 and 0.66, tips at 0.7, 1.0 and 1.3.
                for (var tier = 0; tier < 3; tier++)
                    art.Polygon(Color, At(-0.32f + 0.07f * tier, 0.33f * tier), At(0, 0.7f + 0.3f * tier), At(0.32f - 0.07f * tier, 0.33f * tier));
                break;
            case Tree.Cactus:
                Stem(-0.28f, 0, 0.42f, 0.54f);
                Stem(0, 0.28f, 0.6f, 0.72f);
                // The two arms rise from within the crossbars drawn above, and each cap's radius
                // equals half a stem's width, so the tops come out round.
                foreach (var (x, bottom, top) in new[] { (0f, 0f, 1.2f), (-0.28f, 0.46f, 0.85f), (0.28f, 0.64f, 1f) })
                {
                    Stem(x - 0.075f, x + 0.075f, bottom, top);
                    art.Oval(Color, At(x, top), new Vector2(0.075f * size), sides: 8);
                }

                break;
        }
    }
}

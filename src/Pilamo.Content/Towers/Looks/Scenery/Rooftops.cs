/*
 * Draws an unbroken terrace of houses, each a box down to the window's foot with a roof and a grid
 * of three by four windows. DrawShapes sets the width and eaves and passes them to DrawRoof, which
 * chooses between a gable with a chimney and a water tank on legs. Nearly all house measures are
 * multiples of the half-width, so houses keep their proportions at any rank.
 */
namespace Pilamo.Content;

/// <summary>A terrace of old warehouses, with gables, chimneys and water tanks.</summary>
public sealed record Rooftops(float Top, Color Color) : SceneryLayer(Top, Color)
{
    private const int Storeys = 4;

    public required Color Windows { get; init; }

    protected override float MistDepth => 1.1f;

    protected override void DrawShapes(Cutouts art, float scale)
    {
        var count = (int)(28 / scale);
        // Slightly more than half the spacing, so neighbours overlap by 4% and no slit opens
        // between them.
        var half = Cutouts.Band / count * 0.52f;
        foreach (var x in art.Scatter(count, jitter: 0))
        {
            var eaves = Top - art.Between(0.08f, 0.26f) * scale;
            art.Box(Color, x - half, x + half, Cutouts.Bottom, eaves);
            DrawRoof(art, new Vector2(x, eaves), half);
            for (var storey = 0; storey < Storeys; storey++)
            {
                for (var bay = -1; bay <= 1; bay++)
                {
                    // The first sill lies 0.54 of a half-width below the eaves and the window is
                    // 0.32 high, so its head stays 0.22 below them.
                    var (middle, sill) = (x + bay * half * 0.55f, eaves - (storey + 0.9f) * half * 0.6f);
                    // About a quarter of the windows glow. The choice is made outside the
                    // callback, so the random sequence does not depend on whether or when Detail
                    // runs it.
                    var color = art.Between(0, 1) < 0.25f ? Windows : Lit;
                    art.Detail(() => art.Box(color, middle - half * 0.11f, middle + half * 0.11f, sill, sill + half * 0.32f));
                }
            }
        }
    }

    private void DrawRoof(Cutouts art, Vector2 eaves, float half)
    {
        // About seven roofs in ten are gables. The chimney reaches 0.85 while the gable beside it
        // is below 0.5, so it stands clear of the slope.
        if (art.Between(0, 1) < 0.7f)
        {
            Block(0.45f, 0.68f, 0, 0.85f);
            art.Polygon(Color, At(-1, 0), At(0, 0.9f), At(1, 0));
            art.Oval(Lit, At(0, 0.3f), new Vector2(0.13f * half));
            return;
        }

        Block(-0.3f, -0.24f, 0, 0.3f);
        Block(0.24f, 0.3f, 0, 0.3f);
        // The tank rests on the two legs at 0.3, and its lid juts out 0.08 on each side.
        Block(-0.36f, 0.36f, 0.3f, 0.85f);
        art.Polygon(Color, At(-0.44f, 0.85f), At(0, 1.12f), At(0.44f, 0.85f));

        Vector2 At(float across, float up) => eaves + new Vector2(across, up) * half;

        void Block(float left, float right, float bottom, float top) => art.Polygon(Color, At(left, bottom), At(left, top), At(right, top), At(right, bottom));
    }
}

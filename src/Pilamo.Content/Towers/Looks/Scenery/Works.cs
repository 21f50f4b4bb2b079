/*
 * Draws an unbroken row of factory sheds, each with one smoking stack. DrawShapes picks the eaves,
 * which serve both as the foot of the stack and the top of the shed's wall, then calls DrawStack
 * and DrawShed in that order, so the shed goes over the stack. DrawStack measures in the stack's
 * half-width at the mouth, and DrawShed in the width of one roof tooth.
 */
namespace Pilamo.Content;

/// <summary>Sheds with saw-toothed roofs under banded, smoking stacks.</summary>
public sealed record Works(float Top, Color Color) : SceneryLayer(Top, Color)
{
    private const int Teeth = 5;
    private const int Puffs = 7;

    public required Color Smoke { get; init; }

    public required Color Windows { get; init; }

    protected override float MistDepth => 1.5f;

    protected override void DrawShapes(Cutouts art, float scale)
    {
        var count = (int)(9 / scale);
        // The extra 4% makes neighbouring sheds overlap.
        var half = Cutouts.Band / count * 0.52f;
        foreach (var x in art.Scatter(count, jitter: 0))
        {
            var eaves = Top - art.Between(0.45f, 0.6f) * scale;
            // The mouth is at most 0.2 of scale below Top and the eaves at least 0.45, so a stack
            // rises by 0.25 or more.
            DrawStack(art, new Vector2(x + art.Between(-0.6f, 0.3f) * half, Top - art.Between(0, 0.2f) * scale), eaves, 0.032f * scale);
            DrawShed(art, x - half, 2 * half / Teeth, eaves);
        }
    }

    private void DrawStack(Cutouts art, Vector2 mouth, float foot, float half)
    {
        // Counting down draws the far, large puffs first and the small ones near the mouth over
        // them.
        for (var puff = Puffs; puff > 0; puff--)
        {
            // The sideways shift grows with the square of the puff, so the plume bends over: puff
            // 1 lies 0.16 across and about 1.25 up, puff 7 lies 7.84 across and about 8.75 up.
            var blown = new Vector2(0.16f * puff * puff, 1.25f * puff + art.Between(-0.3f, 0.3f));
            art.Oval(Smoke, mouth + blown * half, new Vector2(1.2f, 1) * half * (0.55f + 0.27f * puff), sides: 18);
        }

        art.Polygon(Color, new(mouth.X - 1.6f * half, foot), mouth with { X = mouth.X - half }, mouth with { X = mouth.X + half }, new(mouth.X + 1.6f * half, foot));
        art.Box(Color, mouth.X - 1.3f * half, mouth.X + 1.3f * half, mouth.Y - 0.6f * half, mouth.Y);
        art.Box(Color.Lerp(Color, Windows, 0.5f), mouth.X - 1.1f * half, mouth.X + 1.1f * half, mouth.Y - 2.6f * half, mouth.Y - 1.8f * half);
    }

    private void DrawShed(Cutouts art, float left, float bay, float eaves)
    {
        art.Box(Color, left, left + Teeth * bay, Cutouts.Bottom, eaves);
        for (var tooth = 0; tooth < Teeth; tooth++)
        {
            var x = left + tooth * bay;
            art.Polygon(Lit, new(x, eaves), new(x, eaves + 0.45f * bay), new(x + bay, eaves));
            // One choice per tooth, so its two panes match. Both glass and x are new in each turn
            // of the loop, so each callback keeps its own values.
            var glass = art.Between(0, 1) < 0.55f ? Windows : Lit;
            art.Detail(() => art.Box(glass, x + 0.24f * bay, x + 0.46f * bay, eaves - 0.65f * bay, eaves - 0.25f * bay));
            art.Detail(() => art.Box(glass, x + 0.54f * bay, x + 0.76f * bay, eaves - 0.65f * bay, eaves - 0.25f * bay));
        }
    }
}

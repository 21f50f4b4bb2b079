/*
 * Scatters cranes over the band and builds each from straight beams round a deck point. DrawCrane
 * works in parts of the crane's size, which At turns into places, so one set of numbers serves
 * every size and both directions.
 */
namespace Pilamo.Content;

/// <summary>Gantry cranes along a quay, some with their booms raised.</summary>
public sealed record Cranes(float Top, Color Color) : SceneryLayer(Top, Color)
{
    public Color? Lamps { get; init; }

    protected override float MistDepth => 1.3f;

    protected override void DrawShapes(Cutouts art, float scale)
    {
        // Smaller cranes stand closer: a scale of 0.5 gives 12 instead of 6.
        foreach (var x in art.Scatter((int)(6 / scale), jitter: 0.2f))
        {
            var size = art.Between(0.4f, 0.55f) * scale;
            var deck = new Vector2(x, Top - 0.4f * scale - art.Between(0, 0.14f));
            // A negative width mirrors the crane, so its boom points left.
            DrawCrane(art, deck, new Vector2(art.Between(0, 1) < 0.5f ? -size : size, size), isRaised: art.Between(0, 1) < 0.35f);
        }
    }

    private void DrawCrane(Cutouts art, Vector2 deck, Vector2 size, bool isRaised)
    {
        var (mast, tail) = (At(0.15f, 0.55f), At(-0.6f, 0));
        var tip = isRaised ? At(0.8f, 0.85f) : At(1.2f, 0);
        // The legs run to below the window's edge, so their feet are never seen.
        foreach (var leg in (ReadOnlySpan<float>)[-0.25f, 0.2f]) Beam(At(leg, 0), At(leg, 0) with { Y = Cutouts.Bottom }, 0.03f);
        for (var storey = 0; storey < 3; storey++)
        {
            Beam(At(-0.25f, -0.45f * storey), At(0.2f, -0.45f * (storey + 1)), 0.014f);
            Beam(At(-0.25f, -0.45f * (storey + 1)), At(0.2f, -0.45f * (storey + 1)), 0.02f);
        }

        Beam(tail, At(0.2f, 0), 0.04f);
        Beam(At(0.2f, 0), tip, 0.035f);
        Beam(At(-0.55f, 0.09f), At(-0.22f, 0.09f), 0.08f);
        Beam(At(0.2f, 0), mast, 0.022f);
        foreach (var stay in (ReadOnlySpan<Vector2>)[tail, tip, Vector2.Lerp(deck, tip, 0.6f)]) Beam(mast, stay, 0.008f);
        // Only a lowered boom carries a cable and a load.
        if (!isRaised)
        {
            Beam(At(0.8f, 0), At(0.8f, -0.4f), 0.007f);
            Beam(At(0.64f, -0.45f), At(0.96f, -0.45f), 0.065f);
        }

        // Without Lamps the crane is complete here.
        if (Lamps is not { } light) return;
        foreach (var lamp in (ReadOnlySpan<Vector2>)[mast, tip, tail, At(0.2f, -0.45f), At(-0.25f, -0.45f)]) art.Oval(light, lamp, new Vector2(0.032f * size.Y), sides: 8);

        Vector2 At(float across, float up) => deck + new Vector2(across, up) * size;

        void Beam(Vector2 from, Vector2 to, float halfWidth)
        {
            // At right angles to the beam and scaled by size.Y, which is never negative, so
            // mirrored cranes keep their thickness.
            var side = new Vector2(from.Y - to.Y, to.X - from.X).Normalized * halfWidth * size.Y;
            art.Polygon(Color, from - side, from + side, to + side, to - side);
        }
    }
}

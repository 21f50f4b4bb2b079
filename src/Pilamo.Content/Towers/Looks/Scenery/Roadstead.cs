/*
 * Draws flat water, scatters glints on it and then sets loaded ships moving across it. Distance
 * below the horizon stands for nearness throughout, so both glints and ships grow with it.
 * DrawShip builds a ship in units of its own size, from the keel up, and picks its load at random.
 */
namespace Pilamo.Content;

/// <summary>Harbour water with container ships under way.</summary>
public sealed record Roadstead(float Top, Color Color, Color Hull) : SceneryLayer(Top, Color)
{
    /// <summary>
    /// The index is taken from the array's length, so colours can be added or removed as long as
    /// one remains.
    /// </summary>
    private static readonly Color[] Cargo = [Color.Hex(0xD9604A), Color.Hex(0xE8B04A), Color.Hex(0x4A8FC0), Color.Hex(0xE6E2D4)];

    public Color Glints { get; init; } = Color.White;

    protected override float MistDepth => 1.4f;

    protected override void DrawShapes(Cutouts art, float scale)
    {
        art.Ridge(Color, _ => Top, cutsPerStretch: 1);
        foreach (var x in art.Scatter(130))
        {
            var down = art.Between(0.02f, 0.65f);
            // A glint 0.02 below the horizon has a half-width of 0.032; one at 0.65 has 0.095.
            art.Detail(() => art.Oval(Color.Lerp(Color, Glints, 0.45f), new Vector2(x, Top - down), new Vector2(0.03f + 0.1f * down, 0.003f + 0.005f * down), sides: 4));
        }

        // Set after the water and glints, which keep the zero drift that Draw gave them; only the
        // ships sail.
        art.Drift = 0.012f;
        foreach (var x in art.Scatter(7, jitter: 0.2f))
        {
            var down = art.Between(0.03f, 0.16f);
            // Ships run from a size of 0.221 at the far end to 0.312 at the near end.
            DrawShip(art, new Vector2(x, Top - down), 0.2f + 0.7f * down);
        }
    }

    private void DrawShip(Cutouts art, Vector2 keel, float size)
    {
        const int Bays = 6;
        const float Deck = 0.17f;
        art.Polygon(Hull, At(-1, Deck), At(1.1f, Deck + 0.03f), At(0.92f, 0), At(-0.94f, 0));
        Block(Color.Lerp(Hull, Glints, 0.85f), -0.88f, Deck, 0.22f, 0.4f);
        Block(Hull, -0.85f, Deck + 0.3f, 0.19f, 0.04f);
        Block(Hull, -0.83f, Deck + 0.4f, 0.07f, 0.1f);
        for (var bay = 0; bay < Bays; bay++)
        {
            // The random tier is picked once and counted down through 0, so each bay carries at
            // least one container. Subtracting 0.01 from the length keeps the colour index at 3 or
            // less even at the top of the range. Bays are 0.24 apart and boxes 0.225 wide, which
            // leaves a thin gap.
            for (var tier = (int)art.Between(0, 3); tier >= 0; tier--)
                Block(Color.Lerp(Cargo[(int)art.Between(0, Cargo.Length - 0.01f)], Color, 0.35f), -0.58f + 0.24f * bay, Deck + 0.02f + 0.1f * tier, 0.225f, 0.09f);
        }

        Vector2 At(float across, float up) => keel + new Vector2(across, up) * size;

        void Block(Color color, float left, float bottom, float width, float height) =>
            art.Polygon(color, At(left, bottom), At(left, bottom + height), At(left + width, bottom + height), At(left + width, bottom));
    }
}

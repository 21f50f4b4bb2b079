/*
 * Defines three looks, the ground under them and six steps that show each look twice, the second
 * time faster and at a higher price. Step finds a look's scene number by its place in All, so a
 * look missing there would get -1. The looks must stay above All and All above Steps, as static
 * members are initialised in the order they are written.
 */
using static Orvane.Engine.Color;
using static Pilamo.Content.LookSteps;

namespace Pilamo.Content;

/// <summary>The stages of an old video game, in shapes large enough to survive its few pixels.</summary>
internal static class RetroLooks
{
    /// <summary>
    /// Used from floor -1 and again from floor 18, where it follows Neon, so its pieces must match
    /// in hue with those of both neighbours. Its purple fourth piece lies near the blue of the
    /// other two looks.
    /// </summary>
    private static readonly Look Grassland = new("first stage")
    {
        Accent = Hex(0x3C8CFF),
        Pieces = [Hex(0xF83858), Hex(0xFFD21F), Hex(0x2FD05A), Hex(0x8A5CFF)],
        Zenith = Hex(0x2A62F0),
        Glow = Hex(0x72C6FF),
        Fog = Hex(0x8FD8FF),
        Orb = new(1.2f, 0.55f, 0.13f, Hex(0xFFF23D), Hex(0xC4F0FF, 0.4f)),
        Scenery =
        [
            new Terraces(-0.05f, Hex(0xB5652B), Turf: Hex(0x3FD43A)),
            new Terraces(0.25f, Hex(0x3FA8A8), Turf: Hex(0x8FF0C0)),
            new BlockClouds(0.6f, White, Hex(0xA8DCFF)),
        ],
        Air = Air.Petals(Hex(0xFFFFFF, 0.9f)),
        Decorations = () => [Decorations.Gulls()],
    };

    /// <summary>
    /// The halo has the fog's own colour at half strength. The orb stands on the left and those of
    /// the other stages on the right, so it changes sides in the middle of a blend, while the halo
    /// is out.
    /// </summary>
    private static readonly Look Castle = new("castle stage")
    {
        Accent = Hex(0x7FB52A),
        Pieces = [Hex(0xE0603A), Hex(0xF0E060), Hex(0x48A848), Hex(0x5878C8)],
        Zenith = Hex(0x1C4A38),
        Glow = Hex(0x8FB83A),
        Fog = Hex(0xAAC655),
        Orb = new(-1.15f, 0.58f, 0.17f, Hex(0xE6F7B0), Hex(0xAAC655, 0.5f)) { HasCraters = true },
        Scenery =
        [
            new Hills(-0.45f, Hex(0x123826)) { Trees = Tree.Fir },
            new Ramparts(0.3f, Hex(0x2A5C38), Trim: Hex(0xE6F7B0)),
            new BlockClouds(0.68f, Hex(0x71A040), Hex(0x3F7038)),
        ],
        Air = Air.Embers(Hex(0xFFB347)),
        Decorations = () => [Decorations.Swifts()],
        Music = 2,
    };

    /// <summary>
    /// The orb's radius equals its height, 0.3, so its lower edge just touches the middle of the
    /// window. With 400 stars it is the only stage that has any.
    /// </summary>
    private static readonly Look Neon = new("final stage")
    {
        Accent = Hex(0xFF3DC8),
        Pieces = [Hex(0xFF4FA8), Hex(0xFFF04A), Hex(0x2FFFC8), Hex(0x4FA8FF)],
        Zenith = Hex(0x0A0030),
        Glow = Hex(0xC8288F),
        Fog = Hex(0x7238AA),
        Orb = new(1.1f, 0.3f, 0.3f, Hex(0xFFC63D), Hex(0xFF4F8F, 0.7f)),
        Scenery =
        [
            new LightGrid(-0.15f, Hex(0x1C0A47), Lines: Hex(0xFF3DE0)),
            new Peaks(0.22f, Hex(0x2A1272)) { Snow = Hex(0x38E2FF) },
        ],
        Air = Air.Fireflies(Hex(0x5CF2FF)),
        Decorations = () => [Decorations.ShootingStars()],
        Stars = 400,
        Music = 4,
    };

    /// <summary>
    /// Grassland is scene 0, Castle 1 and Neon 2; the first also gives the fog its starting colour.
    /// </summary>
    public static Look[] All { get; } = [Grassland, Castle, Neon];

    /// <summary>
    /// Belongs to no look, so its colours are given once for all three stages. It sets no Furnish.
    /// </summary>
    public static Ground Ground { get; } = new(Hex(0xE8B060), Hex(0x38C838), Hex(0xA85424));

    /// <summary>Brisker than the first tower, since the runner has lives to spare.</summary>
    public static SceneSet.SceneLevel[] Steps { get; } =
    [
        Step(All, above: -1, Grassland, spawnSeconds: 1.1f, terrainSpeed: 1, resurrectPrice: 50, earns: Achievements.RetroCastle),
        Step(All, above: 3, Castle, spawnSeconds: 0.98f, terrainSpeed: 1.06f, resurrectPrice: 75, earns: Achievements.RetroNeon),
        Step(All, above: 9, Neon, spawnSeconds: 0.86f, terrainSpeed: 1.12f, resurrectPrice: 125),
        Step(All, above: 18, Grassland, spawnSeconds: 0.76f, terrainSpeed: 1.18f, resurrectPrice: 200),
        Step(All, above: 32, Castle, spawnSeconds: 0.68f, terrainSpeed: 1.25f, resurrectPrice: 300),
        Step(All, above: 50, Neon, spawnSeconds: 0.6f, terrainSpeed: 1.32f, resurrectPrice: 400),
    ];
}

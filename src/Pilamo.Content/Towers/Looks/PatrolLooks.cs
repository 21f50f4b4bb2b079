/*
 * Defines three looks and the six steps that go through them twice, from floors -1, 3, 9, 18, 32
 * and 50. Step turns a look into its index in All, so a look used in Steps must also stand in All.
 * Static members are initialised from top to bottom, which is why the looks come before All, and
 * All before Steps. The four pieces keep to red, yellow, green and blue in each look, so blends
 * stay clean, also from the last look back to the first.
 */
using static Orvane.Engine.Color;
using static Pilamo.Content.LookSteps;

namespace Pilamo.Content;

/// <summary>The guard's shift in the harbour city, from the morning haze to the lamps of the night.</summary>
internal static class PatrolLooks
{
    /// <summary>
    /// Stands first in All, so the fog has its colour when the tower is built. Music and Stars keep
    /// their default of 0.
    /// </summary>
    private static readonly Look Haze = new("harbour haze")
    {
        Accent = Hex(0x1FA6A0),
        Pieces = [Hex(0xE2553F), Hex(0xF5B83D), Hex(0x2FA89A), Hex(0x3F86C9)],
        Zenith = Hex(0x5FB4C4),
        Glow = Hex(0xF7EFC6),
        Fog = Hex(0xD5E6DA),
        Orb = new(1.2f, 0.5f, 0.12f, Hex(0xFFFFF2), Hex(0xFFF3C0, 0.85f)),
        Scenery =
        [
            new Roadstead(-0.3f, Hex(0x3F9AA6), Hull: Hex(0x27455E)),
            new Cranes(0.36f, Hex(0xD9705A)),
            new Skyline(0.2f, Hex(0x93BCC2)),
            new Clouds(0.68f, Hex(0xFFFDF0), Hex(0xDDEBDD)),
        ],
        Air = Air.Motes(Hex(0xFFFBE0, 0.8f)),
        Decorations = () => [Decorations.Gulls(), Decorations.Blimps()],
    };

    /// <summary>
    /// The orb is on the left here and on the right in the haze. Panorama moves it halfway through
    /// the blend, when the halo's alpha has fallen to 0.
    /// </summary>
    private static readonly Look Rain = new("rooftop rain")
    {
        Accent = Hex(0x4C8FD6),
        Pieces = [Hex(0xE0566B), Hex(0xFFD23F), Hex(0x4DB58A), Hex(0x5A8FE6)],
        Zenith = Hex(0x46546B),
        Glow = Hex(0x93A3B5),
        Fog = Hex(0xA3B2BF),
        Orb = new(-1.2f, 0.5f, 0.09f, Hex(0xC5CFD8), Hex(0xC5CFD8, 0.5f)),
        Scenery =
        [
            new Rooftops(-0.25f, Hex(0x3B475E)) { Windows = Hex(0xFFE2A0) },
            new Rooftops(0.02f, Hex(0x5F6E86)) { Windows = Hex(0xC9C8B8) },
            new Cranes(0.4f, Hex(0x77869B)),
            new Clouds(0.66f, Hex(0x76849A), Hex(0x4F5C73)),
        ],
        Air = Air.Drizzle(Hex(0xE6F0FA, 0.45f)),
        Decorations = () => [Decorations.Rain(), Decorations.Umbrellas()],
        Music = 2,
    };

    /// <summary>
    /// The cranes, at 0.38, rise above the skyline behind them, at 0.18. They draw lamps only
    /// because Lamps is set; left null, as in the other two looks, they stay dark.
    /// </summary>
    private static readonly Look Sodium = new("sodium night")
    {
        Accent = Hex(0xFF9F2E),
        Pieces = [Hex(0xFF6347), Hex(0xFFD66B), Hex(0x3FD0B0), Hex(0x62A8FF)],
        Zenith = Hex(0x150F24),
        Glow = Hex(0x7A3A26),
        Fog = Hex(0xB56A32),
        Orb = new(-0.85f, 0.6f, 0.08f, Hex(0xFFE7BD), Hex(0xC9803F, 0.4f)) { HasCraters = true },
        Scenery =
        [
            new Roadstead(-0.34f, Hex(0x2A1A26), Hull: Hex(0x120C18)) { Glints = Hex(0xFFB347) },
            new Cranes(0.38f, Hex(0x24151F)) { Lamps = Hex(0xFFC966) },
            new Skyline(0.18f, Hex(0x4D2826)) { Windows = Hex(0xFFB04A) },
        ],
        Air = Air.Embers(Hex(0xFFB347)),
        Decorations = () => [Decorations.NightBlimps(), Decorations.ShootingStars()],
        Stars = 160,
        Music = 3,
    };

    /// <summary>
    /// The order gives the scene numbers: Haze 0, Rain 1, Sodium 2. Steps reads this while it is
    /// initialised, so it must stay above it.
    /// </summary>
    public static Look[] All { get; } = [Haze, Rain, Sodium];

    /// <summary>Pieces come a little more slowly than on the first tower, since the guard allows no waiting.</summary>
    public static SceneSet.SceneLevel[] Steps { get; } =
    [
        Step(All, above: -1, Haze, spawnSeconds: 1.2f, terrainSpeed: 1, resurrectPrice: 50, earns: Achievements.PatrolRain),
        Step(All, above: 3, Rain, spawnSeconds: 1.08f, terrainSpeed: 1.04f, resurrectPrice: 75, earns: Achievements.PatrolNight),
        Step(All, above: 9, Sodium, spawnSeconds: 0.96f, terrainSpeed: 1.08f, resurrectPrice: 125),
        Step(All, above: 18, Haze, spawnSeconds: 0.86f, terrainSpeed: 1.14f, resurrectPrice: 200),
        Step(All, above: 32, Rain, spawnSeconds: 0.76f, terrainSpeed: 1.2f, resurrectPrice: 300),
        Step(All, above: 50, Sodium, spawnSeconds: 0.68f, terrainSpeed: 1.26f, resurrectPrice: 400),
    ];
}

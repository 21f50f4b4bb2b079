/*
 * Defines five looks for the tower and the steps that play them in order, twice over. A look
 * gathers colours, orb, scenery, air, decorations and music; a step ties a look to a floor and to
 * spawn time, terrain speed and resurrection price. Static initialisers run from top to bottom, so
 * the looks must stay above All, and All above Steps, or later ones would read null. Each look
 * lists its scenery from the lowest Top to the highest, which suits ranks that count from 0 at the
 * nearest layer.
 */
using static Orvane.Engine.Color;
using static Pilamo.Content.LookSteps;

namespace Pilamo.Content;

/// <summary>The first tower's day, from dawn to the northern lights, and the pace at which it passes.</summary>
internal static class ZomaLooks
{
    /// <summary>
    /// Decorations is a function rather than a list, here and in the other looks, so none are made
    /// when the class loads and each call makes a new set. Music is left unset here, while the
    /// later looks number theirs from 1 to 4.
    /// </summary>
    private static readonly Look Dawn = new("dawn")
    {
        Accent = Hex(0xFF8A5B),
        Pieces = [Hex(0xFF8A5B), Hex(0xFFC857), Hex(0x4FC3B5), Hex(0x5B7FDB)],
        Zenith = Hex(0x6FB1E8),
        Glow = Hex(0xFFD9B0),
        Fog = Hex(0xF6DCC8),
        Orb = new(-1.22f, 0.27f, 0.13f, Hex(0xFFFBE8), Hex(0xFFDD9E, 0.85f)),
        Scenery =
        [
            new Hills(-0.48f, Hex(0x5FA79F)) { Trees = Tree.Poplar },
            new Hills(-0.24f, Hex(0x97B4C0)) { Trees = Tree.Poplar },
            new Peaks(0.2f, Hex(0xB3A9D6)) { Snow = Hex(0xFFEDE2) },
            new Clouds(0.58f, Hex(0xFFF3E6), Hex(0xF9CDBE)),
        ],
        Air = Air.Petals(Hex(0xFFF0F0, 0.9f)),
        Decorations = () => [Decorations.Gulls(), Decorations.Ladybird()],
    };

    /// <summary>
    /// The sea's last colour serves twice: as the sails, and mixed at 40% into the water for the
    /// glints.
    /// </summary>
    private static readonly Look Noon = new("noon")
    {
        Accent = Hex(0x1E9BE0),
        Pieces = [Hex(0xF2545B), Hex(0xFFD23F), Hex(0x43C06B), Hex(0x3A6FE0)],
        Zenith = Hex(0x1F7FE0),
        Glow = Hex(0x86D3F7),
        Fog = Hex(0xA9DFF2),
        Orb = new(1.15f, 0.56f, 0.085f, Hex(0xFFFFF4), Hex(0xE6F8FF, 0.7f)),
        Scenery =
        [
            new Sea(-0.2f, Hex(0x1B9FCB), Hex(0xFFFFFF)),
            new Crags(0.16f, Hex(0x36A596)),
            new CloudBank(0.3f, Hex(0xE4F4FF)),
            new Clouds(0.6f, Hex(0xFFFFFF), Hex(0xC4E4FA)),
        ],
        Air = Air.Motes(Hex(0xFFFFFF, 0.75f)),
        Decorations = () => [Decorations.Balloons(), Decorations.Vines()],
        Music = 1,
    };

    /// <summary>
    /// The orb is the largest of the five. With its middle at 0.2 and a radius of 0.27 it reaches
    /// down to -0.07, below the Top of the farther mesas, so rocks can cover its foot.
    /// </summary>
    private static readonly Look Dusk = new("dusk")
    {
        Accent = Hex(0xF0567A),
        Pieces = [Hex(0xE8436F), Hex(0xFFC15E), Hex(0x2BB3B1), Hex(0x7B52C9)],
        Zenith = Hex(0x45358C),
        Glow = Hex(0xF9788A),
        Fog = Hex(0xF7A072),
        Orb = new(1.16f, 0.2f, 0.27f, Hex(0xFFE9A6), Hex(0xFFB45E, 0.9f)),
        Scenery =
        [
            new Hills(-0.5f, Hex(0x642C63)) { Trees = Tree.Cactus },
            new Mesas(-0.08f, Hex(0xA4446C)),
            new Mesas(0.1f, Hex(0xDB6C78)),
            new Clouds(0.6f, Hex(0xB9609F), Hex(0xFFA48C)),
        ],
        Air = Air.Embers(Hex(0xFFC46B)),
        Decorations = () => [Decorations.Kites(), Decorations.Swifts()],
        Music = 2,
    };

    /// <summary>
    /// The farthest skyline has no window colour and stays a plain silhouette. Lanterns gives
    /// several decorations, hence the spread.
    /// </summary>
    private static readonly Look Night = new("night")
    {
        Accent = Hex(0x8F7BFF),
        Pieces = [Hex(0xFF5FA2), Hex(0xFFCB52), Hex(0x35CFE8), Hex(0x8A6CFF)],
        Zenith = Hex(0x0B1238),
        Glow = Hex(0x34398C),
        Fog = Hex(0x5E55A8),
        Orb = new(-1.22f, 0.42f, 0.12f, Hex(0xFFF6DC), Hex(0x7C8BE0, 0.55f)) { HasCraters = true },
        Scenery =
        [
            new Skyline(-0.2f, Hex(0x161A4A)) { Windows = Hex(0xFFD479) },
            new Skyline(0.08f, Hex(0x262A68)) { Windows = Hex(0xC9B6C8) },
            new Skyline(0.26f, Hex(0x373A84)),
        ],
        Air = Air.Fireflies(Hex(0xE8FF8A)),
        Decorations = () => [.. Decorations.Lanterns(), Decorations.ShootingStars()],
        Stars = 520,
        Music = 3,
    };

    /// <summary>
    /// The only look with curtains of northern lights. The pair is hem first, then top, and
    /// SkyLights replaces the alpha of both. The farther peaks get duller snow.
    /// </summary>
    private static readonly Look Aurora = new("aurora")
    {
        Accent = Hex(0x2EC4B6),
        Pieces = [Hex(0xC86BFA), Hex(0xFFA66B), Hex(0x4BE3A0), Hex(0x4A9DFF)],
        Zenith = Hex(0x06142E),
        Glow = Hex(0x0F4A63),
        Fog = Hex(0x2F8492),
        Orb = new(1.15f, 0.7f, 0.055f, Hex(0xEFFFFA), Hex(0x4FB8C4, 0.3f)) { HasCraters = true },
        Scenery =
        [
            new Hills(-0.4f, Hex(0x0B2E45)) { Trees = Tree.Fir },
            new Peaks(0.06f, Hex(0x1D5578)) { Snow = Hex(0xCFF7F0) },
            new Peaks(0.22f, Hex(0x246482)) { Snow = Hex(0x7CC9CC) },
        ],
        Air = Air.Snow(Hex(0xF0FFFF, 0.85f)),
        Decorations = () => [Decorations.Jellyfish(), Decorations.ShootingStars()],
        Stars = 700,
        Aurora = (Hex(0x4DFFAE), Hex(0x9A4DFF)),
        Music = 4,
    };

    /// <summary>
    /// Holds each look once, though Steps uses each twice. In Steps the floors must keep rising,
    /// and the first starts at -1 so that floor 0 is covered. Noon follows five floors later: 5
    /// floors of 12 pieces at 1.1 seconds make 66 seconds. Spawn times shrink by ever smaller
    /// amounts, from 0.15 at first to 0.02 at the end, while speed and price climb. An achievement
    /// on a row is named after the look of the next row, and the second day earns none.
    /// </summary>
    public static Look[] All { get; } = [Dawn, Noon, Dusk, Night, Aurora];

    /// <summary>A floor takes about twelve pieces: noon comes after a minute, night after two and a half, and then a second, faster day.</summary>
    public static SceneSet.SceneLevel[] Steps { get; } =
    [
        Step(All, above: -1, Dawn, spawnSeconds: 1.1f, terrainSpeed: 1, resurrectPrice: 50, earns: Achievements.ZomaNoon),
        Step(All, above: 4, Noon, spawnSeconds: 0.95f, terrainSpeed: 1.08f, resurrectPrice: 75),
        Step(All, above: 9, Dusk, spawnSeconds: 0.82f, terrainSpeed: 1.16f, resurrectPrice: 100, earns: Achievements.ZomaNight),
        Step(All, above: 15, Night, spawnSeconds: 0.71f, terrainSpeed: 1.25f, resurrectPrice: 150, earns: Achievements.ZomaAurora),
        Step(All, above: 24, Aurora, spawnSeconds: 0.63f, terrainSpeed: 1.34f, resurrectPrice: 200),
        Step(All, above: 38, Dawn, spawnSeconds: 0.57f, terrainSpeed: 1.42f, resurrectPrice: 250),
        Step(All, above: 52, Noon, spawnSeconds: 0.54f, terrainSpeed: 1.48f, resurrectPrice: 300),
        Step(All, above: 66, Dusk, spawnSeconds: 0.52f, terrainSpeed: 1.52f, resurrectPrice: 350),
        Step(All, above: 82, Night, spawnSeconds: 0.5f, terrainSpeed: 1.56f, resurrectPrice: 400),
        Step(All, above: 100, Aurora, spawnSeconds: 0.48f, terrainSpeed: 1.6f, resurrectPrice: 500),
    ];
}

/*
 * Defines three looks and the steps that lead through them. The steps go round the looks twice,
 * while the threshold, the falling speed and the price of a resurrection rise each time; the gaps
 * between thresholds widen from 5 to 15. Static initialisers run from top to bottom, so the looks
 * must stay above All, and All above Steps, or nulls would be passed on. Decorations are given as
 * functions, so they are made when asked for and not along with the look.
 */
using static Orvane.Engine.Color;
using static Pilamo.Content.LookSteps;

namespace Pilamo.Content;

/// <summary>Where fires burn: a brickworks, a mill in the snow, and the volcanoes that heat them both. No brick is red, which means danger.</summary>
internal static class ChimneyLooks
{
    private static readonly Look Brickworks = new("brickworks")
    {
        Accent = Hex(0xD9603B),
        Pieces = [Hex(0xC9794A), Hex(0xE8B068), Hex(0x9C5A48), Hex(0xDB9455)],
        Zenith = Hex(0xC98F4E),
        Glow = Hex(0xFBE3A1),
        Fog = Hex(0xEBCF9C),
        Orb = new(-1.15f, 0.55f, 0.15f, Hex(0xFFF8DC), Hex(0xFFE9A8, 0.8f)),
        Scenery =
        [
            new Works(0.2f, Hex(0x6E4039)) { Smoke = Hex(0xFFF3DA), Windows = Hex(0xFFD27A) },
            new Works(0.36f, Hex(0xB3835F)) { Smoke = Hex(0xF3DDB0), Windows = Hex(0xE6C28C) },
            new Hills(0.1f, Hex(0xD3AE78)),
        ],
        Air = Air.Motes(Hex(0xFFE9D0, 0.7f)),
        Decorations = () => [Decorations.Swifts()],
        Music = 1,
    };

    /// <summary>
    /// Snow keeps the default 5 seconds, so its 320 flakes come at 64 a second, and each lasts
    /// between 3.5 and 6.5 seconds.
    /// </summary>
    private static readonly Look Mill = new("winter mill")
    {
        Accent = Hex(0x4F9BD9),
        Pieces = [Hex(0x8C6BB0), Hex(0xD9A0B4), Hex(0x6A5A9E), Hex(0xAE7FB8)],
        Zenith = Hex(0x6C93C9),
        Glow = Hex(0xEAF3FA),
        Fog = Hex(0xCFDFEE),
        Orb = new(1.15f, 0.45f, 0.1f, Hex(0xFFFFFF), Hex(0xFFFFFF, 0.7f)),
        Scenery =
        [
            new Hills(-0.42f, Hex(0xF7FBFF)) { Trees = Tree.Fir },
            new Works(0.22f, Hex(0x47597F)) { Smoke = Hex(0xFFFFFF), Windows = Hex(0xFFDD94) },
            new Peaks(0.5f, Hex(0x93AED3)) { Snow = Hex(0xFFFFFF) },
        ],
        Air = Air.Snow(Hex(0xFFFFFF, 0.95f)),
        Decorations = () => [Decorations.Balloons()],
        Music = 2,
    };

    /// <summary>
    /// The count of 260 replaces the 150 of Embers, which over 3.5 seconds raises the rate from
    /// about 43 to about 74 a second. Lanterns yields a sequence, so it is spread into the list,
    /// where the other looks wrap a single decoration.
    /// </summary>
    private static readonly Look Furnace = new("furnace")
    {
        Accent = Hex(0xFF7A29),
        Pieces = [Hex(0xFFAE4A), Hex(0xFFDD7A), Hex(0xF28A4B), Hex(0xFFC45C)],
        Zenith = Hex(0x1C0D18),
        Glow = Hex(0xB3321F),
        Fog = Hex(0x8F3A33),
        Orb = new(1.05f, 0.66f, 0.09f, Hex(0xFFB98A), Hex(0xD9482B, 0.5f)) { HasCraters = true },
        Scenery =
        [
            new Works(-0.05f, Hex(0x1E1018)) { Smoke = Hex(0x5A2A2C), Windows = Hex(0xFFA631) },
            new Volcanoes(0.42f, Hex(0x3A1720), Lava: Hex(0xFFB02E)),
            new Clouds(0.78f, Hex(0x341620), Hex(0x8A2C20)),
        ],
        Air = Air.Embers(Hex(0xFF8A3D)) with { Count = 260 },
        Decorations = () => [.. Decorations.Lanterns()],
        Stars = 60,
        Music = 3,
    };

    /// <summary>
    /// Each step is handed this whole list next to its own look, and Steps follows the same order.
    /// </summary>
    public static Look[] All { get; } = [Brickworks, Mill, Furnace];

    /// <summary>The runner himself calls each brick down, so only their speed of falling sets the pace.</summary>
    public static SceneSet.SceneLevel[] Steps { get; } =
    [
        Step(All, above: -1, Brickworks, terrainSpeed: 1, resurrectPrice: 50, earns: Achievements.ChimneyMill),
        Step(All, above: 4, Mill, terrainSpeed: 1.08f, resurrectPrice: 75, earns: Achievements.ChimneyFurnace),
        Step(All, above: 10, Furnace, terrainSpeed: 1.16f, resurrectPrice: 125),
        Step(All, above: 18, Brickworks, terrainSpeed: 1.26f, resurrectPrice: 200),
        Step(All, above: 29, Mill, terrainSpeed: 1.38f, resurrectPrice: 300),
        Step(All, above: 44, Furnace, terrainSpeed: 1.5f, resurrectPrice: 400),
    ];
}

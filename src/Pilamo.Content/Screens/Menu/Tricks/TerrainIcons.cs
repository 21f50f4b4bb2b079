/*
 * Draws a sprite for each terrain out of a row of cubes and a dotted flight path, and keeps a
 * caption beside it. List follows the order of Terrains.All, so one index serves both the list and
 * CaptionOf. Each terrain there needs an entry in Places, or the lookup throws.
 */
namespace Pilamo.Content;

/// <summary>A small drawing and a few words for each kind of place where tricks are done, in the order of <see cref="Terrains.All"/>.</summary>
internal static class TerrainIcons
{
    private const int Cube = 8;
    /// <summary>
    /// Four columns of 8 and a margin of 2 on both sides make 36. The tallest column, of three
    /// cubes, reaches up to y = 28 - 24 = 4.
    /// </summary>
    private const int Width = 36;
    private const int Height = 28;
    private const int Margin = 2;

    /// <summary>
    /// Must stand above List, since static initialisers run in the order of the text and List reads
    /// it. In the paths y grows downwards: 17 is 3 above a single cube, whose top is at 20, and 9
    /// is 3 above two cubes.
    /// </summary>
    private static readonly Dictionary<TerrainMacro, Place> Places = new()
    {
        [Terrains.Spot] = new("On the spot", "1111", "M15 17C6 3 30 3 21 17"),
        [Terrains.ShortFlat] = new("On level ground", "1111", "M9 17Q18 3 27 17"),
        [Terrains.Flat] = new("On a long straight", "1111", "M5 17Q18 -2 31 17"),
        [Terrains.Step] = new("Onto a step", "1122", "M6 17Q14 -4 26 9"),
        [Terrains.Box] = new("Over a block", "1211", "M5 17C6 0 22 0 26 17"),
        [Terrains.Table] = new("Along a platform", "1222", "M5 17C5 2 20 0 30 9"),
        [Terrains.Ledge] = new("Up a high ledge", "1133", "M6 17Q7 4 15 3"),
        [Terrains.Wall] = new("Off a wall", "1113", "M17 17C30 4 10 -2 7 16"),
        [Terrains.Gap] = new("Over a gap", "2022", "M6 9Q14 -3 22 9"),
        [Terrains.WideGap] = new("Over a wide gap", "2002", "M6 9Q18 -4 30 9"),
        [Terrains.Drop] = new("Off an edge", "2111", "M6 9C12 -2 24 2 27 17"),
    };

    public static IconList List { get; } = new() { icons = Array.ConvertAll(Terrains.All, terrain => Draw(terrain.name, Places[terrain])) };

    public static string CaptionOf(int index) => Places[Terrains.All[index]].Caption;

    private static Sprite Draw(string name, Place place)
    {
        // In "2022" the first digit gives cubes at y = 20 and 12, and the 0 gives an empty range,
        // which leaves the gap. The third column starts at x = 2 + 2 * 8 = 18.
        var cubes =
            from column in place.Columns.Index()
            from row in Enumerable.Range(1, column.Item - '0')
            select $"""<rect x="{Margin + column.Index * Cube}" y="{Height - row * Cube}" width="7.4" height="7.4" rx="1.2" fill="#5B7FDB"/>""";
        return Sprite.FromSvg(name, $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" viewBox="0 0 {Width} {Height}">
              {string.Concat(cubes)}
              <path d="{place.Flight}" fill="none" stroke="#FF6B35" stroke-width="2" stroke-linecap="round" stroke-dasharray="0.1 3.2"/>
            </svg>
            """);
    }

    /// <param name="Columns">One digit for the height of each.</param>
    /// <param name="Flight">The runner's way, as an SVG path.</param>
    private sealed record Place(string Caption, string Columns, string Flight);
}

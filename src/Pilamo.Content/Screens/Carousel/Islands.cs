/*
 * Models the menu's four islands in code, each as one MeshBuilder of coloured simple shapes.
 * Meadow, Harbour and Brickworks start from the same round Rock and add their own scenery; Level
 * builds its ground from square cells instead. Part and Box change the builder they are called on
 * and return it, which is why calls can be chained and loops can drop the result. Heights are
 * measured from the ground at y = 0.
 */
using static Orvane.Engine.Color;
using static Pilamo.Content.Carving;

namespace Pilamo.Content;

/// <summary>The floating islands on which the menu's towers stand. Their ground is at the origin, and their front faces -z.</summary>
internal static class Islands
{
    private const float Radius = 5.4f;

    private static readonly Color Timber = Hex(0x8A5A2B);
    private static readonly Color Lamp = Hex(0xFFE2A0);

    public static MeshBuilder Meadow()
    {
        // Each tree is a heading and a crown height. The crown's centre lies half its height above
        // 0.5, so tall and short crowns start at the same level, inside a trunk that reaches 0.8:
        // a height of 3.4 puts the centre at 2.2.
        var island = Rock(Hex(0x8FD18A), Hex(0xC79A7A));
        foreach (var (heading, height) in new[] { (78, 3.4f), (104, 2.4f), (-84, 3), (-118, 2), (140, 1.5f) })
        {
            var (x, z) = Round(heading, 4.4f);
            island.Part(Timber, Shapes.Cylinder(0.12f, 0.8f, sides: 8), x, 0.4f, z)
                .Part(Hex(0x3FA37F), Shapes.Capsule(0.2f * height, height, sides: 12), x, 0.5f + height / 2, z);
        }

        // Seven flowers, from 150 to 228 degrees, along the front edge. The sine takes the heading
        // as radians, which scatters the radius unevenly between 3.9 and 4.9. The step is odd, so
        // headings turn even and odd by turns, and the two colours alternate.
        for (var heading = 150; heading < 240; heading += 13)
        {
            var (x, z) = Round(heading, 4.4f + 0.5f * MathF.Sin(heading));
            island.Part(heading % 2 == 0 ? Theme.Paper : Theme.Coin, Shapes.Sphere(0.16f, sides: 8), x, 0.1f, z);
        }

        return island.Cloud(Theme.Paper, -4.2f, -1.7f, -3).Cloud(Theme.Paper, 4.4f, -2.2f, -2);
    }

    public static MeshBuilder Harbour()
    {
        var (steel, navy) = (Hex(0xE2553F), Hex(0x27455E));
        // The quay's disc reaches 0.35 above the water and the pier's box 0.34, so their tops do
        // not coincide and flicker where they overlap. The crane's parts meet by their heights:
        // the crate ends at 2.6, where the cable starts, and the cable ends at 5, under the jib.
        var island = Rock(Hex(0x3FB4D0), Hex(0x66748A))
            .Part(Hex(0xC3C9D0), Shapes.Cylinder(3.8f, 0.7f, sides: 36))
            .Box(Hex(0xC3C9D0), new(2, 0.68f, 2.4f), 4, -0.34f, 0);

        // A crane on the pier, with a crate on its hook.
        island.Box(steel, new(0.4f, 5, 0.4f), 4.1f, 0, 0)
            .Box(steel, new(0.34f, 0.34f, 4.4f), 4.1f, 5, -1)
            .Box(Lamp, new(0.8f, 0.7f, 0.8f), 4.1f, 4.2f, 0)
            .Box(navy, new(0.07f, 2.4f, 0.07f), 4.1f, 2.6f, -3)
            .Box(Hex(0x2FA89A), new(1.3f, 0.7f, 0.7f), 4.1f, 1.9f, -3);

        // A lighthouse.
        for (var band = 0; band < 5; band++)
            island.Part(band % 2 == 0 ? Theme.Paper : steel, Shapes.Cylinder(0.62f - 0.05f * band, 0.6f), -4.3f, 0.3f + 0.6f * band, -1.2f);
        // The five bands of 0.6 end at 3, so the lantern fills 3 to 3.5 and the cone of the roof
        // starts there.
        island.Part(Theme.Coin, Shapes.Cylinder(0.32f, 0.5f), -4.3f, 3.25f, -1.2f)
            .Part(navy, Turned(new(0.55f, 0), new(0, 0.55f)), -4.3f, 3.5f, -1.2f);

        // A barge.
        return island.Box(navy, new(2.8f, 0.45f, 0.8f), -0.4f, 0, -4.55f)
            .Box(Theme.Paper, new(0.6f, 0.75f, 0.6f), -1.3f, 0.45f, -4.55f)
            .Box(steel, new(0.8f, 0.45f, 0.6f), -0.4f, 0.45f, -4.55f)
            .Box(Hex(0xF5B83D), new(0.8f, 0.45f, 0.6f), 0.45f, 0.45f, -4.55f);
    }

    public static MeshBuilder Brickworks()
    {
        var (brick, slate) = (Hex(0xA85F48), Hex(0x574850));
        var island = Rock(Hex(0xD9B27C), Hex(0x7A625E));
        foreach (var x in new[] { -3.6f, 3.6f })
        {
            // The roof is a square bar turned by 45 degrees and centred on the top of the wall, so
            // its upper half makes the gable. Its diagonal is 1.7 * 1.414 = 2.4, a little over the
            // wall's 2.3, which leaves narrow eaves.
            island.Box(brick, new(2.3f, 1.8f, 2.6f), x, 0, -0.6f)
                .Part(slate, Shapes.Box(new(1.7f, 1.7f, 2.5f)), x, 1.8f, -0.6f, Quaternion.Euler(0, 0, 45))
                .Part(brick, Shapes.Cylinder(0.24f, 2.2f, sides: 12), 1.2f * x, 2.9f, 0);
            for (var window = -1; window <= 1; window++) island.Box(Lamp, new(0.4f, 0.7f, 0.1f), x + 0.68f * window, 0.6f, -1.9f);
        }

        // A stack of 3, 2 and 1 bricks. Starting each row at place = row and moving it back by
        // 0.36 centres it on the one below: x is 0.6, 1.32 and 2.04, then 0.96 and 1.68, then
        // 1.32.
        for (var row = 0; row < 3; row++)
        {
            for (var place = row; place < 3; place++)
                island.Box(row == 1 ? Hex(0xDB9455) : brick, new(0.66f, 0.3f, 0.5f), 0.72f * place - 0.36f * row + 0.6f, 0.33f * row, -4);
        }

        return island;
    }

    public static MeshBuilder Level()
    {
        const float Cell = 1.2f;
        const int Reach = 4;
        var island = new MeshBuilder();
        for (var x = -Reach; x <= Reach; x++)
        {
            for (var z = -Reach; z <= Reach; z++)
            {
                // Cells of earth under this square, fewer towards the rim: the middle gets
                // ceil(0.6 * 4.6) = 3, the cell at (4, 0) gets 1, and (4, 3) gets 0 and is left
                // out, which rounds off the corners. The outermost cells end at 4 * 1.2 + 0.6 =
                // 5.4, the other islands' radius.
                var depth = Scalar.CeilToInt(0.6f * (Reach + 0.6f - MathF.Sqrt(x * x + z * z)));
                if (depth <= 0) continue;
                var isLight = (x + z) % 2 == 0;
                island.Box(Hex(isLight ? 0x4FDC4A : 0x2FB83A), new(Cell, 0.5f, Cell), x * Cell, -0.5f, z * Cell)
                    .Box(Hex(isLight ? 0xC87838 : 0xA85424), new(Cell, depth * Cell, Cell), x * Cell, -0.5f - depth * Cell, z * Cell);
            }
        }

        for (var spike = -2; spike <= 2; spike++) island.Part(Theme.Mist, Turned(new(0.36f, 0), new(0, 1.1f)), 0.75f * spike, 0, -4.4f);
        foreach (var x in new[] { -4.5f, 4.5f }) island.Box(Timber, new(0.5f, 1.2f, 0.5f), x, 0, -1).Box(Hex(0x1FA048), new(1.5f), x, 1.2f, -1);
        return island;
    }

    public static MeshBuilder Cloud(this MeshBuilder model, Color color, float x, float y, float z) => model
        .Part(color, Shapes.Sphere(0.95f, sides: 16), x, y, z)
        .Part(color, Shapes.Sphere(0.68f, sides: 16), x - 1, y - 0.25f, z)
        .Part(color, Shapes.Sphere(0.6f, sides: 16), x + 1, y - 0.3f, z);

    /// <summary>A disc of ground on layers of stone that taper away.</summary>
    private static MeshBuilder Rock(Color ground, Color stone) => new MeshBuilder()
        .Part(ground, Shapes.Cylinder(Radius, 0.5f, sides: 48), y: -0.25f)
        .Part(stone, Turned(new(4.3f, -1.6f), new(Radius - 0.2f, -0.5f)))
        .Part(Theme.Shaded(stone), Turned(new(2.7f, -2.8f), new(4, -1.5f)))
        .Part(stone, Turned(new(0, -4.2f), new(2.4f, -2.7f)));

    /// <summary>
    /// Takes the height of the box's underside instead of its centre, so that boxes can be stacked
    /// by adding up heights.
    /// </summary>
    private static MeshBuilder Box(this MeshBuilder model, Color color, Vector3 size, float x, float bottom, float z) =>
        model.Part(color, Shapes.Box(size), x, bottom + size.Y / 2, z);

    /// <summary>
    /// Heading 0 points to +z, 90 to +x and 180 to -z, the island's front.
    /// </summary>
    private static (float X, float Z) Round(float degrees, float radius) => (radius * float.SinPi(degrees / 180), radius * float.CosPi(degrees / 180));
}

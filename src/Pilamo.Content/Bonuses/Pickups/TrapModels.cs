/*
 * Builds the meshes of the traps and of the sign above them. Mine and Poison both start from
 * StripedPlate and add their parts to the builder it returns, while Sign is a model of its own
 * that PickupBuilder hangs higher and lets bob. The bodies sink slightly into the plate, whose top
 * is at -0.38, so a change to Ground or to the plate's height must be matched in their offsets.
 */
using static Pilamo.Content.Carving;

namespace Pilamo.Content;

/// <summary>The models of the traps: dark, and standing on a striped plate half a row below the origin.</summary>
internal static class TrapModels
{
    private const float Ground = -0.5f;
    private const int Stripes = 12;

    private static readonly Color Iron = Color.Hex(0x2B2D42);

    public static MeshBuilder Mine(Color color)
    {
        const float Centre = -0.14f;
        // The spike starts 0.25 above its own origin, inside the shell of 0.3. Since that origin
        // is put at the mine's centre, any turn makes it stick straight out.
        var spike = Turned(new(0.085f, 0.25f), new(0, 0.5f));
        var model = StripedPlate()
            .Part(Iron, Shapes.Sphere(0.3f), y: Centre)
            .Part(color, Shapes.Sphere(0.13f), y: Centre, z: -0.21f);
        // Five spikes, from -110 to 110 degrees in steps of 55. None points straight down, where
        // its tip would reach -0.64, below the ground.
        for (var roll = -110; roll <= 110; roll += 55) model.Part(color, spike, y: Centre, turn: Quaternion.Euler(0, 0, roll));
        for (var roll = -30; roll <= 30; roll += 60) model.Part(color, spike, y: Centre, turn: Quaternion.Euler(55, 0, roll));
        return model;
    }

    /// <summary>A black flask with a skull on its belly, brimming over.</summary>
    public static MeshBuilder Poison(Color color)
    {
        var socket = Shapes.Sphere(0.052f, sides: 12);
        // Smaller z is nearer to the viewer: the skull reaches -0.385, past the belly at -0.32,
        // and the sockets stand out a little from the skull.
        var model = StripedPlate()
            .Part(Iron, Shapes.Sphere(0.32f), y: -0.14f)
            .Part(Iron, Shapes.Cylinder(0.1f, 0.2f), y: 0.22f)
            .Part(color, Shapes.Cylinder(0.16f, 0.08f), y: 0.33f)
            .Part(color, Shapes.Capsule(0.045f, 0.24f, sides: 8), 0.08f, 0.22f, -0.09f)
            .Part(color, Shapes.Sphere(0.06f, sides: 12), -0.04f, 0.47f)
            .Part(color, Shapes.Sphere(0.04f, sides: 12), 0.09f, 0.58f)
            .Part(Theme.Paper, Shapes.Sphere(0.185f), y: -0.08f, z: -0.2f)
            .Part(Iron, socket, -0.072f, -0.1f, -0.34f)
            .Part(Iron, socket, 0.072f, -0.1f, -0.34f);
        for (var tooth = -1; tooth <= 1; tooth++) model.Part(Theme.Paper, Shapes.Capsule(0.033f, 0.17f, sides: 8), 0.07f * tooth, -0.25f, -0.31f);
        return model;
    }

    /// <summary>The warning triangle that hangs over a trap.</summary>
    public static MeshBuilder Sign()
    {
        // Only the corner at 0.28 is mirrored, as the other two points lie on the middle line.
        var triangle = Mirrored(new(0, 0.3f), new(0.28f, -0.18f), new(0, -0.18f));
        return new MeshBuilder()
            .Part(Theme.Bad, Plate(triangle, 0.08f, face: 0.9f))
            .Part(Theme.Paper, Shapes.Capsule(0.035f, 0.2f, sides: 8), y: 0.06f, z: -0.04f)
            .Part(Theme.Paper, Shapes.Sphere(0.038f, sides: 8), y: -0.1f, z: -0.04f);
    }

    private static MeshBuilder StripedPlate()
    {
        var plate = new MeshBuilder();
        for (var i = 0; i < Stripes; i++)
        {
            plate.Color = i % 2 == 0 ? Theme.Coin : Iron;
            // The upper edge is shifted by half a stripe, which slants the stripes. Each shares
            // its slanted side with the next, and the count must be even for the colours to
            // alternate all the way round.
            plate.Face(Rim(i, 0.46f, 0), Rim(i + 0.5f, 0.38f, 0.12f), Rim(i + 1.5f, 0.38f, 0.12f), Rim(i + 1, 0.46f, 0));
        }

        return plate.Part(Iron, Shapes.Cylinder(0.38f, 0.12f), y: Ground + 0.06f);

        // Takes a position counted in stripes, so 3 of the 12 is a quarter turn and 12 is back at
        // the start.
        static Vector3 Rim(float stripe, float radius, float height) =>
            new(radius * float.CosPi(2 * stripe / Stripes), Ground + height, radius * float.SinPi(2 * stripe / Stripes));
    }
}

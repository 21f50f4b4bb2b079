/*
 * Builds the meshes of the pickups out of coloured parts. Each model method takes the bonus's
 * colour, shapes its parts with Carving or Shapes, and returns a MeshBuilder that is not yet
 * built, which PickupBuilder builds and keeps by name. Flat shapes are outlines made into plates,
 * and Mirrored completes those that are given as a right half. The front is towards negative z,
 * and parts that must show on top of others are made thicker or moved forward.
 */
using static Pilamo.Content.Carving;

namespace Pilamo.Content;

/// <summary>The models of the helpful pickups, each about a row tall and centred on the origin.</summary>
internal static class PickupModels
{
    private static readonly Color Cream = Color.Hex(0xFFF3C4);
    private static readonly Color Wood = Color.Hex(0x8A5A2B);

    public static MeshBuilder Shield(Color color)
    {
        // The half outline starts and ends on the middle line, as Mirrored needs: it repeats all
        // but those two points, so 7 points become 12.
        var outline = Mirrored(new(0, 0.47f), new(0.18f, 0.38f), new(0.39f, 0.34f), new(0.39f, 0), new(0.33f, -0.19f), new(0.19f, -0.36f), new(0, -0.48f));
        // Each plate is smaller but thicker than the last. Their fronts lie 0.08, 0.12 and 0.17
        // from the middle, so each stands out from the one around it.
        return new MeshBuilder()
            .Part(Theme.Cloud, Plate(outline, 0.16f, face: 0.9f))
            .Part(color, Plate(Scaled(outline, 0.8f), 0.24f, face: 0.85f))
            .Part(Theme.Paper, Plate(Star(0.21f), 0.34f, face: 0.5f), y: 0.01f);
    }

    /// <summary>
    /// The bolt looks the same after half a turn but has no mirror symmetry, so all six points are
    /// given, clockwise. The last three are the first three negated.
    /// </summary>
    public static MeshBuilder Bolt(Color color) => new MeshBuilder().Part(color, Plate(
        [new(0.2f, 0.55f), new(0.09f, 0.12f), new(0.36f, 0.12f), new(-0.2f, -0.55f), new(-0.09f, -0.12f), new(-0.36f, -0.12f)], 0.24f, face: 0.6f));

    /// <summary>An arrow that rises from two floors.</summary>
    public static MeshBuilder Lift(Color color)
    {
        // The floor is outlined around the origin, because Plate needs its whole outline in sight
        // of it, and only then moved into place. The offsets leave a gap of 0.05 below the arrow
        // and another between the floors.
        var floor = Plate(Mirrored(new(0, 0.06f), new(0.33f, 0.06f), new(0.33f, -0.06f), new(0, -0.06f)), 0.34f, face: 0.94f);
        return new MeshBuilder()
            .Part(color, Plate(Mirrored(new(0, 0.38f), new(0.38f, -0.01f), new(0.15f, -0.01f), new(0.15f, -0.27f), new(0, -0.27f)), 0.24f), y: 0.13f)
            .Part(Theme.Lit(color), floor, y: -0.25f)
            .Part(Theme.Paper, floor, y: -0.42f);
    }

    /// <summary>The stump of a banana, and three strips of its skin that hang from it.</summary>
    public static MeshBuilder Banana(Color color)
    {
        // The strip sinks to its lowest point at about t = 0.8 and then curls up a little. Its
        // radius shrinks to nothing at the tip, where rounding could take the sine just below
        // zero; Max keeps the square root from giving NaN.
        var strip = Stem(t => new(0.52f * t * t + 0.02f, 0.12f - 0.46f * float.SinPi(0.62f * t)), t => 0.12f * MathF.Sqrt(MathF.Max(0, float.SinPi(0.15f + 0.85f * t))));
        var model = new MeshBuilder()
            .Part(color, Stem(t => new(0.08f * t * t, 0.5f * t - 0.1f), t => 0.15f - 0.11f * t * t))
            .Part(Wood, Shapes.Capsule(0.05f, 0.16f, sides: 8), 0.09f, 0.42f, turn: Quaternion.Euler(0, 0, -20));
        foreach (var heading in new[] { -10, 100, 190 }) model.Part(heading == 100 ? Theme.Lit(color) : color, strip, turn: Quaternion.Euler(0, heading, 0));
        return model;
    }

    public static MeshBuilder Heart(Color color)
    {
        // Half a turn of the curve gives the right half only, from the notch at (0, 7) to the tip
        // at (0, -15), which is the order Mirrored needs. The scale of 0.028 then puts the tip at
        // -0.42.
        var right = Samples(16, t => new Vector2(
            16 * MathF.Pow(float.SinPi(t), 3),
            2 + 13 * float.CosPi(t) - 5 * float.CosPi(2 * t) - 2 * float.CosPi(3 * t) - float.CosPi(4 * t)));
        return new MeshBuilder().Part(color, Cushion(Scaled(Mirrored([.. right]), 0.028f), 0.36f));
    }

    public static MeshBuilder Hourglass(Color color)
    {
        var cap = Shapes.Cylinder(0.32f, 0.1f);
        var post = Shapes.Cylinder(0.025f, 0.76f, sides: 8);
        // A part has one colour, so glass and sand are four separate pieces. Each profile runs
        // upwards, as Turned needs, and starts at the radius and height where the one below ends;
        // change such a point in both or a gap opens.
        return new MeshBuilder()
            .Part(Theme.Coin, Turned(new(0.22f, -0.37f), new(0.24f, -0.27f), new(0.19f, -0.17f)))
            .Part(Theme.Mist, Turned(new(0.19f, -0.17f), new(0.1f, -0.08f), new(0.04f, 0)))
            .Part(Theme.Coin, Turned(new(0.04f, 0), new(0.1f, 0.08f), new(0.19f, 0.17f)))
            .Part(Theme.Mist, Turned(new(0.19f, 0.17f), new(0.24f, 0.27f), new(0.22f, 0.37f)))
            .Part(color, cap, y: 0.41f)
            .Part(color, cap, y: -0.41f)
            .Part(color, post, x: 0.28f)
            .Part(color, post, x: -0.28f);
    }

    public static MeshBuilder Flag(Color color) => new MeshBuilder()
        .Part(Theme.Cloud, Shapes.Capsule(0.04f, 0.9f, sides: 8), -0.3f, -0.04f)
        .Part(Theme.Coin, Shapes.Sphere(0.075f, sides: 12), -0.3f, 0.43f)
        .Part(color, Plate([new(-0.28f, 0.24f), new(0.44f, 0.24f), new(0.28f, 0), new(0.44f, -0.24f), new(-0.28f, -0.24f)], 0.1f, face: 0.92f), y: 0.1f)
        .Part(Cream, Plate(Star(0.17f), 0.18f, face: 0.6f), y: 0.09f);

    public static MeshBuilder Gift(Color color)
    {
        // The path starts and ends at the origin, so it closes into a loop. It goes out high, at y
        // = 0.165 for t = 0.25, and comes back low, at 0.005 for t = 0.75.
        var loop = Stem(t => new(0.25f * float.SinPi(t), 0.12f * float.SinPi(t) + 0.08f * float.SinPi(2 * t)), _ => 0.045f);
        var box = new MeshBuilder()
            .Part(color, Shapes.Box(new(0.54f, 0.48f, 0.54f)), y: -0.15f)
            .Part(Theme.Lit(color), Shapes.Box(new(0.63f, 0.15f, 0.63f)), y: 0.14f);
        foreach (var heading in new[] { 0, 90 })
        {
            var turn = Quaternion.Euler(0, heading, 0);
            // The ribbons are slightly larger than the box and lid they wrap, 0.56 against 0.54
            // for instance, so that no faces coincide and flicker.
            box.Part(Theme.Coin, Shapes.Box(new(0.13f, 0.49f, 0.56f)), y: -0.15f, turn: turn)
                .Part(Theme.Coin, Shapes.Box(new(0.13f, 0.17f, 0.65f)), y: 0.14f, turn: turn)
                .Part(Theme.Coin, loop, y: 0.24f, turn: turn * turn * Quaternion.Euler(0, -20, 0));
        }

        // The box is built first so that all its parts turn together.
        return new MeshBuilder().Add(box.Build("Box"), Vector3.Zero, Quaternion.Euler(0, 20, 0));
    }

    /// <summary>
    /// Six points 36 degrees apart run from the top to the bottom, by turns at the full radius and
    /// at 0.46 of it. Mirrored adds four more, which makes a star of five tips.
    /// </summary>
    private static Vector2[] Star(float radius) =>
        Mirrored([.. Enumerable.Range(0, 6).Select(i => new Vector2(float.SinPi(i / 5f), float.CosPi(i / 5f)) * (i % 2 == 0 ? radius : radius * 0.46f))]);
}

/*
 * Builds three scenery meshes in code: a blimp, an umbrella and a ring of rain. The first two
 * sweep an outline of radius and height about the upright axis and then add simple solids, while
 * the rain is made of loose triangles. Each method returns a finished mesh and leaves its placing
 * to the caller.
 */
namespace Pilamo.Content;

internal static partial class DecorationShapes
{
    /// <summary>Lies along x.</summary>
    public static Mesh Blimp(Color trim)
    {
        Vector2[] outline = [new(0, -2), new(0.3f, -1.6f), new(0.6f, -0.8f), new(0.72f, 0.1f), new(0.68f, 0.9f), new(0.5f, 1.45f), new(0.26f, 1.75f), new(0, 1.85f)];
        var hull = new MeshBuilder();
        Sweep(hull, outline, 0, 360, steps: 14, _ => Color.White);

        // The hull is swept upright; this turn carries its top to positive x, so the nose is at
        // 1.85 and the tail at -2.
        var alongX = Quaternion.Euler(0, 0, -90);
        var blimp = new MeshBuilder { Color = Cream }.Add(hull.Build("Hull"), Vector3.Zero, alongX);
        blimp.Color = trim;
        // The band's radius of 0.74 just clears the hull's widest 0.72, so it shows as a raised
        // stripe instead of sinking in.
        blimp.Add(Shapes.Cylinder(0.74f, 0.45f, sides: 14), new(0.25f, 0, 0), alongX);
        // Hangs at -0.82 with a radius of 0.15, so its top, at -0.67, reaches into the band and
        // leaves no gap.
        blimp.Add(Shapes.Capsule(0.15f, 0.9f, sides: 8), new(0.25f, -0.82f, 0), alongX);
        // Fins start on the hull's axis and reach 0.75 out, so their roots are buried and the
        // outer parts stand clear.
        foreach (var fin in (ReadOnlySpan<Vector3>)[Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
            Fan(blimp, new(-0.7f, 0, 0), new Vector3(-1.6f, 0, 0) + 0.75f * fin, new Vector3(-2.05f, 0, 0) + 0.75f * fin, new(-1.85f, 0, 0));
        return blimp.Build("Blimp");
    }

    public static Mesh Umbrella(Color cloth)
    {
        const int Panels = 8;
        Vector2[] outline = [new(0.8f, 0), new(0.66f, 0.24f), new(0.38f, 0.42f), new(0, 0.48f)];
        var umbrella = new MeshBuilder();
        for (var panel = 0; panel < Panels; panel++)
        {
            // The number of panels must stay even, or the first and last would be neighbours of
            // the same colour.
            var color = panel % 2 == 0 ? cloth : Cream;
            Sweep(umbrella, outline, panel * 360f / Panels, 360f / Panels, steps: 1, _ => color);
        }

        umbrella.Color = Theme.Ink;
        umbrella.Add(Shapes.Cylinder(0.025f, 1.4f, sides: 4), new(0, -0.1f, 0));
        umbrella.Add(Shapes.Capsule(0.04f, 0.26f, sides: 6), new(0.09f, -0.8f, 0), Quaternion.Euler(0, 0, 90));
        return umbrella.Build("Umbrella");
    }

    /// <summary>A ring of streaks whose pattern repeats upwards, so that it can fall by one repeat and start again unseen.</summary>
    public static Mesh Rain(float radius, float width, float repeat)
    {
        const int Streaks = 420;
        const int Repeats = 2;
        // The fixed seed gives the same scatter at each build.
        var random = new Random(7);
        var rain = new MeshBuilder { Color = Color.Hex(0xE4EEF7) };
        for (var streak = 0; streak < Streaks; streak++)
        {
            var around = Quaternion.Euler(0, streak * 360f / Streaks, 0);
            var first = new Vector3(0, repeat * random.NextSingle(), radius + width * random.NextSingle());
            // Five copies stand one repeat apart, from -2 to 2. After a fall of one repeat, copy 1
            // is where copy 0 began, so the jump back shows only at the outer ends.
            for (var copy = -Repeats; copy <= Repeats; copy++)
            {
                var drop = first + copy * repeat * Vector3.UnitY;
                // A streak is a thin upright triangle, 1.3 high and 0.06 wide at its foot, turned
                // to its place on the ring.
                Fan(rain, around * (drop + new Vector3(0, 1.3f, 0)), around * (drop + new Vector3(0.03f, 0, 0)), around * (drop - new Vector3(0.03f, 0, 0)));
            }
        }

        return rain.Build("Rain");
    }
}

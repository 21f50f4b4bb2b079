/*
 * Models the decorations in code: a public method fills one MeshBuilder and returns the mesh that
 * Build makes of it. The builder's Color is the state to watch, as it paints whatever is added
 * after it is set, so it has to come before the geometry. Sweep turns round bodies from an
 * outline, while Fan lays flat faces, and both Strand and OnWall only work out corners to hand to
 * Fan. Decorations draws the results with a shader that culls no faces, so flat shapes may wind
 * either way.
 */
namespace Pilamo.Content;

/// <summary>The meshes of the decorations. All are round or pointed, so that none can pass for a piece.</summary>
internal static partial class DecorationShapes
{
    private static readonly Color Cream = Color.Hex(0xFFF6E6);
    private static readonly Color Wicker = Color.Hex(0x9A6B45);

    /// <summary>Flies along z, with its wings along x.</summary>
    public static Mesh Bird(Color body, Color tips)
    {
        var bird = new MeshBuilder { Color = body };
        bird.Add(Shapes.Capsule(0.11f, 0.7f, sides: 8), Vector3.Zero, Quaternion.Euler(90, 0, 0));
        Fan(bird, new(0, 0, -0.2f), new(-0.16f, 0.04f, -0.62f), new(0.16f, 0.04f, -0.62f));
        // Mirroring by side also reverses the winding of one wing, which only a material without
        // culling forgives.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var (wrist, elbow) = (new Vector3(side * 0.5f, 0.2f, 0.26f), new Vector3(side * 0.5f, 0.14f, -0.14f));
            bird.Color = body;
            Fan(bird, new(0, 0.03f, 0.2f), wrist, elbow, new(0, 0, -0.18f));
            bird.Color = tips;
            // Repeats the wrist and elbow as new vertices, so the tip colour starts sharply at
            // that edge instead of blending into the wing.
            Fan(bird, wrist, new(side * 1.1f, 0.16f, -0.22f), elbow);
        }

        return bird.Build("Bird");
    }

    public static Mesh Balloon(Color stripe)
    {
        const int Gores = 12;
        Vector2[] outline = [new(0.22f, 0), new(0.55f, 0.45f), new(0.95f, 0.95f), new(1.15f, 1.4f), new(1.17f, 1.8f), new(1, 2.25f), new(0.6f, 2.6f), new(0, 2.74f)];
        var balloon = new MeshBuilder();
        // Each gore is swept on its own, 30 degrees in two steps, because vertices shared between
        // gores would blend their colours. The number of gores must stay even, or two of the same
        // colour would meet where the circle closes.
        for (var gore = 0; gore < Gores; gore++)
        {
            var color = gore % 2 == 0 ? stripe : Cream;
            Sweep(balloon, outline, gore * 360f / Gores, 360f / Gores, steps: 2, _ => color);
        }

        // Sweep has left the last gore's colour in the builder, so it is set anew for basket and
        // ropes.
        balloon.Color = Wicker;
        balloon.Add(Shapes.Cylinder(0.2f, 0.26f, sides: 8), new(0, -0.45f, 0));
        var rope = Shapes.Cylinder(0.02f, 0.4f, sides: 3);
        for (var corner = 0; corner < 4; corner++) balloon.Add(rope, Quaternion.Euler(0, corner * 90, 0) * new Vector3(0.18f, -0.16f, 0));
        return balloon.Build("Balloon");
    }

    /// <summary>Faces along z; its tail hangs below the origin.</summary>
    public static Mesh Kite(Color color)
    {
        const int Bows = 5;
        const float BowGap = 0.55f;
        Vector3[] corners = [Vector3.Zero, new(-0.6f, 1.15f, 0.15f), new(0, 1.7f, 0), new(0.6f, 1.15f, 0.15f)];
        var kite = new MeshBuilder();
        // Four triangles round an inner point; the modulo joins the last corner back to the first.
        for (var i = 0; i < corners.Length; i++)
        {
            kite.Color = i % 2 == 0 ? color : Cream;
            Fan(kite, new(0, 1.15f, 0), corners[i], corners[(i + 1) % corners.Length]);
        }

        // Drawn in the cream left over from the last panel. The tail is 2.75 long in ten pieces of
        // 0.275, so each bow, 0.55 apart, sits on a joint between pieces and the last one on the
        // tail's end.
        Strand(kite, Vector3.Zero, Bows * BowGap, halfWidth: 0.025f);
        kite.Color = color;
        for (var bow = 1; bow <= Bows; bow++)
        {
            var knot = new Vector3(0, -bow * BowGap, 0);
            Fan(kite, knot, knot + new Vector3(0.2f, 0.11f, 0), knot + new Vector3(0.2f, -0.11f, 0));
            Fan(kite, knot, knot + new Vector3(-0.2f, 0.11f, 0), knot + new Vector3(-0.2f, -0.11f, 0));
        }

        return kite.Build("Kite");
    }

    public static Mesh Lantern(Color paper)
    {
        Vector2[] outline = [new(0, 0), new(0.2f, 0), new(0.3f, 0.22f), new(0.37f, 0.5f), new(0.33f, 0.72f), new(0.2f, 0.85f), new(0, 0.9f)];
        var lantern = new MeshBuilder();
        // Glows palest at the bottom: the blend is 0 at height 0, 0.75 at 0.5, and reaches the
        // full paper colour at about 0.67.
        Sweep(lantern, outline, 0, 360, steps: 12, height => Color.Lerp(Color.Hex(0xFFF7C2), paper, height * 1.5f));
        return lantern.Build("Lantern");
    }

    public static Mesh Jellyfish(Color color)
    {
        const int Arms = 7;
        Vector2[] outline = [new(0.6f, 0), new(0.72f, 0.1f), new(0.68f, 0.35f), new(0.52f, 0.6f), new(0.28f, 0.75f), new(0, 0.8f)];
        var jellyfish = new MeshBuilder();
        Sweep(jellyfish, outline, 0, 360, steps: 16, height => Color.Lerp(Color.White, color, 0.3f + height * 1.4f));
        jellyfish.Color = color;
        // Seven arms about 51 degrees apart, rooted just inside the rim and slightly above it.
        // Their lengths cycle through 1.4, 1.85 and 2.3.
        for (var arm = 0; arm < Arms; arm++)
            Strand(jellyfish, Quaternion.Euler(0, arm * 360f / Arms, 0) * new Vector3(0.48f, 0.05f, 0), length: 1.4f + arm % 3 * 0.45f, halfWidth: 0.045f);

        return jellyfish.Build("Jellyfish");
    }

    /// <summary>Its head is at the origin, and it flies along x.</summary>
    public static Mesh ShootingStar()
    {
        var star = new MeshBuilder();
        Fan(star, new(0.15f, 0, 0), new(0, 0.07f, 0), new(-3.5f, 0, 0), new(0, -0.07f, 0));
        return star.Build("Shooting star");
    }

    /// <summary>Walks along z.</summary>
    public static Mesh Ladybird()
    {
        const float Shell = 0.15f;
        var ladybird = new MeshBuilder { Color = Theme.Bad };
        ladybird.Add(Shapes.Sphere(Shell, sides: 12), Vector3.Zero);
        ladybird.Color = Theme.Ink;
        ladybird.Add(Shapes.Sphere(0.08f, sides: 8), new(0, 0.02f, Shell));
        var spot = Shapes.Sphere(0.04f, sides: 8);
        // Sunk to 0.85 of the shell's radius, a spot's centre lies at 0.1275 and its 0.04 radius
        // lets it stand out by 0.0175.
        for (var i = 0; i < 4; i++) ladybird.Add(spot, Quaternion.Euler(35, 45 + i * 90, 0) * new Vector3(0, Shell * 0.85f, 0));
        return ladybird.Build("Ladybird");
    }

    /// <summary>Leafy stems that wind up a wall of this radius.</summary>
    public static Mesh Vines(float radius, float height)
    {
        const int Stems = 5;
        const float Rise = 0.25f;
        var thickness = new Vector2(0.035f, 0);
        var vines = new MeshBuilder();
        for (var stem = 0; stem < Stems; stem++)
        {
            // A height of 60 gives 240 nodes a stem. A height that is no multiple of Rise is
            // overshot by less than one segment.
            for (var node = 0; node * Rise < height; node++)
            {
                var (from, to) = (Node(stem, node), Node(stem, node + 1));
                vines.Color = Color.Hex(0x2B7A4B);
                OnWall(vines, radius, from - thickness, to - thickness, to + thickness, from + thickness);

                // Leaves alternate between right and left, and the sine varies their size between
                // 0.23 and 0.37, the same on each build.
                var along = new Vector2(node % 2 == 0 ? 1 : -1, 0.5f) * (0.3f + 0.07f * MathF.Sin(node * 2.1f));
                var across = new Vector2(-along.Y, along.X) * 0.3f;
                vines.Color = Color.Hex(node % 3 == 0 ? 0x8FD962 : 0x4DB35A);
                // Widest at 0.3 of its length and slightly narrower at 0.65, the leaf keeps a
                // convex outline, as Fan needs. It lies 0.02 further out than the stem so that the
                // two do not fight for the same depth.
                var (low, high) = (from + along * 0.3f, from + along * 0.65f);
                OnWall(vines, radius + 0.02f, from, low + across, high + across * 0.85f, from + along, high - across * 0.85f, low - across);
            }
        }

        return vines.Build("Vines");

        // Places a stem's node in wall coordinates: an even share of the circumference, a steady
        // drift of 0.05 a node and a swing of up to 0.45. Both ends of a segment come from here,
        // so neighbouring segments meet exactly.
        Vector2 Node(int stem, int node) =>
            new(stem * MathF.Tau * radius / Stems + node * 0.05f + 0.45f * MathF.Sin(node * 0.4f + stem * 2), node * Rise);
    }

    /// <summary>A flat shape, given by distance along the wall and height.</summary>
    private static void OnWall(MeshBuilder mesh, float radius, params Vector2[] corners) =>
        Fan(mesh, Array.ConvertAll(corners, at => new Vector3(radius * MathF.Cos(at.X / radius), at.Y, radius * MathF.Sin(at.X / radius))));

    /// <summary>A convex face, lit as if it faced the sky.</summary>
    private static void Fan(MeshBuilder mesh, params Vector3[] corners)
    {
        // Adds fresh vertices on each call, so faces that touch can differ in colour.
        var indices = Array.ConvertAll(corners, corner => mesh.Vertex(corner, Vector3.UnitY));
        // Triangles all start at the first corner: four corners give two, six give four, and fewer
        // than three give none.
        for (var i = 2; i < indices.Length; i++) mesh.Triangle(indices[0], indices[i - 1], indices[i]);
    }

    /// <summary>A hanging ribbon, in enough pieces to sway.</summary>
    private static void Strand(MeshBuilder mesh, Vector3 top, float length, float halfWidth)
    {
        const int Pieces = 10;
        var (down, side) = (new Vector3(0, -length / Pieces, 0), new Vector3(halfWidth, 0, 0));
        for (var piece = 0; piece < Pieces; piece++)
        {
            var from = top + down * piece;
            Fan(mesh, from - side, from + side, from + down + side, from + down - side);
        }
    }

    /// <summary>Turns a rising outline about the y axis through an arc in degrees, painted by height.</summary>
    private static void Sweep(MeshBuilder mesh, Vector2[] outline, float start, float arc, int steps, Func<float, Color> paint)
    {
        for (var ring = 0; ring < outline.Length; ring++)
        {
            // The direction between the neighbouring rings, or the one neighbour at either end.
            // Turned a quarter, it gives the normal: a wall going straight up, (0, 1), yields (1,
            // 0), which points outward. A falling outline would turn its normals inward.
            var slope = (outline[Math.Min(ring + 1, outline.Length - 1)] - outline[Math.Max(ring - 1, 0)]).Normalized;
            mesh.Color = paint(outline[ring].Y);
            // Runs to steps inclusive, so a full circle ends on a second copy of its first vertex.
            for (var step = 0; step <= steps; step++)
            {
                var turn = Quaternion.Euler(0, start + arc * step / steps, 0);
                var corner = mesh.Vertex(turn * outline[ring].WithZ(), turn * new Vector3(slope.Y, -slope.X, 0));
                // Each ring holds steps + 1 vertices, so the same step one ring below is that many
                // indices back. With two steps, vertex 4 joins 0, 3 and 1. This relies on nothing
                // else adding vertices during the sweep.
                if (ring > 0 && step > 0) mesh.Quad(corner - steps - 2, corner - 1, corner, corner - steps - 1);
            }
        }
    }
}

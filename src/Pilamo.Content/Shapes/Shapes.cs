namespace Pilamo.Content;

/// <summary>Plain solids, each a new mesh centred on the origin. Round ones stand along y.</summary>
public static class Shapes
{
    private const int RoundSides = 24;

    /// <summary>Larger than any scene, yet small enough to calculate with.</summary>
    private const float Everywhere = 1e7f;

    /// <summary>Upright, seen by a camera that looks along z.</summary>
    public static Mesh Quad(float width, float height)
    {
        var (x, y) = (width / 2, height / 2);
        return new MeshBuilder().Face(new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0)).Build("Quad");
    }

    /// <summary>For shaders that fill the view wherever the camera is: corners at -1 and 1, and never culled.</summary>
    public static Mesh Backdrop()
    {
        var quad = Quad(2, 2);
        quad.Bounds = Bounds.Around(Vector3.Zero, new Vector3(Everywhere));
        return quad;
    }

    /// <summary>Lying flat, with vertex alpha that fades to nothing at the rim: a shadow or a pool of light.</summary>
    public static Mesh SoftDisc(float radius)
    {
        const int Rings = 6;
        var outline = Enumerable.Range(0, Rings + 1).Select(ring => (new Vector2(radius * (Rings - ring) / Rings, 0), Vector2.UnitY));
        var disc = new MeshBuilder().Lathe([.. outline], RoundSides).Build("Soft disc");
        disc.Colors = Array.ConvertAll(disc.Uvs.ToArray(), uv => Color.White.WithAlpha(MathF.Sin(uv.Y * MathF.PI / 2) * Math.Min(1, uv.Y * 2)));
        return disc;
    }

    public static Mesh Box(Vector3 size)
    {
        var box = new MeshBuilder();
        var half = size / 2;
        foreach (var outward in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var up = outward.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
            var right = Vector3.Cross(outward, up);
            box.Face((outward - right - up) * half, (outward - right + up) * half, (outward + right + up) * half, (outward + right - up) * half);
        }

        return box.Build("Box");
    }

    public static Mesh Sphere(float radius, int sides = RoundSides) => Round("Sphere", radius, 0, sides);

    /// <summary>
    /// A sphere sunk in the ground to this height below its middle, in radii: the rings wholly below it are left out, as
    /// nothing sees them and a software renderer pays for every corner.
    /// </summary>
    public static Mesh SunkSphere(float radius, float sunk, int sides = RoundSides) => Round("Sunk sphere", radius, 0, sides, sunk);

    /// <summary>The height includes both caps.</summary>
    public static Mesh Capsule(float radius, float height, int sides = RoundSides) =>
        Round("Capsule", radius, Math.Max(0, height / 2 - radius), sides);

    public static Mesh Cylinder(float radius, float height, int sides = RoundSides)
    {
        var (bottom, top) = (new Vector2(radius, -height / 2), new Vector2(radius, height / 2));
        (Vector2, Vector2)[] outline =
        [
            (bottom with { X = 0 }, -Vector2.UnitY), (bottom, -Vector2.UnitY),
            (bottom, Vector2.UnitX), (top, Vector2.UnitX),
            (top, Vector2.UnitY), (top with { X = 0 }, Vector2.UnitY),
        ];
        return new MeshBuilder().Lathe(outline, sides).Build("Cylinder");
    }

    /// <summary>Standing on its base, at the origin.</summary>
    public static Mesh Cone(float radius, float height, int sides = RoundSides)
    {
        var slant = Vector2.Normalize(new Vector2(height, radius));
        (Vector2, Vector2)[] outline =
        [
            (Vector2.Zero, -Vector2.UnitY), (new Vector2(radius, 0), -Vector2.UnitY),
            (new Vector2(radius, 0), slant), (new Vector2(0, height), slant),
        ];
        return new MeshBuilder().Lathe(outline, sides).Build("Cone");
    }

    /// <summary>Two half spheres moved apart, without the rings wholly below <paramref name="sunk"/> radii under the middle.</summary>
    private static Mesh Round(string name, float radius, float apart, int sides, float sunk = 1)
    {
        var rings = Math.Max(1, sides / 4);
        var lowest = -rings;
        while (lowest < 0 && float.SinPi(0.5f * (lowest + 1) / rings) <= -sunk) lowest++;
        var outline = new List<(Vector2, Vector2)>();
        foreach (var (firstRing, shift) in new[] { (-rings, -apart), (0, apart) })
        {
            for (var ring = Math.Max(firstRing, lowest); ring <= firstRing + rings; ring++)
            {
                var (sin, cos) = float.SinCosPi(0.5f * ring / rings);
                outline.Add((new Vector2(cos * radius, sin * radius + shift), new Vector2(cos, sin)));
            }
        }

        return new MeshBuilder().Lathe(outline, sides).Build(name);
    }
}

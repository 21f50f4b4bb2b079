namespace Pilamo.Content;

/// <summary>What a figure has on top of its short hair.</summary>
public enum Headgear
{
    None,
    Quiff,
    Cap,
}

/// <summary>Joins the modelled surfaces into one skinned mesh. Every build of figure unwraps alike, so any outfit fits it.</summary>
public static class FigureMesh
{
    /// <param name="bulk">0 is the athlete, 1 a heavy man.</param>
    /// <param name="coarse">Whether to keep only every other ring and column, for a low quality.</param>
    public static Mesh Build(string name, float bulk, Headgear headgear, bool coarse = false)
    {
        Patch[] patches = [.. BodyModel.Patches.Select(patch => Fattened(patch, bulk)), .. HeadModel.Patches, .. PatchesOf(headgear)];
        return Join(name, coarse ? Array.ConvertAll(patches, patch => patch with { Surface = patch.Surface.Coarser() }) : patches);
    }

    private static Patch[] PatchesOf(Headgear headgear) => headgear switch
    {
        Headgear.Quiff => HeadModel.Quiff,
        Headgear.Cap => HeadModel.Cap,
        _ => [],
    };

    // Hands and shoes keep their size, so that palms and soles still meet what they are planted on.
    private static Patch Fattened(Patch patch, float bulk) => bulk == 0 ? patch : patch with
    {
        Surface = patch.Surface.Swollen((point, normal) => bulk * patch.Island.Part switch
        {
            BodyPart.Trunk => 0.016f + (0.016f + 0.04f * Math.Max(normal.Z, 0)) * Scalar.SmoothStep(1, 0, Math.Abs(point.Y - 1.08f) / 0.26f),
            BodyPart.Neck => 0.014f,
            BodyPart.Arm => Scalar.SmoothStep(0, 0.014f, (point.Y - 0.8f) / 0.25f),
            BodyPart.Leg => Scalar.Lerp(0.008f, 0.017f, point.Y),
            _ => 0,
        }),
    };

    /// <summary>A rigid mesh of surfaces that hang on one bone, placed relative to a point of the figure at rest.</summary>
    internal static Mesh BuildPart(string name, Patch[] patches, Vector3 origin)
    {
        var joined = Join(name, patches);
        return new Mesh
        {
            Name = name,
            Vertices = [.. joined.Vertices.ToArray().Select(vertex => vertex - origin)],
            Normals = joined.Normals,
            Uvs = joined.Uvs,
            Triangles = joined.Triangles,
        };
    }

    private static Mesh Join(string name, Patch[] patches)
    {
        List<Vector3> vertices = [];
        List<Vector3> normals = [];
        List<Vector2> uvs = [];
        List<BoneWeights> weights = [];
        List<int> triangles = [];
        foreach (var (surface, island, weightsAt) in patches)
        {
            Stitch(surface, vertices.Count, triangles);
            for (var ring = 0; ring < surface.Rings; ring++)
            {
                for (var column = 0; column <= surface.Sides; column++)
                {
                    vertices.Add(surface.Point(ring, column));
                    normals.Add(surface.Normal(ring, column));
                    uvs.Add(island.UvAt((float)column / surface.Sides, surface.Along[ring]));
                    weights.Add(weightsAt(vertices[^1]));
                }
            }
        }

        return new Mesh
        {
            Name = name,
            Vertices = vertices.ToArray(),
            Normals = normals.ToArray(),
            Uvs = uvs.ToArray(),
            Triangles = triangles.ToArray(),
            Skin = new Skin([.. weights], BindPoses()),
        };
    }

    private static void Stitch(Surface surface, int first, List<int> triangles)
    {
        var stride = surface.Sides + 1;
        var (second, fourth) = surface.IsInsideOut ? (1, stride) : (stride, 1);
        for (var ring = 0; ring < surface.Rings - 1; ring++)
        {
            for (var column = 0; column < surface.Sides; column++)
            {
                var corner = first + ring * stride + column;
                var opposite = corner + stride + 1;
                triangles.AddRange(corner, corner + second, opposite, corner, opposite, corner + fourth);
            }
        }
    }

    private static Matrix4x4[] BindPoses()
    {
        var joints = Anatomy.Skeleton.Place(Anatomy.Skeleton.RestPose);
        var poses = new Matrix4x4[Skeleton.BoneCount];
        for (var bone = 0; bone < poses.Length; bone++) poses[bone] = Matrix4x4.CreateTranslation(-joints[bone].Position);
        return poses;
    }
}

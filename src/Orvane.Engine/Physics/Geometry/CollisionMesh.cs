using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Orvane.Engine;

/// <summary>A mesh prepared for overlap and ray tests, shared by all the colliders that use it.</summary>
internal sealed class CollisionMesh
{
    private const float SmallestFace = 1e-6f;

    /// <summary>Keeps a ray from slipping through the seam between two faces.</summary>
    private const float SeamMargin = 1e-4f;

    /// <summary>Askew, so that it doesn't run along the edges of a regular shape.</summary>
    private static readonly Vector3 ProbeDirection = new(0.2113f, 0.9137f, 0.3471f);

    private static readonly ConditionalWeakTable<Mesh, CollisionMesh> Cache = [];

    private readonly Triangle[] faces;
    private readonly Bounds[] faceBounds;
    private readonly int version;
    private (TriangleMesh Mesh, Vector3 Scale)? solid;

    private CollisionMesh(Mesh mesh)
    {
        version = mesh.Version;
        faces = ReadFaces(mesh);
        faceBounds = Array.ConvertAll(faces, face => face.Bounds);
        Bounds = mesh.Bounds;
    }

    public Bounds Bounds { get; }

    public static CollisionMesh Of(Mesh mesh)
    {
        if (!Cache.TryGetValue(mesh, out var prepared) || prepared.version != mesh.Version)
        {
            prepared = new CollisionMesh(mesh);
            Cache.AddOrUpdate(mesh, prepared);
        }

        return prepared;
    }

    /// <summary>Whether a shape cuts the surface or lies wholly inside it.</summary>
    public bool Overlaps(in Convex shape, in Matrix4x4 localToWorld)
    {
        if (!Matrix4x4.Invert(localToWorld, out var worldToLocal)) return false;

        var reach = shape.Bounds.Transformed(worldToLocal);
        if (!reach.Intersects(Bounds)) return false;

        for (var i = 0; i < faces.Length; i++)
        {
            if (faceBounds[i].Intersects(reach) && shape.Overlaps(faces[i].Transformed(localToWorld))) return true;
        }

        return Contains(Vector3.Transform(shape.Center, worldToLocal));
    }

    /// <summary>Finds the nearest face that a ray meets from outside.</summary>
    public bool Raycast(Ray ray, in Matrix4x4 localToWorld, out float distance, out Vector3 normal)
    {
        distance = float.PositiveInfinity;
        normal = Vector3.Zero;
        if (!Matrix4x4.Invert(localToWorld, out var worldToLocal)) return false;

        var origin = Vector3.Transform(ray.Origin, worldToLocal);
        var direction = Vector3.TransformNormal(ray.Direction, worldToLocal);
        foreach (var face in faces)
        {
            if (Vector3.Dot(face.Normal, direction) < 0f && face.IsCrossed(origin, direction, SeamMargin, out var along) && along < distance)
            {
                distance = along;
                normal = face.Normal;
            }
        }

        normal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(worldToLocal)).Normalized;
        return float.IsFinite(distance);
    }

    /// <summary>The faces in the form that the solver takes, which knows no scale.</summary>
    public TriangleMesh ToSolid(Vector3 scale)
    {
        if (solid is not { } known || Vector3.DistanceSquared(known.Scale, scale) > SmallestFace)
        {
            var soup = Array.ConvertAll(faces, face => new JTriangle(face.A * scale, face.B * scale, face.C * scale));
            solid = known = (new TriangleMesh(soup.AsSpan(), ignoreDegenerated: true), scale);
        }

        return known.Mesh;
    }

    // Counts ways out against ways in, so that walls between joined cubes cancel.
    private bool Contains(Vector3 point)
    {
        if (!Bounds.Contains(point)) return false;

        var depth = 0;
        foreach (var face in faces)
        {
            if (face.IsCrossed(point, ProbeDirection, 0f, out _))
            {
                depth += Math.Sign(Vector3.Dot(face.Normal, ProbeDirection));
            }
        }

        return depth > 0;
    }

    private static Triangle[] ReadFaces(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Triangles;
        var faces = new List<Triangle>(indices.Length / 3);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var face = new Triangle(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            if (face.Normal.Length() > SmallestFace) faces.Add(face);
        }

        return [.. faces];
    }
}

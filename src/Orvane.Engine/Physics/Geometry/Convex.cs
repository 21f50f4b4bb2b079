using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Orvane.Engine;

/// <summary>A box with three half axes, grown by a radius: a sphere has no axes and a capsule has one.</summary>
internal readonly record struct Convex(Vector3 Center, Vector3 X, Vector3 Y, Vector3 Z, float Radius) : ISupportMappable
{
    /// <summary>The shape also fills the space that it passes through when moved by this much.</summary>
    public Vector3 Sweep { get; init; }

    public Bounds Bounds
    {
        get
        {
            var extents = Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z) + new Vector3(Radius);
            return Bounds.Around(Center, extents * 2f).Swept(Sweep);
        }
    }

    public static Convex Box(Bounds box, in Matrix4x4 space) => new(
        Vector3.Transform(box.Center, space),
        Vector3.TransformNormal(Vector3.UnitX * box.Extents, space),
        Vector3.TransformNormal(Vector3.UnitY * box.Extents, space),
        Vector3.TransformNormal(Vector3.UnitZ * box.Extents, space),
        0f);

    /// <summary>The same shape as seen from a body that has this pose.</summary>
    public Convex RelativeTo(Pose pose)
    {
        var inverse = Quaternion.Conjugate(pose.Rotation);
        return new Convex(inverse * (Center - pose.Position), inverse * X, inverse * Y, inverse * Z, Radius);
    }

    public bool Overlaps<TOther>(in TOther other) where TOther : ISupportMappable =>
        NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    public bool Raycast(Ray ray, out float distance, out Vector3 normal)
    {
        // Cast around the origin, where floats are finest.
        var centered = this with { Center = Vector3.Zero };
        var hit = NarrowPhase.RayCast(centered, ray.Origin - Center, ray.Direction, out distance, out var surface);
        normal = surface;
        return hit && distance > 0f;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var point = Center + Facing(X, towards) + Facing(Y, towards) + Facing(Z, towards);
        var length = towards.Length();
        if (length > 0f) point += towards * (Radius / length);

        result = Vector3.Dot(Sweep, towards) > 0f ? point + Sweep : point;
    }

    public void GetCenter(out JVector point) => point = Center;

    private static Vector3 Facing(Vector3 axis, Vector3 direction) => Vector3.Dot(axis, direction) < 0f ? -axis : axis;
}

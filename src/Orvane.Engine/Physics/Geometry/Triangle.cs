using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Orvane.Engine;

/// <summary>One face of a collision mesh, clockwise when seen from outside.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    /// <summary>Points outwards; its length is twice the area.</summary>
    public Vector3 Normal => Vector3.Cross(B - A, C - A);

    public Bounds Bounds => new Bounds(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

    public Triangle Transformed(in Matrix4x4 space) =>
        new(Vector3.Transform(A, space), Vector3.Transform(B, space), Vector3.Transform(C, space));

    /// <summary>Whether a ray crosses from either side. The margin widens the face by that share of its size.</summary>
    public bool IsCrossed(Vector3 origin, Vector3 direction, float margin, out float distance)
    {
        var normal = Normal;
        var approach = -Vector3.Dot(direction, normal);
        if (approach == 0f)
        {
            distance = 0f;
            return false;
        }

        var offset = origin - A;
        var across = Vector3.Cross(offset, direction);
        var u = Vector3.Dot(C - A, across) / approach;
        var v = -Vector3.Dot(B - A, across) / approach;
        distance = Vector3.Dot(offset, normal) / approach;
        return distance >= 0f && u >= -margin && v >= -margin && u + v <= 1f + margin;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var best = Vector3.Dot(B - A, direction) > 0f ? B : A;
        result = Vector3.Dot(C - best, direction) > 0f ? C : best;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3f;
}

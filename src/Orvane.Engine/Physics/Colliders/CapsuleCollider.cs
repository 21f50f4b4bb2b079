/*
 * Builds a world-space capsule as a rod swept along its axis and rounded by a radius, taking
 * length and thickness from the transform's scale separately.
 */
namespace Orvane.Engine;

/// <summary>A rod with round ends, the shape of a limb.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => field = Reshaped(value); }

    /// <summary>The local direction in which it is long.</summary>
    public Vector3 Axis { get; set => field = Reshaped(value); } = Vector3.UnitY;

    public float Radius { get; set => field = Reshaped(value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => field = Reshaped(value); } = 2f;

    private protected override Convex ShapeIn(in Matrix4x4 localToWorld)
    {
        var axis = Axis.Normalized;
        var along = Vector3.TransformNormal(axis, localToWorld);
        var scale = new Vector3(localToWorld.X.Length(), localToWorld.Y.Length(), localToWorld.Z.Length());
        // Weights each scale by how far its local axis lies across the rod: for a Y axis only X
        // and Z count. Clamping at zero keeps rounding from giving NaN.
        var across = scale * Vector3.SquareRoot(Vector3.Max(Vector3.Zero, Vector3.One - axis * axis));
        var radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        // Height includes both round ends, so height 2 and radius 0.5 leave 0.5 each way. A
        // capsule shorter than its diameter becomes a ball.
        var halfRod = MathF.Max(0f, Height * along.Length() / 2f - radius);
        return new Convex(Vector3.Transform(Center, localToWorld), Vector3.Zero, along.Normalized * halfRod, Vector3.Zero, radius);
    }
}

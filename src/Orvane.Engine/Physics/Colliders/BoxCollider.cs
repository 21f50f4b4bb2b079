/*
 * Turns a local centre and size into a convex in world space; the setters use Reshaped to outdate
 * the cached measurement.
 */
namespace Orvane.Engine;

/// <summary>A box along its object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => field = Reshaped(value); }

    public Vector3 Size { get; set => field = Reshaped(value); } = Vector3.One;

    private protected override Convex ShapeIn(in Matrix4x4 localToWorld) => Convex.Box(Bounds.Around(Center, Size), localToWorld);
}

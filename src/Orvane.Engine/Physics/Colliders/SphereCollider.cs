namespace Orvane.Engine;

/// <summary>A ball. Under an uneven scale it stays round and takes the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => field = Reshaped(value); }

    public float Radius { get; set => field = Reshaped(value); } = 0.5f;

    private protected override Convex ShapeIn(in Matrix4x4 localToWorld)
    {
        var scale = MathF.Max(localToWorld.X.Length(), MathF.Max(localToWorld.Y.Length(), localToWorld.Z.Length()));
        return new Convex(Vector3.Transform(Center, localToWorld), Vector3.Zero, Vector3.Zero, Vector3.Zero, Radius * scale);
    }
}

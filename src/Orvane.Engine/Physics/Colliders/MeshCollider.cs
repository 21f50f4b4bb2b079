namespace Orvane.Engine;

/// <summary>The exact shape of a mesh, hollows included. A closed mesh counts as filled.</summary>
/// <remarks>Two mesh colliders never trigger each other, and on a dynamic body a mesh collides as the box around it.</remarks>
public sealed class MeshCollider : Collider
{
    private CollisionMesh? faces;

    /// <summary>After editing the mesh, set it again. Setting it also counts as a teleport.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            field = Reshaped(value);
            faces = null;
            Tracked?.ForgetPath();
        }
    }

    internal CollisionMesh? Faces => faces ??= Mesh is null ? null : CollisionMesh.Of(Mesh);

    internal override bool Overlaps(in Convex other) => Faces is { } mesh && mesh.Overlaps(other, Transform.LocalToWorld);

    internal override bool Raycast(Ray ray, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        return Faces is { } mesh && mesh.Raycast(ray, Transform.LocalToWorld, out distance, out normal);
    }

    private protected override Convex ShapeIn(in Matrix4x4 localToWorld) => Convex.Box(Mesh?.Bounds ?? default, localToWorld);
}

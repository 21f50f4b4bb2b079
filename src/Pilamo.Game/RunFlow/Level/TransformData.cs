/*
 * Keeps a transform's placement by value, so that restore can later write it to that transform or
 * another. Scale is local, so under a differently scaled parent the restored size differs.
 */
namespace Pilamo;

/// <summary>A snapshot of a transform: world position, local scale and world rotation.</summary>
public struct TransformData(Vector3 position, Vector3 scale, Quaternion rotation)
{
    public Vector3 position = position;
    public Vector3 scale = scale;
    public Quaternion rotation = rotation;

    public TransformData(Transform transform)
        : this(transform.Position, transform.LocalScale, transform.Rotation) { }

    /// <summary>
    /// Scale is one, not zero as in a default struct, which would shrink the restored object to
    /// nothing.
    /// </summary>
    public static TransformData Zero => new(Vector3.Zero, Vector3.One, Quaternion.Identity);

    public static TransformData store(Transform transform) => new(transform);

    public readonly void restore(Transform transform)
    {
        transform.Position = position;
        transform.Rotation = rotation;
        transform.LocalScale = scale;
    }
}

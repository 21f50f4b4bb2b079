/*
 * Carries points and nested placements from an inner space into an outer one.
 */
namespace Orvane.Engine;

/// <summary>A position and a rotation.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    /// <summary>
    /// Needs a unit-length Rotation, since only then does the conjugate undo it.
    /// </summary>
    public Placement Inverse => new(Quaternion.Conjugate(Rotation) * -Position, Quaternion.Conjugate(Rotation));

    public static Vector3 operator *(Placement frame, Vector3 point) => frame.Position + frame.Rotation * point;

    public static Placement operator *(Placement frame, Placement inner) => new(frame * inner.Position, frame.Rotation * inner.Rotation);
}

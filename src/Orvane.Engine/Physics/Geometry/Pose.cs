namespace Orvane.Engine;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Pose LocalOf(Transform transform) => new(transform.LocalPosition, transform.LocalRotation);

    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t));

    /// <summary>The pose of a point that is given along this pose's own axes.</summary>
    public Pose Shifted(Vector3 offset) => this with { Position = Position + Rotation * offset };
}

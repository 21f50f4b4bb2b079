using Jitter2.Dynamics.Constraints;

namespace Orvane.Engine;

/// <summary>A knee or an elbow: the limb turns about one axis, between two angles.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>The local direction of the hinge's pin.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitX;

    /// <summary>Degrees about the axis, in the sense of an Euler angle.</summary>
    public float MinAngle { get; init; } = -90f;

    public float MaxAngle { get; init; } = 90f;

    internal override void Limit(JointLink link, Quaternion rotation) =>
        link.Add<HingeAngle>().Initialize(rotation * Axis.Normalized, Degrees(MinAngle, MaxAngle));
}

using Jitter2.Dynamics.Constraints;

namespace Orvane.Engine;

/// <summary>A hip, a shoulder or a neck: the limb swings within a cone and twists a little about itself.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>The local direction of the limb.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>The middle of the cone as a local direction at rest, for a limb that goes farther one way than the other.</summary>
    public Vector3? SwingCenter { get; init; }

    /// <summary>Degrees from the middle of the cone.</summary>
    public float SwingLimit { get; init; } = 45f;

    /// <summary>Degrees either way.</summary>
    public float TwistLimit { get; init; } = 20f;

    internal override void Limit(JointLink link, Quaternion rotation)
    {
        var limb = rotation * Axis.Normalized;
        var center = rotation * (SwingCenter ?? Axis).Normalized;
        link.Add<ConeLimit>().Initialize(center, limb, Degrees(0f, SwingLimit));
        link.Add<TwistAngle>().Initialize(limb, limb, Degrees(-TwistLimit, TwistLimit));
    }
}

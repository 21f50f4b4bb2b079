using Jitter2.Dynamics.Constraints;

namespace Orvane.Engine;

/// <summary>Pins the body on its object to another body. The two don't collide with each other.</summary>
/// <remarks>Limits count from the pose that the two have when the joint is created, whatever pose they later start falling in.</remarks>
public abstract class Joint : Component
{
    // A copy of a figure in mid-stride keeps the rest pose of its model.
    [Authored] private Quaternion? restRotation;

    private protected Joint() { }

    /// <summary>The body that this one hangs on; without one it hangs on the world.</summary>
    public RigidBody? Connected { get; init; }

    /// <summary>The pivot, in the object's own space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>This body's rotation at rest, as seen from the connected one.</summary>
    internal Quaternion RestRotation => restRotation ?? Quaternion.Identity;

    protected override void OnCreate()
    {
        restRotation ??= Quaternion.Conjugate(Connected?.Transform.Rotation ?? Quaternion.Identity) * Transform.Rotation;
        Rehearsal.RunOnce();
    }

    protected override void OnEnable() => World.Current.Physics.Joints.Add(this);

    protected override void OnDisable() => World.Current.Physics.Joints.Remove(this);

    /// <summary>Adds the angular limits while the link's bodies stand at rest, this one with the given rotation.</summary>
    internal abstract void Limit(JointLink link, Quaternion rotation);

    private protected static AngularLimit Degrees(float min, float max) => AngularLimit.FromDegree(min, max);
}

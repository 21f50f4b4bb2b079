using Jitter2.Dynamics.Constraints;

namespace Orvane.Engine;

/// <summary>Pins the body on its object to another body. The two don't collide with each other.</summary>
/// <remarks>Limits count from the pose that the two have when their scene or copy wakes, whatever pose they later start falling in.</remarks>
public abstract class Joint : Component
{
    private Quaternion restRotation = Quaternion.Identity;

    private protected Joint() { }

    /// <summary>The body that this one hangs on; without one it hangs on the world.</summary>
    public RigidBody? Connected { get; init; }

    /// <summary>The pivot, in the object's own space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>This body's rotation at rest, as seen from the connected one.</summary>
    internal Quaternion RestRotation => restRotation;

    protected override void OnCreate()
    {
        restRotation = Quaternion.Conjugate(Connected?.Transform.Rotation ?? Quaternion.Identity) * Transform.Rotation;
        Rehearsal.RunOnce();
    }

    protected override void OnEnable() => World.Current.Physics.Joints.Add(this);

    protected override void OnDisable() => World.Current.Physics.Joints.Remove(this);

    /// <summary>Adds the angular limits while the link's bodies stand at rest, this one with the given rotation.</summary>
    internal abstract void Limit(JointLink link, Quaternion rotation);

    private protected static AngularLimit Degrees(float min, float max) => AngularLimit.FromDegree(min, max);
}

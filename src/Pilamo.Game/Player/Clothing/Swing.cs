namespace Pilamo.Wearable2;

/// <summary>Lets a worn part hang from a pivot and swing behind the body's motion, like a ponytail or a tassel.</summary>
public sealed class Swing : Component
{
    /// <summary>Where the part hangs from, in its bone's space.</summary>
    public Vector3 pivot;

    /// <summary>The part's own axis from the pivot to its tip, at rest.</summary>
    public Vector3 hangsAlong = -Vector3.UnitY;

    /// <summary>Rows from the pivot to the tip.</summary>
    public float length = 0.2f;

    /// <summary>Pull back to rest, per second squared.</summary>
    public float stiffness = 60;

    /// <summary>Share of the speed lost per second.</summary>
    public float damping = 6;

    /// <summary>Rows per second squared.</summary>
    public float gravity = 4;

    /// <summary>Degrees that the part may turn away from rest, so that it never passes into the body.</summary>
    public float reach = 50;

    [NotCopied] private Quaternion rest;
    [NotCopied] private Vector3 tip;
    [NotCopied] private Vector3 velocity;
    [NotCopied] private bool placed;

    protected override void OnStart()
    {
        Transform.LocalPosition = pivot;
        rest = Transform.LocalRotation;
    }

    protected override void OnLateUpdate()
    {
        var dt = Time.Delta;
        if (Transform.Parent is not { } bone || dt <= 0) return;
        var resting = bone.Rotation * rest;
        var down = Vector3.Normalize(resting * hangsAlong);
        var origin = Transform.Position;
        if (!placed || !float.IsFinite(tip.X))
        {
            (tip, velocity, placed) = (origin + down * length, Vector3.Zero, true);
        }

        var pull = (origin + down * length - tip) * stiffness - Vector3.UnitY * gravity - velocity * damping;
        velocity += pull * dt;
        tip += velocity * dt;
        var hanging = Vector3.Normalize(tip - origin);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(hanging, down), -1, 1)) * 180 / MathF.PI;
        if (angle > reach) hanging = Quaternion.Mix(Quaternion.Identity, Quaternion.FromTo(down, hanging), reach / angle) * down;
        tip = origin + hanging * length;
        Transform.Rotation = Quaternion.FromTo(down, hanging) * resting;
    }
}

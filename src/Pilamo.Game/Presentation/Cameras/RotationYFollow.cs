namespace Pilamo;

/// <summary>Stays level and copies another object's heading.</summary>
public sealed class RotationYFollow : Component
{
    public Transform objectToFollow = null!;

    /// <summary>Degrees.</summary>
    public float offset;

    protected override void OnLateUpdate() => Transform.Euler = new Vector3(0, objectToFollow.Euler.Y + offset, 0);
}

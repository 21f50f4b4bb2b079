namespace Orvane.Engine;

/// <summary>An object's place in its parent and in the world. Left-handed: x right, y up, z forward.</summary>
public partial class Transform : Component
{
    [Authored] private Vector3 localPosition;
    [Authored] private Quaternion localRotation = Quaternion.Identity;
    [Authored] private Vector3 localScale = Vector3.One;

    // Invariant: below a stale transform every transform is stale.
    private bool stale = true;
    private int version;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value) return;
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value) return;
            localRotation = value.Normalized;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (stale) Recompute();
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales from the root down; exact while nothing is skewed.</summary>
    public Vector3 WorldScale => localScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale) Recompute();
            return ref localToWorld;
        }
    }

    /// <summary>The inverse of <see cref="LocalToWorld"/>; all zeros while a scale is 0.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Differs from the last value read whenever the world pose may have changed since.</summary>
    public int Version
    {
        get
        {
            if (stale) Recompute();
            return version;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public void LookAt(Vector3 target) => Rotation = Quaternion.LookRotation(target - Position);

    /// <summary>Turns about the transform's own axes, in degrees.</summary>
    public void Rotate(Vector3 euler) => LocalRotation *= Quaternion.Euler(euler);

    public sealed override void DestroyNow() => Object.DestroyNow();

    /// <summary>Marks this transform's world pose, and all below it, as out of date.</summary>
    protected void Invalidate()
    {
        if (stale) return;
        stale = true;
        foreach (var child in children) child.Invalidate();
    }

    protected virtual void OnParentChanged() { }

    private void Recompute()
    {
        var local = Matrix4x4.Compose(LocalPosition, localRotation, localScale);
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        rotation = Parent is null ? localRotation : Parent.Rotation * localRotation;
        version++;
        stale = false;
    }
}

namespace Pilamo;

/// <summary>Holds chosen axes of its Euler angles, after animation, at their start values or at given ones.</summary>
public sealed class AxisRotationnFreeze : Component
{
    public bool freezeX;
    public bool freezeY;
    public bool freezeZ;
    public bool overrideRotation;
    public Vector3 overridedRotation;

    private Vector3 lastPos;

    protected override void OnStart()
    {
        lastPos = Transform.Euler;
        if (overrideRotation) Transform.Euler = overridedRotation;
    }

    protected override void OnLateUpdate()
    {
        var held = overrideRotation ? overridedRotation : lastPos;
        var free = Transform.Euler;
        Transform.Euler = new Vector3(freezeX ? held.X : free.X, freezeY ? held.Y : free.Y, freezeZ ? held.Z : free.Z);
        lastPos = Transform.Euler;
    }
}

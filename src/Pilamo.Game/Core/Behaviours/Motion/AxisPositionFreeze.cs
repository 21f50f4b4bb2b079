namespace Pilamo;

/// <summary>Holds chosen axes of its world position, at their start values or at given ones.</summary>
public sealed class AxisPositionFreeze : Component
{
    public bool freezeX;
    public bool freezeY;
    public bool freezeZ;
    public bool overridePosition;
    public Vector3 overridedPosition;

    private Vector3 lastPos;

    protected override void OnStart()
    {
        lastPos = Transform.Position;
        if (overridePosition) Transform.Position = overridedPosition;
    }

    protected override void OnUpdate()
    {
        var held = overridePosition ? overridedPosition : lastPos;
        var free = Transform.Position;
        Transform.Position = new Vector3(freezeX ? held.X : free.X, freezeY ? held.Y : free.Y, freezeZ ? held.Z : free.Z);
        lastPos = Transform.Position;
    }
}

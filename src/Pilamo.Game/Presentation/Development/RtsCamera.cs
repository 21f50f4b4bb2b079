namespace Pilamo;

/// <summary>A free camera for test scenes: the wheel zooms, the right button orbits and the window's edges scroll.</summary>
public sealed class RtsCamera : Component
{
    /// <summary>The pointer's travel, in pixels, that counts as one unit for <see cref="speed_x"/>.</summary>
    private const float PixelsPerUnit = 10;

    public float speed = 2;
    public float zoom_speed = 2;
    public float speed_x = 200;
    public float rotation_y;

    /// <summary>Pixels.</summary>
    public float edge_threshold = 5;
    public float scroll_limit_x = 5;
    public float scroll_limit_z = 5;

    /// <summary>What the right button turns; this object, unless set.</summary>
    public Transform? orbitTransform;
    public Transform lookAt = null!;

    protected override void OnStart()
    {
        scroll_limit_x += Math.Abs(Transform.Position.X);
        scroll_limit_z += Math.Abs(Transform.Position.Z);
    }

    protected override void OnUpdate()
    {
        Transform.Position += new Vector3(0, -1, 1) * Input.Wheel * zoom_speed;
        if (Input.KeyHeld(Key.RightMouse))
        {
            rotation_y += Input.PointerDelta.X / PixelsPerUnit * speed_x * Time.Delta;
            (orbitTransform ?? Transform).LocalEuler = new Vector3(0, rotation_y, 0);
        }

        Transform.Position += Transform.TransformDirection(EdgeScroll()) * speed * Time.Delta;
        Transform.LookAt(lookAt.Position);
    }

    private Vector3 EdgeScroll()
    {
        var (pointer, place) = (Input.PointerPosition, Transform.Position);
        if (pointer.X >= Screen.Width - edge_threshold && place.X <= scroll_limit_x) return Vector3.UnitX;
        if (pointer.X < edge_threshold && place.X >= -scroll_limit_x) return -Vector3.UnitX;
        if (pointer.Y >= Screen.Height - edge_threshold && place.Z <= scroll_limit_z) return Vector3.UnitZ;
        if (pointer.Y < edge_threshold && place.Z >= -scroll_limit_z) return -Vector3.UnitZ;
        return Vector3.Zero;
    }
}

namespace Pilamo;

/// <summary>A turntable that keeps a camera pointed at a target.</summary>
public sealed class TestCamera : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed;
    public Transform cam = null!;
    public Transform target = null!;

    protected override void OnUpdate()
    {
        Transform.Rotate(Vector3.UnitY * speed * Time.Delta);
        cam.LookAt(target.Position);
    }
}

namespace Pilamo;

/// <summary>Keeps a marker's sign turned to the camera, and narrows it as its column turns away.</summary>
public sealed class WarningBlur : Component
{
    public float size = 1.5f;

    private Transform? cameraTransform;

    protected override void OnStart() => cameraTransform = Camera.Main?.Transform;

    protected override void OnUpdate()
    {
        if (!cameraTransform.IsAlive()) return;
        Transform.Rotation = Quaternion.Euler(0, cameraTransform.Euler.Y, 0);

        var yaw = Transform.LocalEuler.Y;
        if (yaw > 180) yaw -= 180;
        var percentWide = Math.Abs(90 - Math.Abs(yaw - 90)) + 10;
        Transform.LocalScale = new Vector3(size * percentWide / 100, size, 1);

        Transform.LocalPosition = Vector3.Zero;
        Transform.Position -= Transform.Forward;
    }
}

namespace Pilamo;

/// <summary>Glides the menu's camera to the pose that the current view has chosen.</summary>
public sealed class MenuCameraPositioner : Singleton<MenuCameraPositioner, DestroyOnLoad>
{
    /// <summary>An index into <see cref="cameras"/>.</summary>
    public int id;
    public CameraTranform[] cameras = [];

    /// <summary>Seconds.</summary>
    public float smoothing = 0.5f;

    private Vector3 vel1;
    private Vector3 vel2;
    private Vector3 targetPosition;

    public void setCamera(int id) => this.id = id;

    /// <summary>Cuts to the current pose.</summary>
    public void viewPosition()
    {
        Transform.Position = cameras[id].Eye;
        targetPosition = cameras[id].Target;
        Transform.LookAt(targetPosition);
    }

    protected override void OnStart() => targetPosition = cameras[id].Target;

    protected override void OnUpdate()
    {
        var pose = cameras[id];
        Transform.Position = Vector3.SmoothDamp(Transform.Position, pose.Eye, ref vel1, smoothing, Time.Delta);
        targetPosition = Vector3.SmoothDamp(targetPosition, pose.Target, ref vel2, smoothing, Time.Delta);
        Transform.LookAt(targetPosition);
    }
}

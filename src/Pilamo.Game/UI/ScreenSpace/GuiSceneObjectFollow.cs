namespace Pilamo;

/// <summary>Keeps an element of the canvas over an object of the scene.</summary>
public sealed class GuiSceneObjectFollow : Component
{
    private const float LeastSmoothing = 0.001f;

    public Transform? objectToFollow;
    public bool xAxis = true;
    public bool yAxis = true;

    /// <summary>Seconds of game time by which the element lags.</summary>
    public float smoothing;

    private Vector3 velocity;

    public void Resolve()
    {
        if (!objectToFollow.IsAlive() || !(xAxis || yAxis) || Camera.Main is not { } cam) return;
        var own = Transform.Position;
        var seen = cam.WorldToScreen(objectToFollow.Position);
        var target = xAxis && yAxis ? seen : xAxis ? own with { X = seen.X } : own with { Y = seen.Y };
        Transform.Position = smoothing < LeastSmoothing ? target : Vector3.SmoothDamp(own, target, ref velocity, smoothing, Time.Delta);
    }

    protected override void OnEnable() => Resolve();

    protected override void OnUpdate() => Resolve();
}

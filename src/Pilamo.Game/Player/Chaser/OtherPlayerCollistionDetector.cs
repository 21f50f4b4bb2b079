namespace Pilamo;

/// <summary>Sits on one part of a runner's body and reports every other runner who touches it.</summary>
public sealed class OtherPlayerCollistionDetector : Component
{
    public MotionControl thisPlayer = null!;

    public delegate void CollisionDetected(MotionControl player);

    public event CollisionDetected? onDetected;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetInParents<MotionControl>() is { } touched && touched != thisPlayer) onDetected?.Invoke(touched);
    }
}

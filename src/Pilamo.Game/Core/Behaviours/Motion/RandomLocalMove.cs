/*
 * Picks a target when enabled and again after each random delay, while updates step towards the
 * latest one, which may be replaced before it is reached.
 */
namespace Pilamo;

/// <summary>Wanders between random local positions.</summary>
public sealed class RandomLocalMove : Component
{
    public Vector3 minMovement;
    public Vector3 maxMovement;
    public float minTimeToChange;
    public float maxTimeToChange;

    /// <summary>Units a second.</summary>
    public float speed;

    private Vector3 targetLocalPostiion;
    private Action? setTarget;

    public void SetTarget()
    {
        targetLocalPostiion = Chance.Range(minMovement, maxMovement);
        // Drops the pending call first, so that calling this from elsewhere restarts the timer
        // rather than adding a second chain.
        CancelCalls();
        CallLater(setTarget ??= SetTarget, Chance.Range(minTimeToChange, maxTimeToChange));
    }

    protected override void OnEnable() => SetTarget();

    protected override void OnDisable() => CancelCalls();

    protected override void OnUpdate() =>
        Transform.LocalPosition = Vector3.MoveTowards(Transform.LocalPosition, targetLocalPostiion, speed * Time.Delta);
}

namespace Pilamo;

/// <summary>For a figure that shares the runner's clips away from a tower: plain root motion, and deaf to the clips' events.</summary>
public sealed class MotionControlEventSupress : MotionControl
{
    public override void OnClipEvent(ClipEvent clipEvent)
    {
    }

    public override void turn(bool enableAngleCorrect)
    {
    }

    public override void turnCheck()
    {
    }

    protected override void OnEnable() => animator = Require<Animator>();

    protected override void OnAnimatorMove()
    {
        Transform.Position += animator.DeltaPosition;
        Transform.Rotation *= animator.DeltaRotation;
    }

    protected override void OnAnimatorIK(int layer)
    {
    }

    protected override void OnLateUpdate()
    {
    }
}

namespace Pilamo;

/// <summary>One wish to bring a part of the body to a place. It waits until the animator is free to match.</summary>
public sealed class Alignator
{
    private readonly Vector3 ikPosition;
    private readonly BodyTarget target;
    private readonly float duration;
    private readonly Vector3 positionWeightMask;
    private readonly bool normalisedTime;
    private readonly Animator animator;
    private readonly float timeCreated = Time.SinceLevelLoad;

    /// <param name="duration">Seconds from now; with <paramref name="normalisedTime"/>, the moment of the state at which to arrive.</param>
    public Alignator(
        Vector3 ikPosition, BodyTarget target, float duration, MotionControl mc, Vector3 positionWeightMask, bool normalisedTime = false, bool initLater = false)
    {
        (this.ikPosition, this.target, this.duration) = (ikPosition, target, duration);
        (this.positionWeightMask, this.normalisedTime) = (positionWeightMask, normalisedTime);
        animator = mc.animator;
        if (!initLater) match();
    }

    public bool invoked { get; private set; }

    public void match()
    {
        if (animator.IsInTransition) return;
        if (animator.IsMatchingTarget)
        {
            animator.InterruptMatch();
            return;
        }

        invoked = true;
        var state = animator.Current;
        var now = state.NormalisedTime % 1;

        // The duration is the clip's own, and the clip runs at the animator's speed.
        var remaining = Math.Max(0, duration - (Time.SinceLevelLoad - timeCreated) * animator.Speed);
        animator.MatchTarget(ikPosition, target, positionWeightMask, now, normalisedTime ? duration : now + remaining / state.Length);

        // A piece that has all but landed there must be down by the time the limb is.
        var piece = ActiveColumns.getInstance().strictActiveFallings[CollisionResolver.getStep(ikPosition)].Peek();
        if (piece?.isPassed() == true) piece.touch();
    }
}

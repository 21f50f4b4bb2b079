using static Pilamo.CollisionResolver;

namespace Pilamo;

/// <summary>Brings the limb that tripped to the corner it tripped on: by hand during the blend, then by a target match.</summary>
public sealed class CornerCrashMatcher : RunnerBehaviour
{
    /// <summary>Columns back from the middle of the corner's column; a falling corner counts one more.</summary>
    public float distanceFromCorner;

    public Type type;
    public BodyTarget target;
    public float time;
    public float speedMultiplier = 1;
    public float boneYOffset = 0.1f;
    public float transitionDuration = 0.2f;

    private Transform bone = null!;
    private Vector3 endPos;
    private Vector3 lastPositionFromRoot;
    private float speed;
    private bool aligned;
    private bool isHandedOver;

    /// <summary>Which kind of corner was hit.</summary>
    public enum Type
    {
        CrashUp,
        CrashDown,
    }

    private Vector3 ToCorner => endPos + boneYOffset * Vector3.UnitY - bone.Position;

    protected override void OnEnter(Animator animator, StateInfo state)
    {
        base.OnEnter(animator, state);
        var checker = animator.Require<CornerCrashChecker>();
        var (column, back) = type == Type.CrashUp ? (checker.stepUp, distanceFromCorner) : (checker.stepDown, distanceFromCorner + 1);
        aligned = isHandedOver = column == CornerCrashChecker.NoCorner;
        if (aligned) return;

        endPos = toWorldPos(getPositionAngle(column) + (int)mc.direction * back * lengthToAngle, mc.terrain.predictedTerrain[column]);
        bone = animator.GetBone(target);
        speed = ToCorner.Length() / transitionDuration;
        lastPositionFromRoot = bone.Position - mc.plTrans.Position;
    }

    // The runner drops older matches when he hears of the transition, which is after the enter.
    protected override void OnUpdate(Animator animator, StateInfo state)
    {
        if (!isHandedOver) mc.alignData = new Alignator(endPos, target, time, mc, Vector3.One);
        isHandedOver = true;
    }

    protected override void OnIK(Animator animator, StateInfo state)
    {
        if (aligned || animator.IsMatchingTarget || !animator.IsInTransition || Time.Delta >= transitionDuration)
        {
            Release();
            return;
        }

        var fromRoot = bone.Position - mc.plTrans.Position;
        mc.overridedDeltaPosition = ToCorner.Normalized * speed * speedMultiplier * Time.Delta + lastPositionFromRoot - fromRoot;
        mc.overrideMove = true;
        lastPositionFromRoot = fromRoot;
    }

    protected override void OnExit(Animator animator, StateInfo state) => Release();

    private void Release()
    {
        aligned = true;
        mc.overrideMove = false;
    }
}

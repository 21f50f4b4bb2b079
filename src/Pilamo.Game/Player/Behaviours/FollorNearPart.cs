using static Pilamo.CollisionResolver;

namespace Pilamo;

/// <summary>Keeps a bone on the corner of the piece falling in the column ahead, so that the runner rides it down.</summary>
public sealed class FollorNearPart : RunnerBehaviour
{
    /// <summary>Rows a second at which the bone closes in on the corner: faster than a piece falls, but no jump.</summary>
    private const float GrabSpeed = 9;

    public float normalisedTimeStart;
    public float normalisedTimeEnd;
    public HumanBone target;

    /// <summary>From the middle of the piece's top: x towards the runner's front, y up.</summary>
    public Vector3 offset;

    private PartHandler? currentHandler;
    private float heightOffset;
    private int step;

    protected override void OnEnter(Animator animator, StateInfo state)
    {
        base.OnEnter(animator, state);
        step = mc.StepAhead();
        currentHandler = PieceAhead;
        if (currentHandler is not null) heightOffset = NearEdgeHeight(currentHandler);
    }

    protected override void OnMove(Animator animator, StateInfo state)
    {
        if (currentHandler is null || state.NormalisedTime < normalisedTimeStart) return;
        if (state.NormalisedTime <= normalisedTimeEnd && currentHandler.part is not null && mc.actualState == state.Hash)
            Ride(currentHandler, animator.GetBone(target));
        else if (mc.disableMove)
            LetGo();
    }

    protected override void OnExit(Animator animator, StateInfo state) => LetGo();

    private void Ride(PartHandler piece, Transform bone)
    {
        mc.disableMove = true;
        var (runner, grip) = (mc.plTrans.Position, bone.Position);
        var cornerAngle = getPositionAngle(step) - (int)mc.direction * offset.X * lengthToAngle;
        var angle = getPositionAngle(runner) + Scalar.DeltaAngle(getPositionAngle(grip), cornerAngle);
        var height = runner.Y + piece.Transform.Position.Y + heightOffset + offset.Y - grip.Y;

        // His own column ends the ride; he is not dragged into it.
        var wanted = toWorldPos(angle, Math.Max(height, mc.col.getTerrain(getStep(angle))));
        mc.plTrans.Position = Vector3.MoveTowards(runner, wanted, GrabSpeed * Time.Delta);
    }

    private void LetGo()
    {
        mc.disableMove = false;
        currentHandler = null;
    }
}

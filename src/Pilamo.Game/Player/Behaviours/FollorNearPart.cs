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
    private bool riding;

    /// <summary>The runner's gravity just before the ride; whatever switches it during the ride is undone at its end.</summary>
    private bool originalGravity;
    private bool gravitySaved;

    protected override void OnEnter(Animator animator, StateInfo state)
    {
        base.OnEnter(animator, state);
        step = mc.StepAhead();
        currentHandler = PieceAhead;
        riding = gravitySaved = false;
        if (currentHandler is not null) heightOffset = NearEdgeHeight(currentHandler);
    }

    protected override void OnMove(Animator animator, StateInfo state)
    {
        if (currentHandler is null) return;
        if (state.NormalisedTime < normalisedTimeStart)
        {
            SaveGravity();
            return;
        }

        // The runner's state is told a frame after the animator enters it, and is another one as soon as the blend out starts.
        var stillHere = mc.actualState == state.Hash;
        if (state.NormalisedTime <= normalisedTimeEnd && currentHandler.part is not null && stillHere)
            Ride(currentHandler, animator.GetBone(target));
        else if (riding)
            EndRide(restoreGravity: stillHere);
    }

    // The state that follows has set its own switches by now; only the movement is handed back.
    protected override void OnExit(Animator animator, StateInfo state) => EndRide(restoreGravity: false);

    private void Ride(PartHandler piece, Transform bone)
    {
        // A window that opens with the state has no frame before it, so its first frame is the last moment before the ride.
        if (!gravitySaved) SaveGravity();
        riding = true;
        mc.disableMove = true;
        var (runner, grip) = (mc.plTrans.Position, bone.Position);
        var cornerAngle = getPositionAngle(step) - (int)mc.direction * offset.X * lengthToAngle;
        var angle = getPositionAngle(runner) + Scalar.DeltaAngle(getPositionAngle(grip), cornerAngle);
        var height = runner.Y + piece.Transform.Position.Y + heightOffset + offset.Y - grip.Y;

        // His own column ends the ride; he is not dragged into it.
        var wanted = toWorldPos(angle, Math.Max(height, mc.col.getTerrain(getStep(angle))));
        mc.plTrans.Position = Vector3.MoveTowards(runner, wanted, GrabSpeed * Time.Delta);
    }

    private void SaveGravity()
    {
        originalGravity = mc.gravity;
        gravitySaved = true;
    }

    private void EndRide(bool restoreGravity)
    {
        if (riding && restoreGravity) mc.gravity = originalGravity;
        riding = false;
        mc.disableMove = false;
        currentHandler = null;
    }
}

namespace Pilamo;

/// <summary>A state behaviour that works on the runner whose animator it is in.</summary>
public abstract class RunnerBehaviour : StateBehaviour
{
    protected MotionControl mc { get; private set; } = null!;

    /// <summary>The lowest piece falling over the column ahead.</summary>
    protected PartHandler? PieceAhead => ActiveColumns.getInstance().activeFallings[mc.StepAhead()].Peek();

    protected override void OnEnter(Animator animator, StateInfo state) => mc ??= animator.Require<MotionControl>();

    /// <summary>The height of a piece's top, above its own bottom, at the end nearest the runner.</summary>
    protected float NearEdgeHeight(PartHandler piece)
    {
        var heights = piece.part!.heights[piece.rotation];
        return mc.direction == MotionControl.Direction.Left ? heights[0] : heights[^1];
    }
}

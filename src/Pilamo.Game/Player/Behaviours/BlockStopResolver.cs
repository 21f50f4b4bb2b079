namespace Pilamo;

/// <summary>Holds the runner still while a stroke is being drawn.</summary>
public sealed class BlockStopResolver : RunnerBehaviour
{
    public int parameter = NameHash.Of("drawingGesture");

    protected override void OnUpdate(Animator animator, StateInfo state)
    {
        // Once the stroke has started the next move, this state only fades out and must not undo it.
        if (animator.GetBool(parameter) && mc.actualState == state.Hash) mc.setForceSpeed(0);
    }
}

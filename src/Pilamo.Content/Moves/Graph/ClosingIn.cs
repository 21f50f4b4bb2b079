namespace Pilamo.Content;

/// <summary>Keeps the guard going while his order to lunge waits for room, and tells him when the player is right in front of him.</summary>
internal sealed class ClosingIn : RunnerBehaviour
{
    public static readonly BoolParameter PlayerInNextColumn = new("playerInNextColumn");

    protected override void OnUpdate(Animator animator, StateInfo state)
    {
        if (animator.GetInt(Signals.Gesture.Hash) == GestureCode.Lunge) mc.isRunning = true;
        animator.SetBool(PlayerInNextColumn.Hash, mc.level.Mc.stepCorrected == mc.StepAhead());
    }

    protected override void OnExit(Animator animator, StateInfo state) => animator.SetBool(PlayerInNextColumn.Hash, false);
}

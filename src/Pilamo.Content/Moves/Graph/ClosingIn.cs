namespace Pilamo.Content;

/// <summary>Keeps the guard going while his order to lunge waits for room, and tells him when the player is down in a pit just ahead.</summary>
internal sealed class ClosingIn : RunnerBehaviour
{
    public static readonly BoolParameter PlayerBelow = new("playerBelow");

    protected override void OnEnter(Animator animator, StateInfo state)
    {
        base.OnEnter(animator, state);
        Harmless.SetTouching(animator, true);
    }

    protected override void OnUpdate(Animator animator, StateInfo state)
    {
        if (animator.GetInt(Signals.Gesture.Hash) == GestureCode.Lunge) mc.isRunning = true;

        var player = mc.level.Mc;
        var isJustAhead = player.stepCorrected == mc.StepAhead() || player.stepCorrected == mc.StepAhead(2) || player.stepCorrected == mc.StepAhead(3);
        animator.SetBool(PlayerBelow.Hash, isJustAhead && player.floor < mc.floor - 1);
    }

    protected override void OnExit(Animator animator, StateInfo state) => animator.SetBool(PlayerBelow.Hash, false);
}

namespace Pilamo;

/// <summary>Completes a turn when its state is left; the facing is corrected again once no turn is playing.</summary>
public sealed class AutoTurnEnd : RunnerBehaviour
{
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Animator, Turns> counter = [];

    protected override void OnEnter(Animator animator, StateInfo state)
    {
        base.OnEnter(animator, state);
        counter.GetOrCreateValue(animator).Playing++;
    }

    protected override void OnExit(Animator animator, StateInfo state) => mc.turn(--counter.GetOrCreateValue(animator).Playing == 0);

    private sealed class Turns
    {
        public int Playing { get; set; }
    }
}

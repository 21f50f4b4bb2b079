namespace Pilamo.Content;

/// <summary>A dive misses for good once the player is in the air over it, however their limbs may brush.</summary>
internal sealed class Dodgeable : RunnerBehaviour
{
    /// <summary>The share of the move that is its wind-up.</summary>
    private const float WindUp = 0.42f;

    private const float Airborne = 0.1f;

    protected override void OnUpdate(Animator animator, StateInfo state)
    {
        if (state.NormalisedTime > WindUp && mc.level.Mc.distanceToGround > Airborne) Harmless.SetTouching(animator, false);
    }
}

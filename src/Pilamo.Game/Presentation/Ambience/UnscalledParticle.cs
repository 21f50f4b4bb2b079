namespace Pilamo;

/// <summary>Keeps its particles moving while the game is slowed or stopped.</summary>
public sealed class UnscalledParticle : Component
{
    private ParticleSystem part = null!;

    protected override void OnCreate() => part = Require<ParticleSystem>();

    protected override void OnUpdate() => part.Simulate(Time.UnscaledDelta);
}

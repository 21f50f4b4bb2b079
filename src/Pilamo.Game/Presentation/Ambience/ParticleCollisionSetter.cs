namespace Pilamo;

/// <summary>Lets a wired event set how hard a hit its particles survive.</summary>
public sealed class ParticleCollisionSetter : Component
{
    public void SetCollisionDieLimit(int limit) => Require<ParticleSystem>().KillSpeed = limit;
}

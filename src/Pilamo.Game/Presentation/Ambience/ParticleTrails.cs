namespace Pilamo;

/// <summary>A pool of particle systems.</summary>
public sealed class ParticleTrails : InstanceManager<ParticleSystem>;

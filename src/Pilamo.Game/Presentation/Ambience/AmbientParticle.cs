namespace Pilamo;

/// <summary>A layer of particles in the air of one look.</summary>
public sealed class AmbientParticle : Component
{
    private const float FaintestShown = 0.05f;

    /// <summary>Sets the layer's strength, from 0 to 1.</summary>
    public void setAmount(float i) => Object.Active = i >= FaintestShown;
}

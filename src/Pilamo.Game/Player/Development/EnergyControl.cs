namespace Pilamo;

/// <summary>A store of energy that no move draws on.</summary>
public sealed class EnergyControl : Component
{
    public static EnergyControl? instance;

    public float energy;
    public float loadSpeed = 10;

    public static EnergyControl? getInstance() => instance;

    public bool hasEnergy(float amount) => amount < energy;

    /// <summary>What would be left after spending the amount.</summary>
    public float getEnergy(float amount) => Math.Max(0, energy - amount);

    protected override void OnStart() => instance = this;
}

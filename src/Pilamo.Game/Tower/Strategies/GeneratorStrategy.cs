namespace Pilamo;

/// <summary>Decides which piece falls where and when.</summary>
public abstract class GeneratorStrategy : Asset
{
    public TerrainGenerator terrain => Level.Instance.terrain;

    public MotionControl player => Level.Instance.Mc;

    public abstract void newPart();

    /// <summary>Runs every frame while the terrain generates.</summary>
    public abstract void StrategyUpdate();

    public abstract void Reset();
}

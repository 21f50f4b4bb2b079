/*
 * Copies each replayed switch into the generator's upside flag; StartReplay takes that generator
 * from the current level, so it has to run before SetState is first called.
 */
namespace Pilamo;

/// <summary>Applies a replay's switches between falling and rising pieces.</summary>
public sealed class TerrainModeChanger : AbstractReplayChanger<TerrainModeChange>
{
    public static TerrainModeChanger? instance;

    public TerrainGenerator generator = null!;

    public override void StartReplay(TerrainModeChange[] data)
    {
        base.StartReplay(data);
        generator = Level.Instance.terrain;
    }

    public override void SetState(TerrainModeChange data) => generator.upside = data.upside;

    protected override void OnCreate() => instance = this;
}

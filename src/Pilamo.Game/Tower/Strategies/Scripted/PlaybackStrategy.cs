namespace Pilamo;

/// <summary>The spawns of a recorded run. All that are due come in the same frame, so that a replay never lags.</summary>
public sealed class PlaybackStrategy : ScriptedStrategy
{
    protected override int MostSpawnsPerFrame => int.MaxValue;
}

namespace Pilamo;

/// <summary>An authored list of spawns, as the intro and the tutorial use: one piece a frame at most.</summary>
public sealed class PrescriptedStrategy : ScriptedStrategy
{
    protected override int MostSpawnsPerFrame => 1;
}

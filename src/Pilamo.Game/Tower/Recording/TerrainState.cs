namespace Pilamo;

/// <summary>A snapshot of the terrain, from which a replay starts.</summary>
public sealed class TerrainState
{
    public int[] stayTerrain = [];

    /// <summary>Every piece in sight, in the order of the pool.</summary>
    public PartHandler.Record[] parts = [];
}

namespace Pilamo;

/// <summary>A switch, during a replay, between pieces that fall and pieces that rise into place.</summary>
public sealed class TerrainModeChange : IChanges
{
    public bool upside;
    public float time;

    public float Time => time;
}

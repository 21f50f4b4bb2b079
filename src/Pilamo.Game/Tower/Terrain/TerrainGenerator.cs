namespace Pilamo;

/// <summary>The tower's columns and the pieces that build them.</summary>
public sealed class TerrainGenerator : Component
{
    public int fakeFloorCount;
}

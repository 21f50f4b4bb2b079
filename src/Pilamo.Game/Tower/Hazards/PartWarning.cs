namespace Pilamo;

/// <summary>The warning marker of one column.</summary>
public sealed class PartWarning : Component
{
    [NotCopied] public TerrainGenerator terrainGenerator = null!;

    /// <summary>The column.</summary>
    public int id;

    /// <summary>Game time of the last start; negative before the first.</summary>
    public float startPlay = -1;

    /// <summary>What shows the warning. It is switched on at every start, and switches itself off.</summary>
    public SceneObject display = null!;

    public void play()
    {
        var row = terrainGenerator.terrain[id];
        if (row < 0) return;
        Transform.Position = Transform.Position with { Y = row - 1 };
        startPlay = Time.Game;
        display.Active = true;
    }
}

namespace Pilamo;

/// <summary>What one tower is like. It never changes during a run.</summary>
public sealed class LevelSettings : IShared
{
    /// <summary>In upper case, it names the tower's statistics.</summary>
    public string levelName = "Default Level name";
    public int levelNumber = 1;

    /// <summary>Columns round the tower.</summary>
    public int circleSteps = 30;

    /// <summary>The height of a row and the width of a column.</summary>
    public float blockHeight = 1;
    public float blockTickness = 1;
    public float blockDrag = 5;
    public float startBlockSpeed = 8;
    public Material[] defMaterials = [];
    public SceneSet.SceneLevel[] levels = [];
    public string[] spawnableBonuses = [];

    public bool CanSpawnBonus(string name) => spawnableBonuses.Contains(name);
}

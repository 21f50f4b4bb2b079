namespace Pilamo;

/// <summary>Which panel of the level select is shown.</summary>
public enum LevelSelectState
{
    level,
    bonuses,
}

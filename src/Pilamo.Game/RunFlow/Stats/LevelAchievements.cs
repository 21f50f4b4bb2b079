namespace Pilamo;

/// <summary>Grants the achievements that come with the player's level.</summary>
public sealed class LevelAchievements : Component
{
    public LevelAchievementSetup[] achievements = [];
    public bool checkOnStart;

    public void Check()
    {
        var level = Info.GetLevel();
        foreach (var setup in achievements.Where(setup => setup.level <= level))
        {
            GameserverManager.LocalUser.UpdateAchievement(setup.key, 1);
            Log.Info($"setting achievement {setup.key} to 1");
        }
    }

    protected override void OnStart()
    {
        if (checkOnStart) Check();
    }

    /// <summary>An achievement and the player level that grants it.</summary>
    public readonly record struct LevelAchievementSetup(string key, int level);
}

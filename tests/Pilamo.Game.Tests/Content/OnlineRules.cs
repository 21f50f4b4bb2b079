namespace Pilamo.Tests;

/// <summary>What must hold between the loaded scenes and the online settings.</summary>
internal sealed class OnlineRules : Rules
{
    private static GameserverSettings Settings => GameserverSettings.Instance;

    private static IEnumerable<string> AchievementKeys => Settings.achievements.Select(achievement => achievement.key);

    /// <summary>Every kind of component that grants an achievement adds its keys here.</summary>
    private static IEnumerable<string?> GrantedKeys =>
    [
        .. All<LevelAchievements>().SelectMany(granter => granter.achievements).Select(setup => setup.key),
        .. All<SceneSet>().SelectMany(set => set.Levels).Select(level => level.achievementKey),
    ];

    public IEnumerable<string> EveryGrantedAchievementExists() => GrantedKeys.OfType<string>().Where(key => key != "").Except(AchievementKeys);

    public IEnumerable<string> EveryTowerHasItsLeaderboards() =>
        All<Level>().Where(_ => !HasHall).SelectMany(level => Statistics.KeysOf(level.levelSettings.levelName)).Except(Settings.leaderboardNameToId);

    /// <summary>The practice hall has no end of a run, so it keeps no records.</summary>
    private static bool HasHall => Scenes.Find<Pilamo.TrainZone.TrainingTerrain>() is not null;

    public IEnumerable<string> KeysAreUnique() => [.. Repeated(AchievementKeys), .. Repeated(Settings.leaderboardNameToId)];

    private static List<T> All<T>()
        where T : Component => Scenes.FindAll<T>(includeInactive: true);

    private static IEnumerable<string> Repeated(IEnumerable<string> keys) => keys.CountBy(key => key).Where(key => key.Value > 1).Select(key => key.Key);
}

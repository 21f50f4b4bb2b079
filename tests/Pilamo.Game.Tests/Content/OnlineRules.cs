using Pilamo.Social;
using Pilamo.Wardrobe;

namespace Pilamo.Tests;

/// <summary>What must hold between the loaded scenes and the online settings.</summary>
internal sealed class OnlineRules : Rules
{
    private static GameserverSettings Settings => GameserverSettings.Instance;

    private static IEnumerable<string> AchievementKeys => Settings.achievements.Select(achievement => achievement.key);

    /// <summary>Every kind of component that grants an achievement adds its keys here.</summary>
    public static IEnumerable<string> GrantedKeys => ((IEnumerable<string?>)
    [
        .. All<LevelAchievements>().SelectMany(granter => granter.achievements).Select(setup => setup.key),
        .. All<SceneSet>().SelectMany(set => set.Levels).Select(level => level.achievementKey),
        .. All<TutorialManager>().Select(tutorial => tutorial.tutorialDoneAchievement),
        .. All<ClothAchievementChecker>().SelectMany(checker => checker.setup.achievementsToCheck).Select(cloth => cloth.key),
        .. All<AchievementInvoker>().Select(invoker => invoker.key),
        .. All<AchievementsByUserData>().SelectMany(granter => granter.achievements).Select(setup => setup.key),
    ]).OfType<string>().Where(key => key != "");

    public IEnumerable<string> EveryGrantedAchievementExists() => GrantedKeys.Except(AchievementKeys);

    /// <summary>A count or a threshold of 0 would complete an achievement at once, or divide by zero.</summary>
    public IEnumerable<string> EveryAchievementTakesSomething() =>
    [
        .. Settings.achievements.Where(achievement => achievement.steps <= 0 || achievement.icon is null).Select(achievement => achievement.key),
        .. All<AchievementInvoker>().Where(invoker => invoker.steps <= 0).Select(invoker => $"invoker {invoker.key}"),
        .. All<AchievementsByUserData>().SelectMany(granter => granter.achievements).Where(setup => setup.value <= 0).Select(setup => $"threshold {setup.key}"),
    ];

    public IEnumerable<string> EveryTowerHasItsLeaderboards() =>
        All<Level>().Where(_ => !HasHall).SelectMany(level => Statistics.KeysOf(level.levelSettings.levelName)).Except(Settings.leaderboardNameToId);

    /// <summary>A platform that translates ids must know every one that the game reports, and name no other.</summary>
    public IEnumerable<string> EveryTranslatedIdIsTheGames() =>
        Settings.platforms.OfType<GameServicePlatformManager>().SelectMany(services =>
            Translations("achievement", services.achievements, AchievementKeys).Concat(Translations("leaderboard", services.leaderboards, Settings.leaderboardNameToId)));

    private static IEnumerable<string> Translations(string kind, List<IdTranslation> translations, IEnumerable<string> known)
    {
        var translated = translations.Select(pair => pair.global).ToList();
        return
        [
            .. translated.Except(known).Select(key => $"unknown {kind} {key}"),
            .. known.Except(translated).Select(key => $"untranslated {kind} {key}"),
            .. Repeated(translated).Select(key => $"twice {kind} {key}"),
        ];
    }

    /// <summary>The practice hall has no end of a run, so it keeps no records.</summary>
    private static bool HasHall => Scenes.Find<Pilamo.TrainZone.TrainingTerrain>() is not null;

    public IEnumerable<string> KeysAreUnique() =>
        [.. Repeated(AchievementKeys), .. Repeated(Settings.leaderboardNameToId), .. Repeated(Settings.achievements.Select(achievement => $"icon {achievement.icon?.Name}"))];

    private static List<T> All<T>()
        where T : Component => Scenes.FindAll<T>(includeInactive: true);

    private static IEnumerable<string> Repeated(IEnumerable<string> keys) => keys.CountBy(key => key).Where(key => key.Value > 1).Select(key => key.Key);
}

using System.Text;
using Orvane.Services;

namespace Pilamo.Content;

/// <summary>The settings of the online layer.</summary>
public static class OnlineSettings
{
    /// <summary>The environment variable that sets the salt of the game-service accounts' tokens.</summary>
    public const string SaltSetting = "PILAMO_ACCOUNT_SALT";

    /// <summary>Coins for the first sign-in to a social account.</summary>
    public const int LinkBonus = 1000;

    // Accounts linked under another salt no longer log in, so this must never change.
    private const string DefaultSalt = "q7Vd2LmX9cTz4RbK8wNe";

    private const string Greeting = "online";

    public static GameserverSettings Build() => new()
    {
        allowedSceneToLogin = MenuScene.Name,
        androidTargetAppStore = AppStore.None,
        accountTokenSalt = Environment.GetEnvironmentVariable(SaltSetting) ?? DefaultSalt,
        connectionCheck = new() { defaultTestUrl = Web.Local.Publish("connection-check", Encoding.UTF8.GetBytes(Greeting)), responseShoudContain = Greeting },
        platforms = [new FacebookPlatformManager { facebook_permissions = ["public_profile", "user_friends"], facebookLinkBonus = LinkBonus }, GameServices()],
        leaderboardNameToId = Statistics.Keys(),
        achievements = Achievements.All(),
        defaultUserData = ["level", "skill", Model.User.AchievementsKey],
        defaultUserImage = Icons.Avatar,
        userRandomColors = [Theme.Accent, Theme.Good, Theme.Bad, Theme.Slate, Color.Hex(0x3A86FF), Color.Hex(0x8E5CF7), Color.Hex(0xE8590C), Color.Hex(0x43AA5B)],
    };

    /// <summary>The game services of this computer know the achievements and leaderboards by the game's own ids.</summary>
    private static GameServicePlatformManager GameServices() => new()
    {
        achievements = [.. Achievements.All().Select(achievement => new IdTranslation(achievement.key, achievement.key))],
        leaderboards = [.. Statistics.Keys().Select(key => new IdTranslation(key, key))],
    };
}

namespace Pilamo;

/// <summary>A way for the player to reach an account of the backend.</summary>
public enum Platform
{
    Facebook = 0,
    iOS = 1,
    GameService = 2,

    /// <summary>The login with the device's own id.</summary>
    NoPlatform = 3,
    Android = 4,
}

/// <summary>The names of the platforms as the player reads them. They are accounts on this computer, so they bear no brand.</summary>
public static class PlatformExtensions
{
    public static string GetName(this Platform platform) => platform switch
    {
        Platform.Facebook => LanguageManager.Instance.Translated("Friends"),
        Platform.GameService => LanguageManager.Instance.Translated("Player"),
        _ => platform.ToString(),
    };
}

/*
 * Turns button presses into calls on GameserverManager and API, and passes sign-in results on
 * through two callback fields. LoginWindowManager overwrites those fields whenever it shows its
 * content, so they belong to the login attempt shown last. The leaderboard methods work on
 * leaderboardKey, and the result fetched last stays in debugResult.
 */
using Pilamo.Confirmator;

namespace Pilamo;

/// <summary>Lets buttons sign in, sign out and invite.</summary>
public sealed class GameserverConnector : Component
{
    private const int DebugEntries = 30;

    public Action? afterSignIn;
    public Action? afterSignFailed;
    public string leaderboardKey = "";
    public int scoreToAdd;

    public LeaderboardResult? debugResult { get; private set; }

    public void Init() => GameserverManager.Init();

    public void SignFacebook()
    {
        // When the platform is already signed in, neither callback runs, so a caller waiting for
        // one hears nothing.
        var signed = IsSigned(Platform.Facebook);
        OLogger.Log<GameserverConnector>(signed ? "already signed" : "signing");
        // The lambdas read the callback fields when the answer arrives, so a callback replaced in
        // the meantime is the one that runs.
        if (!signed) GameserverManager.SignIn(Platform.Facebook, _ => afterSignIn?.Invoke(), _ => afterSignFailed?.Invoke());
    }

    /// <summary>A failure reports nothing, so the login window stays open.</summary>
    public void SignGoogle()
    {
        if (!IsSigned(Platform.GameService)) GameserverManager.SignIn(Platform.GameService, _ => afterSignIn?.Invoke());
    }

    public void SignOutFacebook() => GameserverManager.SignOut(Platform.Facebook);

    public void SignOutGoogle() => GameserverManager.SignOut(Platform.GameService);

    public void InviteFacebookFriends() => (GameserverManager.platform.GetValueOrDefault(Platform.Facebook) as FacebookPlatformManager)?.InviteFriends(result =>
    {
        OLogger.LogFormat<GameserverConnector>("result of invitation: {0} ", result);
        ConfirmationManager.instance.OrNull()?.Info("Friends invited", "Invitations were sent successfully. You'l get ^100 per each friend who try pilamo!", "Ok");
    });

    public void AddScore() => AddScore(scoreToAdd);

    public void AddScore(int score) => API.AddScore(leaderboardKey, score);

    public void DebugLeaderboard() =>
        API.GetLeaderboard(leaderboardKey, global: false, LogEntries, error => OLogger.LogError<GameserverConnector>(error.Message), DebugEntries);

    /// <summary>
    /// A platform that is missing from the dictionary counts as not signed in.
    /// </summary>
    private static bool IsSigned(Platform platform) => GameserverManager.platform.GetValueOrDefault(platform) is { IsSigned: true };

    private void LogEntries(LeaderboardResult result)
    {
        debugResult = result;
        // Position counts from zero, so the entry at position 0 is printed as 1.
        foreach (var entry in result.Leaderboard)
            OLogger.LogFormat<GameserverConnector>("{0,3}. - {1,-30} {2}", entry.Position + 1, entry.DisplayName, entry.StatValue);
    }
}

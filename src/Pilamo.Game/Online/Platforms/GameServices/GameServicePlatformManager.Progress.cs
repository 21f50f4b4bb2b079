/*
 * Reports achievements and scores to the game services, loads player pictures through them and
 * merges achievement progress both ways. Reporting needs CanReport, that is, a finished sign-in on
 * a usable platform; otherwise the value is dropped here. Pictures arrive as textures, so
 * LoadPicture stores them in the Connection cache and gives callers an address to find them by.
 */
using Pilamo.Model;

namespace Pilamo;

public sealed partial class GameServicePlatformManager
{
    private const double Percent = 100;

    /// <summary>Such an address is only ever served from the picture cache.</summary>
    private const string PictureScheme = "gsimage://";

    private bool CanReport => isSigned && !AndroidNotCompatible();

    public override void UpdateAchievement(string achievementKey, float progress)
    {
        // The game counts progress from 0 to 1 and the services in percent: 0.25 is sent as 25.
        if (CanReport) Games.ReportProgress(achievementKey, progress * Percent, LogFailure("#Gameserver# cant sent achievementKey progress: {0}"));
    }

    public override void AddScore(string leaderboardId, int value)
    {
        if (CanReport) Games.ReportScore(leaderboardId, value, LogFailure("#Gameserver# cant sent score to leaderboards: {0}"));
    }

    /// <summary>Calls nothing back for a player without a picture.</summary>
    public override void GetProfileImageUrl(User user, Action<string>? onLoad)
    {
        if (AndroidNotCompatible()) return;
        // The local player is known by type or by id. The test for an empty id keeps a user
        // without one from matching a local profile that has none either.
        if (user is LocalUser || (user.id != "" && user.id == GameserverManager.LocalUser.id))
        {
            LoadPicture(data.id, onLoad);
        }
        else if (user.GetUserData(User.GoogleIdKey) is { Length: > 0 } playerId)
        {
            Games.LoadPlayers([playerId], (players, _) =>
            {
                if (players.Count > 0) LoadPicture(playerId, onLoad);
            });
        }
    }

    private static void LoadPicture(string playerId, Action<string>? onLoad) => Games.LoadPicture(playerId, (picture, _) =>
    {
        if (picture is null) return;
        // Cached before onLoad runs, so that the address can already be resolved when the caller
        // receives it.
        Connection.Instance.AddManuallyToCache(PictureScheme + playerId, Sprite.FromTexture(picture));
        onLoad?.Invoke(PictureScheme + playerId);
    });

    private static Action<bool, string?> LogFailure(string format) => (success, error) =>
    {
        if (!success) OLogger.LogFormat(format, error);
    };

    /// <summary>Leaves the service and the profile each with the larger progress of the two.</summary>
    private void MergeAchievements()
    {
        OLogger.Log("#Gameserver# MergeAchievemnts called.");
        Games.LoadAchievements((percentages, error) =>
        {
            if (!string.IsNullOrEmpty(error)) return;
            var user = GameserverManager.LocalUser;
            // With 40 at the service and 0.7 in the profile, 40 becomes 0.4, the profile keeps
            // 0.7, and the next line reports 70 back.
            user.MergeAchievements(percentages.ToDictionary(entry => entry.Key, entry => (float)(entry.Value / Percent)));
            UpdateAchievements(user.achievements);
        });
    }
}

using System.Globalization;

namespace Pilamo;

public static partial class API
{
    /// <summary>All that the game shows of a profile. Statistics are never asked for in one: the service reserves that field, and answers them apart.</summary>
    private static readonly ProfileConstraints NameAndPicture = new() { ShowAvatarUrl = true, ShowDisplayName = true };

    /// <param name="global">False asks for the player and the friends only.</param>
    public static void GetLeaderboard(string key, bool global, Action<LeaderboardResult>? success, Action<BackendError>? error, int maxCount) =>
        Ask(global ? Client.GetLeaderboard : Client.GetFriendLeaderboard, Page(key, maxCount, start: 0), success, error);

    public static void GetLeaderboardAroundPlayer(string key, bool global, Action<LeaderboardResult>? success, Action<BackendError>? error, int maxCount) =>
        Ask(global ? Client.GetLeaderboardAroundPlayer : Client.GetFriendLeaderboardAroundPlayer, Page(key, maxCount, start: null), success, error);

    public static void AddScore(string leaderboardKey, int value, Action? success = null, Action<BackendError>? error = null) =>
        AddScore(new Dictionary<string, int> { [leaderboardKey] = value }, success, error);

    /// <summary>The platforms hear of the values whether or not the backend does.</summary>
    public static void AddScore(Dictionary<string, int> values, Action? success = null, Action<BackendError>? error = null)
    {
        var updates = values.Select(entry => new StatisticUpdate { StatisticName = StatisticName(entry.Key), Value = entry.Value });
        Send(Client.UpdatePlayerStatistics, new UpdateStatisticsRequest { Statistics = [.. updates] }, success, error);
        foreach (var manager in GameserverManager.platform.Values)
        {
            foreach (var (key, value) in values) manager.AddScore(key, value);
        }
    }

    private static LeaderboardRequest Page(string key, int count, int? start) =>
        new() { StatisticName = StatisticName(key), StartPosition = start, MaxResultsCount = count, ProfileConstraints = NameAndPicture };

    private static string StatisticName(string key) => GameserverManager.setup.GetLeaderboardId(key).ToString(CultureInfo.InvariantCulture);
}

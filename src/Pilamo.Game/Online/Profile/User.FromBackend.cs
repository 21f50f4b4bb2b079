using System.Globalization;
using System.Text.Json.Serialization;

namespace Pilamo.Model;

public partial class User
{
    /// <summary>The backend's record that this user was built from; the local player has none.</summary>
    [JsonIgnore]
    public PlayerProfile? originalPlayer { get; private init; }

    /// <param name="statistics">The player's statistics where the answer carries them apart from the profile, as the hosted service does.</param>
    public static User FromPlayFab(PlayerProfile result, Dictionary<string, UserDatum>? userData = null, List<StatisticValue>? statistics = null)
    {
        var user = new User { name = result.DisplayName, icon = result.AvatarUrl, originalPlayer = result };
        foreach (var statistic in result.Statistics) user.TakeStatistic(statistic.Name, statistic.Value);
        foreach (var statistic in statistics ?? []) user.TakeStatistic(statistic.StatisticName, statistic.Value);
        foreach (var (key, datum) in userData ?? []) user.TakeUserData(key, datum.Value);
        return user;
    }

    /// <summary>Builds a user from an answer that asked for the profile, the user data and the statistics.</summary>
    public static User FromPlayFab(InfoResultPayload payload) => FromPlayFab(payload.PlayerProfile, payload.UserData, payload.PlayerStatistics);

    private void TakeStatistic(string name, int value)
    {
        if (!int.TryParse(name, CultureInfo.InvariantCulture, out var index)) return;
        OLogger.LogFormat("#gameserver# deserialising {0}", name);
        var key = GameserverSettings.Instance.GetLeaderboardKey(index);
        Raise(statistic, key, value);
        OLogger.LogFormat("#gameserver# added {0}", key);
    }
}

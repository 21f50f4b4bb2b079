using System.Globalization;
using System.Text.Json.Serialization;

namespace Pilamo.Model;

public partial class User
{
    /// <summary>The backend's record that this user was built from; the local player has none.</summary>
    [JsonIgnore]
    public PlayerProfile? originalPlayer { get; private init; }

    public static User FromPlayFab(PlayerProfile result, Dictionary<string, UserDatum>? userData = null)
    {
        var user = new User { name = result.DisplayName, icon = result.AvatarUrl, originalPlayer = result };
        foreach (var statistic in result.Statistics) user.TakeStatistic(statistic);
        foreach (var (key, datum) in userData ?? []) user.TakeUserData(key, datum.Value);
        return user;
    }

    private void TakeStatistic(StatisticValue reported)
    {
        if (!int.TryParse(reported.Name, CultureInfo.InvariantCulture, out var index)) return;
        OLogger.LogFormat("#gameserver# deserialising {0}", reported.Name);
        var key = GameserverSettings.Instance.GetLeaderboardKey(index);
        Raise(statistic, key, reported.Value);
        OLogger.LogFormat("#gameserver# added {0}", key);
    }
}

namespace Orvane.Services;

/// <summary>Asks for several things about a player at once. No id means oneself.</summary>
public sealed class CombinedInfoRequest
{
    public string? PlayFabId { get; init; }

    public InfoRequestParameters InfoRequestParameters { get; init; } = new();
}

/// <summary>Which things to answer. The service needs every flag, so all are sent.</summary>
public sealed class InfoRequestParameters
{
    public bool GetCharacterInventories { get; init; }

    public bool GetCharacterList { get; init; }

    public bool GetPlayerProfile { get; init; }

    public bool GetPlayerStatistics { get; init; }

    public bool GetTitleData { get; init; }

    public bool GetUserAccountInfo { get; init; }

    public bool GetUserData { get; init; }

    public bool GetUserInventory { get; init; }

    public bool GetUserReadOnlyData { get; init; }

    public bool GetUserVirtualCurrency { get; init; }

    public ProfileConstraints? ProfileConstraints { get; init; }
}

/// <summary>Several things about one player.</summary>
public sealed class CombinedInfoResult
{
    public string PlayFabId { get; init; } = "";

    public InfoResultPayload InfoResultPayload { get; init; } = new();
}

/// <summary>The things that were asked for; the others are empty.</summary>
public sealed class InfoResultPayload
{
    public PlayerProfile PlayerProfile { get; init; } = new();

    public Dictionary<string, UserDatum> UserData { get; init; } = [];

    public List<StatisticValue> PlayerStatistics { get; init; } = [];

    public uint UserDataVersion { get; init; }

    public AccountInfo? AccountInfo { get; init; }
}

/// <summary>The accounts linked to one's own.</summary>
public sealed class AccountInfo
{
    public FacebookInfo? FacebookInfo { get; init; }

    public CustomIdInfo? CustomIdInfo { get; init; }

    public GameCenterInfo? GameCenterInfo { get; init; }
}

/// <summary>A linked social account.</summary>
public sealed class FacebookInfo
{
    public string FacebookId { get; init; } = "";
}

/// <summary>A linked custom id. It logs in, so it is as secret as a password.</summary>
public sealed class CustomIdInfo
{
    public string CustomId { get; init; } = "";
}

/// <summary>A linked player of the iOS game services.</summary>
public sealed class GameCenterInfo
{
    public string GameCenterId { get; init; } = "";
}

/// <summary>A player's value of one statistic, as asked for with <see cref="InfoRequestParameters.GetPlayerStatistics"/>.</summary>
public sealed class StatisticValue
{
    public string StatisticName { get; init; } = "";

    public int Value { get; init; }
}

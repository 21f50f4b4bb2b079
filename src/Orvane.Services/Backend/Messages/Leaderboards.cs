namespace Orvane.Services;

/// <summary>Asks for a page of a leaderboard. A page around the player has no start.</summary>
public sealed class LeaderboardRequest
{
    public string StatisticName { get; init; } = "";

    public int? StartPosition { get; init; }

    public int? MaxResultsCount { get; init; }

    public ProfileConstraints? ProfileConstraints { get; init; }
}

/// <summary>A page of a leaderboard, best first.</summary>
public sealed class LeaderboardResult
{
    public List<LeaderboardEntry> Leaderboard { get; init; } = [];
}

/// <summary>A player's place on a leaderboard; the best has position 0.</summary>
public sealed class LeaderboardEntry
{
    public string PlayFabId { get; init; } = "";

    /// <inheritdoc cref="PlayerProfile.DisplayName"/>
    public string DisplayName { get; init => field = DisplayNames.Shown(value); } = "";

    public int Position { get; init; }

    public int StatValue { get; init; }

    /// <summary>None for an entry made on this device, such as the player's own record.</summary>
    public PlayerProfile? Profile { get; init; } = new();
}

/// <summary>Reports values of the player's statistics.</summary>
public sealed class UpdateStatisticsRequest
{
    public List<StatisticUpdate> Statistics { get; init; } = [];
}

/// <summary>One reported value.</summary>
public sealed class StatisticUpdate
{
    public string StatisticName { get; init; } = "";

    public int Value { get; init; }
}

/// <summary>Asks for the player's friends.</summary>
public sealed class FriendsRequest
{
    public ProfileConstraints? ProfileConstraints { get; init; }
}

/// <summary>The player's friends.</summary>
public sealed class FriendsResult
{
    public List<FriendInfo> Friends { get; init; } = [];
}

/// <summary>One friend.</summary>
public sealed class FriendInfo
{
    public string FriendPlayFabId { get; init; } = "";

    /// <inheritdoc cref="PlayerProfile.DisplayName"/>
    public string TitleDisplayName { get; init => field = DisplayNames.Shown(value); } = "";

    public PlayerProfile Profile { get; init; } = new();
}

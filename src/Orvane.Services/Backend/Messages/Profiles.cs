namespace Orvane.Services;

/// <summary>What every player may know of another.</summary>
public sealed class PlayerProfile
{
    public string PlayerId { get; init; } = "";

    /// <summary>Held to what a name may show, as another program may have written it.</summary>
    public string DisplayName { get; init => field = DisplayNames.Shown(value); } = "";

    public string AvatarUrl { get; init; } = "";

    /// <summary>The hosted service keeps this empty: it answers statistics in <see cref="InfoResultPayload.PlayerStatistics"/>.</summary>
    public List<StatisticModel> Statistics { get; init; } = [];
}

/// <summary>A statistic in a profile.</summary>
public sealed class StatisticModel
{
    public string Name { get; init; } = "";

    public int Value { get; init; }
}

/// <summary>Which members of a profile to fill in. A request without any gets the name alone. The service needs every flag, so all are sent.</summary>
public sealed class ProfileConstraints
{
    public bool ShowAvatarUrl { get; init; }

    public bool ShowBannedUntil { get; init; }

    public bool ShowCampaignAttributions { get; init; }

    public bool ShowContactEmailAddresses { get; init; }

    public bool ShowCreated { get; init; }

    public bool ShowDisplayName { get; init; }

    public bool ShowExperimentVariants { get; init; }

    public bool ShowLastLogin { get; init; }

    public bool ShowLinkedAccounts { get; init; }

    public bool ShowLocations { get; init; }

    public bool ShowMemberships { get; init; }

    public bool ShowOrigination { get; init; }

    public bool ShowPushNotificationRegistrations { get; init; }

    public bool ShowStatistics { get; init; }

    public bool ShowTags { get; init; }

    public bool ShowTotalValueToDateInUsd { get; init; }

    public bool ShowValuesToDate { get; init; }
}

/// <summary>Asks for a profile. No id means oneself.</summary>
public sealed class ProfileRequest
{
    public string? PlayFabId { get; init; }

    public ProfileConstraints? ProfileConstraints { get; init; }
}

/// <summary>The profile that was asked for.</summary>
public sealed class ProfileResult
{
    public PlayerProfile PlayerProfile { get; init; } = new();
}

/// <summary>Renames the player.</summary>
public sealed class DisplayNameRequest
{
    public string DisplayName { get; init; } = "";
}

/// <summary>Sets the address of the player's picture.</summary>
public sealed class AvatarUrlRequest
{
    public string ImageUrl { get; init; } = "";
}

namespace Orvane.Services;

/// <summary>Logs in with, or links, an Android or desktop device.</summary>
public sealed class AndroidDeviceRequest
{
    public string AndroidDevice { get; init; } = "";

    public string AndroidDeviceId { get; init; } = "";

    public string OS { get; init; } = "";

    public bool? CreateAccount { get; init; }

    public bool? ForceLink { get; init; }
}

/// <summary>Logs in with, or links, an iOS device.</summary>
public sealed class IosDeviceRequest
{
    public string DeviceModel { get; init; } = "";

    public string DeviceId { get; init; } = "";

    public string OS { get; init; } = "";

    public bool? CreateAccount { get; init; }

    public bool? ForceLink { get; init; }
}

/// <summary>Logs in with, or links, a social account.</summary>
public sealed class FacebookRequest
{
    public string AccessToken { get; init; } = "";

    public bool? CreateAccount { get; init; }

    public bool? ForceLink { get; init; }
}

/// <summary>Logs in with, or links, an id that the game has made up.</summary>
public sealed class CustomIdRequest
{
    public string CustomId { get; init; } = "";

    public bool? CreateAccount { get; init; }

    public bool? ForceLink { get; init; }
}

/// <summary>Logs in with a player of the iOS game services, whose platform vouches for them with a signature.</summary>
public sealed class GameCenterLoginRequest : IGameCenterProof
{
    public string PlayerId { get; init; } = "";

    public bool CreateAccount { get; init; }

    public string? PublicKeyUrl { get; init; }

    public string? Salt { get; init; }

    public string? Signature { get; init; }

    public string? Timestamp { get; init; }
}

/// <summary>Links a player of the iOS game services, whose platform vouches for them with a signature.</summary>
public sealed class GameCenterLinkRequest : IGameCenterProof
{
    public string GameCenterId { get; init; } = "";

    public bool ForceLink { get; init; }

    public string? PublicKeyUrl { get; init; }

    public string? Salt { get; init; }

    public string? Signature { get; init; }

    public string? Timestamp { get; init; }
}

/// <summary>What the iOS game services sign to prove that a player is who they say: without it, anyone could name any player.</summary>
public interface IGameCenterProof
{
    string? PublicKeyUrl { get; }

    string? Salt { get; }

    string? Signature { get; }

    string? Timestamp { get; }
}

/// <summary>The account that a login reached. Its ticket stays inside the client.</summary>
public sealed class LoginResult
{
    public string PlayFabId { get; init; } = "";

    public bool NewlyCreated { get; init; }
}

namespace Orvane.Services;

/// <summary>Who may read a datum: its owner, or every player.</summary>
public enum DataPermission
{
    Private,
    Public,
}

/// <summary>Merges texts into the player's data, by key.</summary>
public sealed class UpdateUserDataRequest
{
    public Dictionary<string, string> Data { get; init; } = [];

    public DataPermission Permission { get; init; }
}

/// <summary>The version that a write gave the data; it only rises.</summary>
public sealed class UpdateUserDataResult
{
    public uint DataVersion { get; init; }
}

/// <summary>Asks for a player's data. No id means oneself, and no keys mean all.</summary>
public sealed class UserDataRequest
{
    public string? PlayFabId { get; init; }

    /// <summary>Left out, it means all keys; an empty list would mean none.</summary>
    public List<string>? Keys { get; init; }
}

/// <summary>As much of a player's data as the asker may see.</summary>
public sealed class UserDataResult
{
    public Dictionary<string, UserDatum> Data { get; init; } = [];

    public uint DataVersion { get; init; }
}

/// <summary>One text of a player's data.</summary>
public sealed class UserDatum
{
    public string Value { get; init; } = "";

    public DataPermission Permission { get; init; }
}

namespace Orvane.Services;

/// <summary>Why an operation failed.</summary>
public sealed record BackendError(BackendErrorCode Code, string Message)
{
    public string CodeName { get; init; } = Code.ToString();

    /// <summary>Complaints by the name of the request's field.</summary>
    public Dictionary<string, List<string>>? Details { get; init; }
}

/// <summary>The backend's error numbers. A server may send others too.</summary>
public enum BackendErrorCode
{
    Unknown = 1,
    ConnectionError = 2,
    JsonParseError = 3,
    InvalidParams = 1000,
    AccountNotFound = 1001,
    AccountAlreadyLinked = 1011,
    LinkedAccountAlreadyClaimed = 1012,
    InvalidFacebookToken = 1013,
    AccountNotLinked = 1014,
    NotAuthenticated = 1074,
    NotAuthorized = 1089,
    InvalidSessionTicket = 1100,
    LinkedDeviceAlreadyClaimed = 1118,
    ServiceUnavailable = 1123,
    FacebookAPIError = 1143,
    LinkedIdentifierAlreadyClaimed = 1184,
    AccountDeleted = 1322,
}

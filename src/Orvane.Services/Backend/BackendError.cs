namespace Orvane.Services;

/// <summary>Why an operation failed.</summary>
public sealed record BackendError(BackendErrorCode Code, string Message)
{
    public string CodeName { get; init; } = Code.ToString();

    /// <summary>Complaints by the name of the request's field.</summary>
    public Dictionary<string, List<string>>? Details { get; init; }

    /// <summary>
    /// The same request may well succeed later: the backend could not be reached, was busy or down, or asked for a pause, or its
    /// answer could not be read. An answer too long, broken off or garbled on its way says nothing of what the backend decided.
    /// </summary>
    public bool IsPassing { get; init; } = Code is BackendErrorCode.ConnectionError or BackendErrorCode.JsonParseError or BackendErrorCode.ServiceUnavailable
        or BackendErrorCode.DownstreamServiceUnavailable or BackendErrorCode.APIClientRequestRateLimitExceeded;

    /// <summary>How long the backend asked to be left alone before the next try, when it said.</summary>
    public TimeSpan? RetryAfter { get; init; }

    /// <summary>The session's ticket is no longer taken: only a new login goes on.</summary>
    public bool EndsSession => Code is BackendErrorCode.NotAuthenticated or BackendErrorCode.InvalidSessionTicket;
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
    DownstreamServiceUnavailable = 1127,
    FacebookAPIError = 1143,
    LinkedIdentifierAlreadyClaimed = 1184,
    APIClientRequestRateLimitExceeded = 1199,
    AccountDeleted = 1322,
}

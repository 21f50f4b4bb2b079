namespace Orvane.Services;

/// <summary>Records something that the player did.</summary>
public sealed class PlayerEventRequest
{
    public string EventName { get; init; } = "";

    public Dictionary<string, object> Body { get; init; } = [];
}

/// <summary>Tells the backend where to send notifications.</summary>
public sealed class PushRegistrationRequest
{
    public string DeviceToken { get; init; } = "";

    public bool SendPushNotificationConfirmation { get; init; }

    public string ConfirmationMessage { get; init; } = "";
}

/// <summary>Runs one of the backend's functions.</summary>
public sealed class CloudScriptRequest
{
    public string FunctionName { get; init; } = "";

    public object? FunctionParameter { get; init; }
}

/// <summary>What a function returned, if anything. A function that failed has an error and no result.</summary>
public sealed class CloudScriptResult<T>
{
    public T? FunctionResult { get; init; }

    public ScriptError? Error { get; init; }
}

/// <summary>Why a function failed, under the service's name for it.</summary>
public sealed class ScriptError
{
    public string Error { get; init; } = "";

    public string Message { get; init; } = "";
}

/// <summary>A request or result that says nothing.</summary>
public sealed class EmptyMessage;

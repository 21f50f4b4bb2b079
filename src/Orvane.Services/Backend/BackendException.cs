namespace Orvane.Services;

/// <summary>Carries an error from a transport to the client, which turns it into an answer.</summary>
public sealed class BackendException(BackendError error) : Exception(error.Message)
{
    public BackendException(BackendErrorCode code, string message)
        : this(new BackendError(code, message))
    {
    }

    public BackendError Error { get; } = error;
}

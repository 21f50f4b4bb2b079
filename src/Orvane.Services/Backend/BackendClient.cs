using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Orvane.Services;

/// <summary>The shape of every operation of <see cref="BackendClient"/>.</summary>
public delegate void BackendOperation<in TRequest, out TResult>(TRequest request, Action<TResult>? success, Action<BackendError>? error);

/// <summary>The game's backend. Operations are answered in the order they were made, on the main thread and in a later frame.</summary>
public sealed partial class BackendClient(IBackendTransport transport, ServiceQueue queue)
{
    /// <summary>So many tries of a write, at most, before its failure is answered.</summary>
    public const int MostWriteTries = 6;

    /// <summary>A write whose backend asks for a longer pause is answered as failed at once.</summary>
    public static readonly TimeSpan LongestWritePause = TimeSpan.FromSeconds(60);

    // What the player has done and the game keeps sending: nothing that tells the backend to do something once only.
    private static readonly HashSet<string> Writes = [nameof(UpdatePlayerStatistics), nameof(UpdateUserData), nameof(WritePlayerEvent)];

    private string? ticket;

    /// <summary>The backend has refused the ticket of the latest login, which is dropped; raised on the main thread, before the refused call's error callback.</summary>
    public event Action? SessionEnded;

    public bool IsLoggedIn => ticket is not null;

    /// <summary>Whose the latest login was; empty before the first.</summary>
    public string PlayerId { get; private set; } = "";

    public void ClearAuthentication() => ticket = null;

    private void Call<TResult>(object request, Action<TResult>? success, Action<BackendError>? error, [CallerMemberName] string operation = "")
    {
        // Both are taken now: by the time the request's turn comes, its lists may have changed, or another player logged in.
        var json = Wire.Write(request);
        var sentTicket = Wire.IsLogin(operation) ? null : ticket;
        queue.Run(
            () => Exchange<TResult>(operation, json, sentTicket),
            answer =>
            {
                ticket = answer.Ticket ?? ticket;
                if (answer.Result is LoginResult login) PlayerId = login.PlayFabId;
                success?.Invoke(answer.Result);
            },
            failure =>
            {
                // Told first, so that the caller finds a new login under way.
                if (failure.EndsSession && sentTicket is not null && ticket == sentTicket)
                {
                    ticket = null;
                    SessionEnded?.Invoke();
                }

                error?.Invoke(failure);
            },
            Writes.Contains(operation) ? AgainAfter : null);
    }

    /// <summary>A write that failed for a passing reason is sent again, after the pause that the backend asked for or a growing one.</summary>
    private static TimeSpan? AgainAfter(BackendError failure, int failures) =>
        failure.IsPassing && failures < MostWriteTries && Backoff.After(failure, failures) is var wait && wait <= LongestWritePause ? wait : null;

    private (TResult Result, string? Ticket) Exchange<TResult>(string operation, JsonObject request, string? sentTicket)
    {
        var answer = transport.Send(operation, request, sentTicket);
        return (Wire.Read<TResult>(answer), Wire.IsLogin(operation) ? TicketIn(answer) : null);
    }

    private static string TicketIn(JsonObject answer) =>
        answer[Wire.TicketField] is JsonValue value && value.TryGetValue(out string? text) && text.Length > 0 && text.All(IsVisibleAscii)
            ? text
            : throw new BackendException(BackendErrorCode.JsonParseError, "The login was answered without a usable ticket.");

    private static bool IsVisibleAscii(char letter) => char.IsBetween(letter, '!', '~');

    private static BackendError ScriptFailure(ScriptError failure) =>
        new(Enum.TryParse<BackendErrorCode>(failure.Error, out var code) ? code : BackendErrorCode.Unknown, failure.Message) { CodeName = failure.Error };
}

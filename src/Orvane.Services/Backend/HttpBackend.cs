/*
 * Posts each operation as JSON to the server and unwraps the envelope that comes back, returning
 * its data or throwing a BackendException. Send checks the request first, Post does the exchange
 * within a size and time limit, and Parse turns the bytes into a JSON object without nulls.
 * Failures of the connection, of the format and of the operation itself leave as that one
 * exception type, with a code to tell them apart and, where the server names one, the wait before
 * a retry.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvane.Services;

/// <summary>A hosted backend, spoken to in PlayFab's client protocol.</summary>
public sealed class HttpBackend(Uri server, string titleId, TimeSpan? timeOut = null) : IBackendTransport, IDisposable
{
    private const int Ok = 200;
    private const int TooManyRequests = 429;
    /// <summary>
    /// 4 &lt;&lt; 20 is 4,194,304 bytes.
    /// </summary>
    private const int MaxAnswerBytes = 4 << 20;

    private const string UnsignedGameCenter = "The game-centre player comes without the platform's signature, so it is not sent: the title would have to take it on trust.";

    private static readonly TimeSpan UsualTimeOut = TimeSpan.FromSeconds(15);

    /// <summary>
    /// These C# names are looked up as keys in the request's JSON, so renaming a property of the
    /// interface also changes what IsSigned looks for.
    /// </summary>
    private static readonly string[] GameCenterProof =
        [nameof(IGameCenterProof.PublicKeyUrl), nameof(IGameCenterProof.Salt), nameof(IGameCenterProof.Signature), nameof(IGameCenterProof.Timestamp)];

    // A redirect would hand the ticket to whoever it names.
    private readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = timeOut ?? UsualTimeOut,
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    public JsonObject Send(string operation, JsonObject request, string? ticket)
    {
        // This writes into the caller's own request object. A login may come without a ticket;
        // other operations stop here, before anything is sent.
        if (Wire.IsLogin(operation)) request["TitleId"] = titleId;
        else if (ticket is null) throw new BackendException(BackendErrorCode.NotAuthenticated, "This operation needs a login.");
        if (operation is nameof(BackendClient.LoginWithGameCenter) or nameof(BackendClient.LinkGameCenterAccount) && !IsSigned(request))
        {
            Log.Warning($"{operation}: {UnsignedGameCenter}");
            throw new BackendException(BackendErrorCode.NotAuthorized, UnsignedGameCenter);
        }

        var (status, body, retryAfter) = Post(operation, request, ticket);
        // Post stays outside this try, so the JsonParseError that it throws for an oversized
        // answer skips the catch below.
        try
        {
            var envelope = Wire.Read<Envelope>(Parse(body));
            // The envelope's own code decides success, not the HTTP status, and a code of 200
            // without a data object is not enough.
            if (envelope is { code: Ok, data: { } data }) return data;
            // Neither a success nor a named error, such as a lone code of 200. The throw lands in
            // the catch below, which adds the wait if the status is a passing one.
            if (envelope.errorCode == 0) throw Rubbish();

            var error = new BackendError((BackendErrorCode)envelope.errorCode, envelope.errorMessage ?? "") { Details = envelope.errorDetails };
            // The server's name for the error wins over the one that BackendError derives. Either
            // the error code or the status can mark the failure as passing, so a 503 does so even
            // with a code that is not passing in itself.
            throw new BackendException(error with
            {
                CodeName = envelope.error ?? error.CodeName,
                IsPassing = error.IsPassing || IsPassing(status),
                RetryAfter = retryAfter,
            });
        }
        catch (BackendException rubbish) when (rubbish.Error.Code == BackendErrorCode.JsonParseError && IsPassing(status))
        {
            // A gateway in front of the service answers an outage or a throttle in its own words, and may say how long to wait.
            throw new BackendException(rubbish.Error with { RetryAfter = retryAfter });
        }
    }

    public void Dispose() => http.Dispose();

    /// <summary>
    /// Checks only that all four fields are there as non-empty texts, not that the signature is
    /// valid. A timestamp sent as a JSON number counts as unsigned.
    /// </summary>
    private static bool IsSigned(JsonObject request) =>
        GameCenterProof.All(field => request[field] is JsonValue value && value.TryGetValue(out string? text) && text.Length > 0);

    /// <summary>Too many requests, and the server's failures: the same request may succeed later.</summary>
    private static bool IsPassing(int status) => status is TooManyRequests or >= 500 and < 600;

    /// <summary>The wait that an answer asks for, in seconds or as a date; none when it names none, or nonsense.</summary>
    private static TimeSpan? RetryAfterOf(HttpResponseMessage response)
    {
        if (response.Headers.RetryAfter is not { } asked) return null;
        var wait = asked.Delta ?? (asked.Date is { } date ? date - DateTimeOffset.UtcNow : null);
        // A date already past gives zero, which still says that the server named a wait, unlike
        // null.
        return wait is { } some ? (some < TimeSpan.Zero ? TimeSpan.Zero : some) : null;
    }

    private (int Status, Stream Body, TimeSpan? RetryAfter) Post(string operation, JsonObject request, string? ticket)
    {
        // The path is resolved against the server's address, whose own path must end in a slash to
        // be kept: /api/ leads to /api/Client/, but /api to /Client/.
        using var message = new HttpRequestMessage(HttpMethod.Post, new Uri(server, $"Client/{operation}"));
        message.Content = new StringContent(request.ToJsonString(), encoding: null, "application/json");
        if (ticket is not null) message.Headers.Add("X-Authorization", ticket);

        // The answer is read as it comes, so that no more than the limit is held, and within the same time.
        using var deadline = new CancellationTokenSource(http.Timeout);
        try
        {
            // With ResponseHeadersRead, the client's own timeout and buffer limit do not cover the
            // body, so the deadline and the limit given to ReadAll have to.
            using var response = http.Send(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            // A length that the server leaves out is null, and the comparison is then false, so
            // ReadAll gets the same limit.
            if (response.Content.Headers.ContentLength > MaxAnswerBytes) throw new TooLargeException("The server's answer", MaxAnswerBytes);
            // A blocking read may not notice the token, so the deadline disposes the response
            // under it. The read then fails with one of the exceptions caught below.
            using var stop = deadline.Token.Register(response.Dispose);
            using var body = response.Content.ReadAsStream(deadline.Token);
            // The body is copied into memory because the response and its stream are disposed on
            // return.
            return ((int)response.StatusCode, new MemoryStream(TooLargeException.ReadAll(body, MaxAnswerBytes, "The server's answer")), RetryAfterOf(response));
        }
        catch (TooLargeException refused)
        {
            Log.Warning($"{operation}: {refused.Message}");
            throw new BackendException(BackendErrorCode.JsonParseError, refused.Message);
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            throw new BackendException(BackendErrorCode.ConnectionError, "The server cannot be reached, or did not answer in time.");
        }
    }

    private static JsonObject Parse(Stream body)
    {
        try
        {
            // A repeated property raises a JsonException, and a root that is not an object, such
            // as a list, becomes null in the cast; both end as the same error.
            var answer = JsonNode.Parse(body, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject ?? throw Rubbish();
            DropNulls(answer);
            return answer;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            throw Rubbish();
        }
    }

    // The results promise empty texts and lists where a server sends null.
    private static void DropNulls(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject members:
                // ToList takes a copy, as removing a member while enumerating the object itself
                // would throw.
                foreach (var (name, value) in members.ToList())
                {
                    if (value is null) members.Remove(name);
                    DropNulls(value);
                }

                break;
            case JsonArray items:
                // Later items move up: [1, null, 2] becomes [1, 2], so positions in a list may
                // differ from those that the server sent.
                items.RemoveAll(item => item is null);
                foreach (var item in items) DropNulls(item);
                break;
        }
    }

    private static BackendException Rubbish() => new(BackendErrorCode.JsonParseError, "The server's answer makes no sense.");

    /// <summary>What every answer is wrapped in, under the server's names.</summary>
    private sealed record Envelope(int code, JsonObject? data, string? error, int errorCode, string? errorMessage, Dictionary<string, List<string>>? errorDetails);
}

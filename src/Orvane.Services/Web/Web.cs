namespace Orvane.Services;

/// <summary>Fetches documents over https or from the embedded services, and from nowhere else unless plain http is allowed.</summary>
public static class Web
{
    public const int DefaultMaxBytes = 4 << 20;

    private static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(20);

    public static IWebSource Remote { get; set; } = new HttpsSource();

    public static LocalSource Local { get; } = new();

    /// <summary>Answers exactly once, on the main thread and in a later frame.</summary>
    /// <param name="plainHttp">Also fetches over plain http: only for what may be seen on the way, such as pictures.</param>
    public static void Get(string address, Action<WebAnswer> answered, int maxBytes = DefaultMaxBytes, bool plainHttp = false) =>
        Routine.Start(Deliver(address, Send(address, plainHttp, (source, uri, timeOut) => source.Get(uri, maxBytes, timeOut)), answered));

    /// <summary>Sends a form and answers exactly once with the reply, on the main thread and in a later frame.</summary>
    public static void Post(string address, FormData form, Action<WebAnswer> answered, int maxBytes = DefaultMaxBytes, bool plainHttp = false) =>
        Routine.Start(Deliver(address, Send(address, plainHttp, (source, uri, timeOut) => source.Post(uri, form, maxBytes, timeOut)), answered));

    private static IEnumerator<Wait> Deliver(string address, Task<WebAnswer> request, Action<WebAnswer> answered)
    {
        do
        {
            yield return Wait.Frame;
        }
        while (!request.IsCompleted);

        // The query may carry a player's id, so only the place is named.
        if (request.Result.TooLarge && Uri.TryCreate(address, UriKind.Absolute, out var uri))
            Log.Warning($"{uri.GetLeftPart(UriPartial.Path)}: {request.Result.Error}");
        answered(request.Result);
    }

    private static async Task<WebAnswer> Send(string address, bool plainHttp, Func<IWebSource, Uri, CancellationToken, Task<byte[]>> request)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || SourceOf(uri, plainHttp) is not { } source)
            return new WebAnswer([], plainHttp ? "The address is neither http, https nor local." : "The address is neither https nor local.");

        using var timeOut = new CancellationTokenSource(TimeOut);
        try
        {
            return new WebAnswer(await request(source, uri, timeOut.Token).ConfigureAwait(false));
        }
        catch (TooLargeException failure)
        {
            return new WebAnswer([], failure.Message) { TooLarge = true };
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException)
        {
            return new WebAnswer([], failure.Message);
        }
    }

    private static IWebSource? SourceOf(Uri address, bool plainHttp) => address.Scheme switch
    {
        "https" => Remote,
        "http" when plainHttp => Remote,
        LocalSource.Scheme => Local,
        _ => null,
    };
}

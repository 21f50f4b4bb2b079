namespace Orvane.Services;

/// <summary>Fetches documents over https or from the embedded services, and from nowhere else unless plain http is allowed.</summary>
/// <remarks>Addresses that other players choose, such as their pictures, are fetched only from public hosts.</remarks>
public static class Web
{
    public const int DefaultMaxBytes = 4 << 20;

    private static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(20);

    public static IWebSource Remote { get; set; } = new HttpsSource();

    /// <summary>Reaches only public addresses of the internet, whatever a name resolves to or a redirect leads to.</summary>
    public static IWebSource Public { get; set; } = new HttpsSource(publicOnly: true);

    public static LocalSource Local { get; } = new();

    /// <summary>Answers exactly once, on the main thread and in a later frame.</summary>
    /// <param name="plainHttp">Also fetches over plain http: only from a service that the player chose, as the tester service.</param>
    /// <param name="publicOnly">Fetches over https from public hosts alone, never from this machine or its network: for addresses that others choose.</param>
    public static void Get(string address, Action<WebAnswer> answered, int maxBytes = DefaultMaxBytes, bool plainHttp = false, bool publicOnly = false) =>
        Routine.Start(Deliver(address, Send(address, plainHttp && !publicOnly, publicOnly,
            (source, uri, timeOut) => source.Get(uri, maxBytes, timeOut)), answered));

    /// <summary>Sends a form and answers exactly once with the reply, on the main thread and in a later frame.</summary>
    public static void Post(string address, FormData form, Action<WebAnswer> answered, int maxBytes = DefaultMaxBytes, bool plainHttp = false) =>
        Routine.Start(Deliver(address, Send(address, plainHttp, publicOnly: false, (source, uri, timeOut) => source.Post(uri, form, maxBytes, timeOut)), answered));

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

    private static async Task<WebAnswer> Send(string address, bool plainHttp, bool publicOnly, Func<IWebSource, Uri, CancellationToken, Task<byte[]>> request)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || SourceOf(uri, plainHttp, publicOnly) is not { } source)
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

    private static IWebSource? SourceOf(Uri address, bool plainHttp, bool publicOnly) => address.Scheme switch
    {
        "https" => publicOnly ? Public : Remote,
        "http" when plainHttp => Remote,
        LocalSource.Scheme => Local,
        _ => null,
    };
}

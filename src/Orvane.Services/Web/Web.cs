namespace Orvane.Services;

/// <summary>Fetches documents over https or from the embedded services, and from nowhere else.</summary>
public static class Web
{
    public const int DefaultMaxBytes = 4 << 20;

    private static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(20);

    public static IWebSource Remote { get; set; } = new HttpsSource();

    public static LocalSource Local { get; } = new();

    /// <summary>Answers exactly once, on the main thread and in a later frame.</summary>
    public static void Get(string address, Action<WebAnswer> answered, int maxBytes = DefaultMaxBytes) =>
        Routine.Start(Deliver(Fetch(address, maxBytes), answered));

    private static IEnumerator<Wait> Deliver(Task<WebAnswer> request, Action<WebAnswer> answered)
    {
        do
        {
            yield return Wait.Frame;
        }
        while (!request.IsCompleted);

        answered(request.Result);
    }

    private static async Task<WebAnswer> Fetch(string address, int maxBytes)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || SourceOf(uri) is not { } source)
            return new WebAnswer([], "The address is neither https nor local.");

        using var timeOut = new CancellationTokenSource(TimeOut);
        try
        {
            return new WebAnswer(await source.Get(uri, maxBytes, timeOut.Token).ConfigureAwait(false));
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException)
        {
            return new WebAnswer([], failure.Message);
        }
    }

    private static IWebSource? SourceOf(Uri address) => address.Scheme switch
    {
        "https" => Remote,
        LocalSource.Scheme => Local,
        _ => null,
    };
}

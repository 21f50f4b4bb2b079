namespace Orvane.Services;

/// <summary>The internet. The client follows no redirect from https to plain http.</summary>
public sealed class HttpsSource : IWebSource
{
    private static readonly Lazy<HttpClient> Client = new();

    public async Task<byte[]> Get(Uri address, int maxBytes, CancellationToken timeOut)
    {
        using var response = await Client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, timeOut).ConfigureAwait(false);
        response.EnsureSuccessStatusCode();
        await response.Content.LoadIntoBufferAsync(maxBytes, timeOut).ConfigureAwait(false);
        return await response.Content.ReadAsByteArrayAsync(timeOut).ConfigureAwait(false);
    }
}

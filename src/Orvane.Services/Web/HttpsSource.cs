using System.Net.Http.Headers;

namespace Orvane.Services;

/// <summary>The internet. The client follows no redirect from https to plain http.</summary>
public sealed class HttpsSource : IWebSource
{
    private static readonly Lazy<HttpClient> Client = new();

    public async Task<byte[]> Get(Uri address, int maxBytes, CancellationToken timeOut)
    {
        using var response = await Client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, timeOut).ConfigureAwait(false);
        return await Body(response, maxBytes, timeOut).ConfigureAwait(false);
    }

    // Read as it comes, so that no more than the limit is ever held.

    public async Task<byte[]> Post(Uri address, FormData form, int maxBytes, CancellationToken timeOut)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, address) { Content = Content(form) };
        using var response = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeOut).ConfigureAwait(false);
        return await Body(response, maxBytes, timeOut).ConfigureAwait(false);
    }

    private static async Task<byte[]> Body(HttpResponseMessage response, int maxBytes, CancellationToken timeOut)
    {
        response.EnsureSuccessStatusCode();
        if (response.Content.Headers.ContentLength > maxBytes) throw new TooLargeException("The answer", maxBytes);
        await using var body = await response.Content.ReadAsStreamAsync(timeOut).ConfigureAwait(false);
        return await TooLargeException.ReadAllAsync(body, maxBytes, "The answer", timeOut).ConfigureAwait(false);
    }

    private static HttpContent Content(FormData form)
    {
        if (!form.Multipart) return new FormUrlEncodedContent(form.Fields);

        var parts = new MultipartFormDataContent();
        foreach (var (name, value) in form.Fields) parts.Add(new StringContent(value), name);
        foreach (var file in form.Files)
        {
            var part = new ByteArrayContent(file.Content);
            part.Headers.ContentType = new MediaTypeHeaderValue(file.ContentType);
            parts.Add(part, file.Field, file.FileName);
        }

        return parts;
    }
}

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

    public async Task<byte[]> Post(Uri address, FormData form, int maxBytes, CancellationToken timeOut)
    {
        using var content = Content(form);
        using var response = await Client.Value.PostAsync(address, content, timeOut).ConfigureAwait(false);
        return await Body(response, maxBytes, timeOut).ConfigureAwait(false);
    }

    private static async Task<byte[]> Body(HttpResponseMessage response, int maxBytes, CancellationToken timeOut)
    {
        response.EnsureSuccessStatusCode();
        await response.Content.LoadIntoBufferAsync(maxBytes, timeOut).ConfigureAwait(false);
        return await response.Content.ReadAsByteArrayAsync(timeOut).ConfigureAwait(false);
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

using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;

namespace Orvane.Services;

/// <summary>The internet. The client follows no redirect from https to plain http.</summary>
/// <param name="publicOnly">
/// Connects to public addresses alone, never to this machine, its network or a link-local one. The check is on the address that a
/// name resolves to, as the connection is made, so that it holds for every redirect too; such a source goes through no proxy.
/// </param>
public sealed class HttpsSource(bool publicOnly = false) : IWebSource
{
    private readonly Lazy<HttpClient> client = new(() => publicOnly
        ? new HttpClient(new SocketsHttpHandler { UseProxy = false, ConnectCallback = ConnectToPublic })
        : new HttpClient());

    private HttpClient Client => client.Value;

    /// <summary>An address of the internet at large, as against this machine, a private network, a link or a multicast group.</summary>
    public static bool IsPublic(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6) address = address.MapToIPv4();
        if (address.AddressFamily == AddressFamily.InterNetwork)
        {
            var bytes = address.GetAddressBytes();
            return bytes switch
            {
                [0 or 10 or 127, ..] => false,
                [100, >= 64 and < 128, ..] => false,
                [169, 254, ..] or [172, >= 16 and < 32, ..] or [192, 168, ..] => false,
                [192, 0, 0, _] => false,
                [>= 224, ..] => false,
                _ => true,
            };
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6) return false;
        var first = address.GetAddressBytes();
        return !(IPAddress.IsLoopback(address) || address.Equals(IPAddress.IPv6None) || address.IsIPv6LinkLocal || address.IsIPv6SiteLocal
            || address.IsIPv6Multicast || (first[0] & 0xfe) == 0xfc);
    }

    private static async ValueTask<Stream> ConnectToPublic(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var host = context.DnsEndPoint.Host;
        var addresses = IPAddress.TryParse(host, out var literal) ? [literal] : await Dns.GetHostAddressesAsync(host, cancel).ConfigureAwait(false);
        if (addresses.Where(IsPublic).ToArray() is not { Length: > 0 } reachable)
            throw new HttpRequestException($"{host} is not on the public internet, and is not reached.");

        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(reachable, context.DnsEndPoint.Port, cancel).ConfigureAwait(false);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    public async Task<byte[]> Get(Uri address, int maxBytes, CancellationToken timeOut)
    {
        using var response = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, timeOut).ConfigureAwait(false);
        return await Body(response, maxBytes, timeOut).ConfigureAwait(false);
    }

    // Read as it comes, so that no more than the limit is ever held.

    public async Task<byte[]> Post(Uri address, FormData form, int maxBytes, CancellationToken timeOut)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, address) { Content = Content(form) };
        using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeOut).ConfigureAwait(false);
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

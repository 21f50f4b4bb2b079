/*
 * Runs a small HTTP server on a free loopback port, so that tests can see what the game sends and
 * decide what it gets back. The constructor starts listening and leaves Serve looping in the
 * background, one request at a time: it reads the body, has Read parse it, records the request and
 * sends the answer registered for the path. Tests add answers and read requests from their own
 * thread meanwhile, which is why both collections are concurrent. Dispose closes the listener, and
 * that ends the loop.
 */
using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Pilamo.Tests;

/// <summary>A report service on this machine that answers from a table by path and keeps every request it was sent.</summary>
internal sealed class ReportService : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly ConcurrentQueue<Request> received = new();
    /// <summary>
    /// Keyed by the exact path, with any trailing slash but without the query. Registering a path
    /// again replaces its answer.
    /// </summary>
    private readonly ConcurrentDictionary<string, Func<Request, Reply>> answers = new();

    public ReportService()
    {
        var port = FreePort();
        Address = $"http://127.0.0.1:{port}";
        // A listener prefix has to end in a slash; Address goes without, so that paths can be
        // appended to it.
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>
    /// A copy taken at this moment, which does not grow with later requests.
    /// </summary>
    public IReadOnlyList<Request> Requests => [.. received];

    public void Answer(string path, string body, int status = 200) => answers[path] = _ => new Reply(status, Encoding.UTF8.GetBytes(body), "text/plain");

    public void Answer(string path, Func<Request, Reply> answer) => answers[path] = answer;

    public IEnumerable<Request> To(string path) => Requests.Where(request => request.Path == path);

    public void Dispose() => listener.Close();

    private static int FreePort()
    {
        // Port 0 lets the system choose a free one. The probe is disposed on return, which
        // releases the port for the listener.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                // Closing the listener breaks off the pending wait with one of these exceptions,
                // so this is the normal way out.
                return;
            }

            using var body = new MemoryStream();
            await context.Request.InputStream.CopyToAsync(body);
            var request = Read(context.Request, body.ToArray());
            // Recorded before the answer goes out, so a client that has its reply can count on the
            // request being listed. Unknown paths are recorded as well and get an empty 404.
            received.Enqueue(request);
            var answer = answers.TryGetValue(request.Path, out var make) ? make(request) : new Reply(404, [], "text/plain");
            context.Response.StatusCode = answer.Status;
            context.Response.ContentType = answer.Type;
            await context.Response.OutputStream.WriteAsync(answer.Body);
            context.Response.Close();
        }
    }

    private static Request Read(HttpListenerRequest request, byte[] body)
    {
        // Content of another type, or of none, leaves both the form and the files empty.
        var type = request.ContentType ?? "";
        var form = new Dictionary<string, string>();
        var files = new Dictionary<string, Part>();
        if (type.StartsWith("application/x-www-form-urlencoded", StringComparison.Ordinal))
        {
            var fields = HttpUtility.ParseQueryString(Encoding.UTF8.GetString(body));
            foreach (var key in fields.AllKeys) form[key!] = fields[key]!;
        }
        else if (type.StartsWith("multipart/form-data", StringComparison.Ordinal))
        {
            foreach (var part in Parts(body, type.Split("boundary=")[1].Trim('"')))
            {
                if (part.FileName is null)
                    form[part.Name] = Encoding.UTF8.GetString(part.Content);
                else
                    files[part.Name] = part;
            }
        }

        return new Request(request.HttpMethod, request.Url!.AbsolutePath, request.QueryString, request.RawUrl!, form, files);
    }

    private static IEnumerable<Part> Parts(byte[] body, string boundary)
    {
        // Latin-1 maps each byte to one character and back, so binary files survive being split as
        // text.
        var text = Encoding.Latin1.GetString(body);
        // What stands before the first boundary is no part and is skipped; a chunk that begins
        // with two dashes follows the closing boundary.
        foreach (var chunk in text.Split("--" + boundary).Skip(1))
        {
            if (chunk.StartsWith("--", StringComparison.Ordinal)) yield break;
            var split = chunk.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            var headers = chunk[..split];
            // Skips the four characters of the blank line and drops the line break before the next
            // boundary: a chunk ending in "\r\n\r\nhi\r\n" gives "hi".
            var content = chunk[(split + 4)..^2];
            // A piece has to begin with the name, so a search for "name=" does not stop at
            // "filename=".
            string? Header(string name) =>
                headers.Split(';', '\n').Select(piece => piece.Trim()).FirstOrDefault(piece => piece.StartsWith(name + "=", StringComparison.Ordinal))?[(name.Length + 1)..].Trim('"');
            var contentType = headers.Split("\r\n").FirstOrDefault(line => line.StartsWith("Content-Type:", StringComparison.OrdinalIgnoreCase))?[13..].Trim();
            yield return new Part(Header("name")!, Header("filename"), contentType, Encoding.Latin1.GetBytes(content));
        }
    }

    public sealed record Request(string Method, string Path, NameValueCollection Query, string RawUrl, Dictionary<string, string> Form, Dictionary<string, Part> Files);

    public sealed record Part(string Name, string? FileName, string? ContentType, byte[] Content);

    public sealed record Reply(int Status, byte[] Body, string Type);
}

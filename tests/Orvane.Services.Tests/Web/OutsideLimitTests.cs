/*
 * Feeds the settings loader and the web client input that lies exactly at a limit or one byte past
 * it, along with files that are not ordinary ones. Settings cases write into a temporary folder,
 * and download cases talk to a small HTTP server on the loopback address. Web answers come through
 * a callback, so a test steps the engine until its local variable is filled. A refusal has to show
 * both in the result and in the message found in Logged.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Orvane.Engine.Tests;

namespace Orvane.Services.Tests;

/// <summary>What comes from outside the game is read up to a limit, and refused with a reason beyond it.</summary>
public sealed class OutsideLimitTests() : EngineTest(new WorldSettings { LockStepWorkers = false })
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    // Port 0 lets the system pick a free port, so LocalEndpoint names the real one only after
    // Start.
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public override void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ASettingsFileBeyondItsLimitIsIgnored(int beyond, bool taken)
    {
        var json = """{"answer": 42}""";
        // The padding is spaces, which JSON allows after the value, and the text is plain ASCII,
        // so characters equal bytes. The two cases therefore differ by a single byte of length and
        // not in their content.
        File.WriteAllText(Path.Combine(folder, RemoteSettings.FileName), json.PadRight(RemoteSettings.MaxFileBytes + beyond));

        // RemoteSettings is static and outlives the test, hence the empty object applied at the
        // end.
        RemoteSettings.LoadFrom(folder);

        Assert.Equal(taken ? 42 : 0, RemoteSettings.GetInt("answer"));
        Assert.Equal(taken ? [] : ["Cannot read remote-settings.json: The file is larger than 1 MB and was refused."], Logged.Select(entry => entry.Message));
        RemoteSettings.Apply("{}");
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("/dev/zero")]
    [InlineData("/dev/urandom")]
    public void ASettingsFileThatIsNoOrdinaryFileIsIgnoredUnread(string kind)
    {
        if (OperatingSystem.IsWindows()) return;
        var path = Path.Combine(folder, RemoteSettings.FileName);
        // Opening a pipe that has no writer blocks, and the two devices never run out of bytes, so
        // a loader that simply read the path would hang here.
        if (kind == "pipe")
            System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();
        else
            File.CreateSymbolicLink(path, kind);

        RemoteSettings.LoadFrom(folder);

        Assert.Equal($"Cannot read remote-settings.json: \"{path}\" is not an ordinary file and was not read.", Assert.Single(Logged).Message);
    }

    // With a Content-Length the excess is known from the header; without one it shows only while
    // the body arrives, so both ways are tried.
    [Theory]
    [InlineData(100, 100, true, true)]
    [InlineData(100, 101, true, false)]
    [InlineData(100, 101, false, false)]
    [InlineData(100_000, 100_001, false, false)]
    public void ADownloadBeyondItsLimitIsRefused(int maxBytes, int length, bool saysItsLength, bool taken)
    {
        server.Start();
        _ = Serve(length, saysItsLength);
        WebAnswer? answer = null;

        Web.Get($"http://{server.LocalEndpoint}/table?player=someone", given => answer = given, maxBytes, plainHttp: true);
        // The sleep gives the server's task real time to answer; bare frames could run out first.
        for (var frame = 0; answer is null && frame < 1000; frame++)
        {
            Step();
            Thread.Sleep(1);
        }

        Assert.NotNull(answer);
        Assert.Equal((taken ? length : 0, !taken), (answer.Bytes.Length, answer.TooLarge));
        // The request carries a query, yet the expected message stops at the path.
        var warnings = Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);
        Assert.Equal(taken ? [] : [$"http://{server.LocalEndpoint}/table: The answer is larger than {maxBytes} bytes and was refused."], warnings);
    }

    [Fact]
    public void ALocalDocumentBeyondItsLimitIsRefused()
    {
        var address = Web.Local.Publish("big", new byte[11]);
        WebAnswer? answer = null;

        Web.Get(address, given => answer = given, maxBytes: 10);
        for (var frame = 0; answer is null && frame < 100; frame++) Step();

        // A missing answer gives null, which fails this assertion too.
        Assert.True(answer?.TooLarge);
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning);
    }

    // Answers one request with that many bytes, and closes.
    private Task Serve(int length, bool saysItsLength) => Task.Run(async () =>
    {
        using var client = await server.AcceptSocketAsync();
        var buffer = new byte[4096];
        var request = "";
        // A blank line ends the request's headers; a count of 0 means that the client has closed.
        while (!request.EndsWith("\r\n\r\n", StringComparison.Ordinal) && await client.ReceiveAsync(buffer) is > 0 and var count)
            request += Encoding.ASCII.GetString(buffer, 0, count);
        // Without a length, only the closing of the connection tells the client where the body
        // ends.
        var header = saysItsLength ? $"Content-Length: {length}\r\n" : "";
        try
        {
            await client.SendAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\n{header}\r\n{new string('x', length)}"));
        }
        catch (SocketException)
        {
            // The game may hang up as soon as it has seen enough.
        }
    });
}

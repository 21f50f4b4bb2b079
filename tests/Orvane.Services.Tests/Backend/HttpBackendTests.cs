/*
 * Drives HttpBackend against a bare TCP listener on the loopback, with answers written out by hand
 * so that a test decides what comes back. A test makes a device with Connect, starts Serve in the
 * background, and then makes the call. One Serve takes one connection, so a second call needs a
 * second Serve; its task yields the request text for checking. AssertLoginFails gathers what must
 * hold after a failed login, whatever made it fail.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using static Orvane.Services.BackendErrorCode;

namespace Orvane.Services.Tests;

public class HttpBackendTests : BackendTest
{
    /// <summary>
    /// A login answer that succeeds. Its ticket must turn up again in the X-Authorization header of
    /// the next call.
    /// </summary>
    private const string Welcome = """{"code":200,"status":"OK","data":{"SessionTicket":"secret-ticket","PlayFabId":"A1"}}""";

    /// <summary>
    /// Port 0 lets the system pick a free port, which LocalEndpoint tells once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public HttpBackendTests() => server.Start();

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public async Task ALoginCarriesTheTitleAndLaterCallsTheTicket()
    {
        var device = Connect();
        // Started before the call, because Ask does not return until the device is idle and would
        // otherwise wait for an answer that nobody sends.
        var login = Serve(Welcome);
        Assert.Equal("A1", Ask<AndroidDeviceRequest, LoginResult>(device.Backend.LoginWithAndroidDeviceID, DeviceLogin(device)).PlayFabId);
        // A null entry is skipped, null texts and a null profile read as empty, and the unknown
        // member "New" is ignored, so exactly one usable entry is left.
        var query = Serve("""{"code":200,"data":{"Leaderboard":[null,{"StatValue":9,"DisplayName":null,"Profile":null,"New":1}]}}""");
        var entry = Assert.Single(Ask<LeaderboardRequest, LeaderboardResult>(device.Backend.GetLeaderboard, new()).Leaderboard);

        Assert.StartsWith("POST /Client/LoginWithAndroidDeviceID ", await login);
        Assert.Contains("\"TitleId\":\"T1\"", await login);
        Assert.Contains("X-Authorization: secret-ticket", await query);
        Assert.Equal((9, "", ""), (entry.StatValue, entry.DisplayName, entry.Profile?.AvatarUrl));
        Assert.Empty(Logged);
    }

    /// <summary>
    /// The body decides the error, not the status: HTML with 502 is a parse error, just as an empty
    /// body with 200 is. A ticket holding a line break is refused too, since it would later be sent
    /// as a header value.
    /// </summary>
    [Theory]
    [InlineData("""{"code":400,"error":"AccountDeleted","errorCode":1322,"errorMessage":"Gone","errorDetails":{"Id":["old"]}}""", 400, AccountDeleted)]
    [InlineData("<html>Bad gateway</html>", 502, JsonParseError)]
    [InlineData("", 200, JsonParseError)]
    [InlineData("[1]", 200, JsonParseError)]
    [InlineData("""{"code":200,"code":200}""", 200, JsonParseError)]
    [InlineData("""{"code":200,"data":"fine"}""", 200, JsonParseError)]
    [InlineData("""{"code":200,"data":{"PlayFabId":"A1"}}""", 200, JsonParseError)]
    [InlineData("""{"code":200,"data":{"SessionTicket":"secret\r\nX: y"}}""", 200, JsonParseError)]
    [InlineData("""{"code":200,"data":{"SessionTicket":"secret","PlayFabId":[]}}""", 200, JsonParseError)]
    public void RefusalsAndRubbishEndInAnError(string body, int status, BackendErrorCode expected)
    {
        _ = Serve(body, status);
        AssertLoginFails(Connect(), expected);
    }

    [Fact]
    public void AnAnswerBeyondTheLimitIsRefusedWithAReason()
    {
        // 4,194,304 blanks and two braces go just two bytes over the limit. Blanks before JSON are
        // valid, and JsonParseError has other causes as well, so the logged message is what shows
        // that size was the reason.
        _ = Serve(new string(' ', 4 << 20) + "{}");
        AssertLoginFails(Connect(), JsonParseError);
        Assert.Equal("LoginWithAndroidDeviceID: The server's answer is larger than 4 MB and was refused.", Assert.Single(Logged).Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AServerThatIsSilentOrGoneEndsInAnError(bool listens)
    {
        // Connect must come before Stop, because LocalEndpoint gives the real port only while the
        // listener runs. While it listens, the system takes the connection but nobody answers, so
        // the 200 ms run out; once stopped, there is nothing to connect to.
        var device = Connect(TimeSpan.FromMilliseconds(200));
        if (!listens) server.Stop();
        AssertLoginFails(device, ConnectionError);
    }

    [Fact]
    public void FramesGoOnWhileTheServerTakesItsTime()
    {
        var device = Connect();
        // Called directly, as Ask would run frames until the answer came. A hundred frames pass
        // with the request still open, and only then does Serve pick up the waiting connection.
        device.Backend.LoginWithAndroidDeviceID(DeviceLogin(device), null, null);
        Step(100);
        Assert.False(device.IsIdle);

        _ = Serve(Welcome);
        Settle();
        Assert.True(device.Backend.IsLoggedIn);
    }

    private void AssertLoginFails(ServiceSet device, BackendErrorCode expected)
    {
        var error = Refusal<AndroidDeviceRequest, LoginResult>(device.Backend.LoginWithAndroidDeviceID, DeviceLogin(device));
        Assert.Equal((expected, false), (error.Code, device.Backend.IsLoggedIn));
        // The made-up tickets contain "secret", so this shows that neither a ticket nor the device
        // id gets into the error or the log.
        Assert.All([device.Credentials.DeviceId, "secret"], secret => Assert.DoesNotContain(secret, error + string.Concat(Logged)));
    }

    private ServiceSet Connect(TimeSpan? timeOut = null) => NewDevice(hosted: new HttpBackend(new Uri($"http://{server.LocalEndpoint}/"), "T1", timeOut));

    /// <summary>Answers one request, and returns it.</summary>
    private Task<string> Serve(string body, int status = 200) => Task.Run(async () =>
    {
        using var client = await server.AcceptSocketAsync();
        var buffer = new byte[4096];
        // Requests end with the closing brace of their JSON body, so that ends the reading; a
        // count of 0 means that the client has closed.
        var request = "";
        while (!request.EndsWith('}') && await client.ReceiveAsync(buffer) is > 0 and var count) request += Encoding.UTF8.GetString(buffer, 0, count);
        // Content-Length counts characters, which equals the bytes because the bodies in these
        // tests are ASCII.
        await client.SendAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} Answer\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        return request;
    });
}

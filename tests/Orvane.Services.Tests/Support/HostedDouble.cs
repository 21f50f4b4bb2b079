/*
 * Plays the hosted title: a small HTTP server on the loopback with its players, links, scores and
 * data in memory. Serve accepts connections and hands them to Exchange, which reads one request,
 * gets a Reply from Handle, sends it and closes. Handle works under one lock and in a fixed order:
 * note the request, give out a fault that was set up, check the required fields, then log in or
 * find the ticket's player and carry out the operation. Refusals are thrown as exceptions and
 * turned into error bodies in Handle. Tests steer it through its settings and fault methods.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Orvane.Services.Tests;

/// <summary>
/// A hosted title on the loopback, answering in the shapes and with the errors of the service's published client API,
/// and keeping its players in memory. It is written from that description alone, not from the game's own messages.
/// </summary>
public sealed class HostedDouble : IDisposable
{
    /// <summary>
    /// Connect gives this id to the client, and LogIn refuses a request that names another title.
    /// </summary>
    public const string TitleId = "D0B1E";

    /// <summary>
    /// 1,048,576 bytes; ReadRequest gives up once more than this has come without the end of the
    /// headers.
    /// </summary>
    private const int MaxRequestBytes = 1 << 20;

    /// <summary>More than a client takes in one answer.</summary>
    private const int TooLong = 5 << 20;

    /// <summary>
    /// Once a request carries constraints, CheckConstraints wants each of these as a true or false,
    /// so a name added here becomes required of clients. Profile uses the same list to see what was
    /// asked for.
    /// </summary>
    private static readonly string[] ProfileFlags =
    [
        "ShowAvatarUrl", "ShowBannedUntil", "ShowCampaignAttributions", "ShowContactEmailAddresses", "ShowCreated", "ShowDisplayName",
        "ShowExperimentVariants", "ShowLastLogin", "ShowLinkedAccounts", "ShowLocations", "ShowMemberships", "ShowOrigination",
        "ShowPushNotificationRegistrations", "ShowStatistics", "ShowTags", "ShowTotalValueToDateInUsd", "ShowValuesToDate",
    ];

    /// <summary>
    /// CheckRequired wants each of these as a true or false whenever InfoRequestParameters is an
    /// object, also for the parts that the client does not want.
    /// </summary>
    private static readonly string[] InfoFlags =
    [
        "GetCharacterInventories", "GetCharacterList", "GetPlayerProfile", "GetPlayerStatistics", "GetTitleData",
        "GetUserAccountInfo", "GetUserData", "GetUserInventory", "GetUserReadOnlyData", "GetUserVirtualCurrency",
    ];

    /// <summary>The members that each operation's request must carry.</summary>
    private static readonly Dictionary<string, string[]> Required = new()
    {
        ["LinkAndroidDeviceID"] = ["AndroidDeviceId"],
        ["LinkIOSDeviceID"] = ["DeviceId"],
        ["LinkCustomID"] = ["CustomId"],
        ["LinkGameCenterAccount"] = ["GameCenterId"],
        ["AndroidDevicePushNotificationRegistration"] = ["DeviceToken"],
        ["GetLeaderboard"] = ["StartPosition", "StatisticName"],
        ["GetFriendLeaderboard"] = ["StartPosition", "StatisticName"],
        ["GetLeaderboardAroundPlayer"] = ["StatisticName"],
        ["GetFriendLeaderboardAroundPlayer"] = ["StatisticName"],
        ["UpdatePlayerStatistics"] = ["Statistics"],
        ["UpdateUserTitleDisplayName"] = ["DisplayName"],
        ["UpdateAvatarUrl"] = ["ImageUrl"],
        ["GetPlayerCombinedInfo"] = ["InfoRequestParameters"],
        ["WritePlayerEvent"] = ["EventName"],
        ["ExecuteCloudScript"] = ["FunctionName"],
    };

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    /// <summary>
    /// Held for the whole of Handle, so requests are carried out one at a time and see one
    /// another's finished changes. Script functions run while it is held.
    /// </summary>
    private readonly Lock gate = new();
    private readonly List<Player> players = [];
    /// <summary>
    /// A player may hold several tickets, since a new login adds one and leaves the earlier ones
    /// valid.
    /// </summary>
    private readonly Dictionary<string, Player> tickets = [];
    private readonly Dictionary<string, string> socialTokens = [];
    /// <summary>
    /// Waiting faults by operation, first in, first out; Handle takes one for each call that meets
    /// it.
    /// </summary>
    private readonly Dictionary<string, Queue<Reply>> interruptions = [];
    private readonly List<(string Operation, JsonObject Body)> requests = [];
    /// <summary>
    /// Filled only once an operation has returned without a refusal, whereas requests also holds
    /// refused and interrupted calls.
    /// </summary>
    private readonly List<(string Operation, JsonObject Body)> carriedOut = [];
    /// <summary>
    /// Kept so that Dispose can wait for the accept loop to end.
    /// </summary>
    private readonly Task serving;

    public HostedDouble()
    {
        // The listener must start before Address is built, as its port is not known until then.
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}/");
        serving = Task.Run(Serve);
    }

    public Uri Address { get; }

    /// <summary>The title lets clients post statistics; without it, posting is refused with 1082.</summary>
    public bool ClientsMayPostStatistics { get; set; } = true;

    /// <summary>The profile fields that clients may ask for; asking for others is refused with 1303.</summary>
    public HashSet<string> AllowedProfileFields { get; } = ["ShowDisplayName", "ShowAvatarUrl", "ShowStatistics"];

    /// <summary>The title's cloud-script functions by name. One throws <see cref="ScriptFailure"/> to fail as a script does.</summary>
    public Dictionary<string, Func<string, JsonNode?, JsonNode?>> Functions { get; } = new()
    {
        ["notifyFriends"] = (_, _) => new JsonObject { ["friendNotificationEnd"] = true },
        ["sendNotification"] = (_, _) => null,
    };

    /// <summary>Every function run, with its caller's id and its parameter.</summary>
    public List<(string Caller, string Function, string? Parameter)> ScriptRuns { get; } = [];

    /// <summary>The push tokens registered, with their owner's id.</summary>
    public List<(string Owner, string Token)> PushTokens { get; } = [];

    /// <summary>Every request that reached the title, in order.</summary>
    public IReadOnlyList<(string Operation, JsonObject Body)> Requests
    {
        get
        {
            // A copy made under the lock, so that a test can go through it while further requests
            // come in.
            lock (gate) return [.. requests];
        }
    }

    /// <summary>Every request that the title carried out and answered with success, in order.</summary>
    public IReadOnlyList<(string Operation, JsonObject Body)> CarriedOut
    {
        get
        {
            lock (gate) return [.. carriedOut];
        }
    }

    public HttpBackend Connect(TimeSpan? timeOut = null) => new(Address, TitleId, timeOut);

    /// <summary>A token of the social network for someone of this name; the same name gives the same account.</summary>
    public string SocialToken(string name)
    {
        var token = RandomNumberGenerator.GetHexString(24);
        // Trimmed and put in lower case, so " Anna " and "anna" both become "fb-anna". Each call
        // makes a new token, and the earlier ones go on working.
        lock (gate) socialTokens[token] = "fb-" + name.Trim().ToLowerInvariant();
        return token;
    }

    /// <summary>The next call of the operation gets this answer, whatever it asks, and changes nothing.</summary>
    public void Interrupt(string operation, int status, string body) => Interrupt(operation, new Reply(status, body));

    /// <summary>The next call of the operation is refused as a client that calls too often, with the seconds to wait if given.</summary>
    public void RateLimit(string operation, int? retryAfterSeconds = null) => Interrupt(operation, new Reply(
        429,
        ErrorBody(429, "TooManyRequests", "APIClientRequestRateLimitExceeded", 1199, "The client has exceeded the maximum API request rate and is being throttled."),
        retryAfterSeconds is { } seconds ? $"Retry-After: {seconds}\r\n" : ""));

    /// <summary>The next call of the operation meets a service that is down.</summary>
    public void Outage(string operation) =>
        Interrupt(operation, 503, ErrorBody(503, "ServiceUnavailable", "ServiceUnavailable", 1123, "The service is temporarily unavailable."));

    /// <summary>The next call of the operation has its connection closed before any answer, and changes nothing.</summary>
    public void DropConnection(string operation) => Interrupt(operation, new Reply(0, "", Dropped: true));

    /// <summary>The forms of <see cref="Unreadable"/>.</summary>
    public static readonly string[] UnreadableForms = ["big", "bigchunked", "cut", "malformed", "shape"];

    /// <summary>
    /// The next call of the operation gets a successful answer that cannot be read, and changes nothing: longer than a client
    /// takes, by its length (big) or sent in chunks of no announced length (bigchunked); broken off before its announced length
    /// (cut); JSON that ends too soon (malformed); or JSON whole but without the data an operation answers with (shape).
    /// </summary>
    public void Unreadable(string operation, string form) => Interrupt(operation, form switch
    {
        "malformed" => new Reply(200, """{"code":200,"status":"OK","data":{"Sess"""),
        "shape" => new Reply(200, """{"code":200,"status":"OK","data":"OK"}"""),
        "big" or "bigchunked" or "cut" => new Reply(200, """{"code":200,"status":"OK","data":{}}""", Form: form),
        _ => throw new ArgumentException($"There is no unreadable answer of the form {form}.", nameof(form)),
    });

    /// <summary>Faults that have been set up and have not yet met their call.</summary>
    public int PendingInterruptions
    {
        get
        {
            // A queue that has been emptied stays in the dictionary and adds 0.
            lock (gate) return interruptions.Values.Sum(queue => queue.Count);
        }
    }

    /// <summary>The faults that have been set up and have not yet met their call are dropped.</summary>
    public void ForgetInterruptions()
    {
        lock (gate) interruptions.Clear();
    }

    /// <summary>Every ticket handed out so far stops being valid.</summary>
    public void ForgetTickets()
    {
        // Players and their links stay. A call with an old ticket gets 401 and code 1100, and a
        // new login with the same identity finds the same player.
        lock (gate) tickets.Clear();
    }

    public void Dispose()
    {
        // Cancelling ends the pending accept. The token source is disposed of last, because Serve
        // reads it until it returns.
        closing.Cancel();
        listener.Stop();
        try
        {
            // Waits five seconds at most. A failure inside Serve surfaces here as an
            // AggregateException, which is swallowed so that clearing up does not fail a test.
            serving.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
        }

        closing.Dispose();
    }

    private async Task Serve()
    {
        while (!closing.IsCancellationRequested)
        {
            Socket client;
            try
            {
                // Closing the server ends this wait with one of the exceptions below, depending on
                // how far Dispose has got, and that ends the loop.
                client = await listener.AcceptSocketAsync(closing.Token);
            }
            catch (Exception failure) when (failure is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            // Not awaited, so a slow exchange does not hold up the next connection.
            _ = Task.Run(() => Exchange(client));
        }
    }

    private async Task Exchange(Socket client)
    {
        using var _ = client;
        using var stream = new NetworkStream(client);
        // A client may hang up midway, for example on an answer longer than it takes, so failed
        // reads and writes end the exchange quietly.
        try
        {
            var (path, headers, body) = await ReadRequest(stream);
            // The whole answer is settled before a byte is sent, so an operation stays carried out
            // even if its answer never arrives.
            var (status, answer, extra, dropped, form) = Handle(path, headers, body);
            if (dropped)
            {
                // Closes without sending anything, so the client sees the connection end before a
                // status line.
                client.Close(0);
                return;
            }

            if (form is not null)
            {
                await SendUnreadable(stream, form, answer);
                return;
            }

            // The length is taken from the encoded bytes, because a body set up by a test may hold
            // letters such as é, which is one character but two bytes.
            var bytes = Encoding.UTF8.GetBytes(answer);
            // The extra text consists of whole header lines that bring their own line ends, so it
            // fits in just before Content-Length.
            var head = $"HTTP/1.1 {status} {(status == 200 ? "OK" : "Refused")}\r\nContent-Type: application/json\r\nConnection: close\r\n{extra}Content-Length: {bytes.Length}\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            await stream.WriteAsync(bytes);
        }
        catch (Exception failure) when (failure is IOException or SocketException or InvalidDataException)
        {
        }
    }

    /// <summary>An answer of one of the forms of <see cref="Unreadable"/> that needs more than a body: the connection closes after it.</summary>
    private static async Task SendUnreadable(NetworkStream stream, string form, string answer)
    {
        // Ends after a header line, so that each form can add its own length header and the blank
        // line.
        const string Head = "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nConnection: close\r\n";
        // 65,536 blanks. They are valid before JSON, so nothing but the size is wrong with the
        // answer, and 80 of these blocks make exactly the 5,242,880 bytes of TooLong.
        var blanks = Encoding.ASCII.GetBytes(new string(' ', 1 << 16));
        switch (form)
        {
            case "big":
                // Announces just what follows, blanks and answer together, so a client can refuse
                // from the header alone.
                await stream.WriteAsync(Encoding.ASCII.GetBytes($"{Head}Content-Length: {TooLong + answer.Length}\r\n\r\n"));
                for (var sent = 0; sent < TooLong; sent += blanks.Length) await stream.WriteAsync(blanks);
                await stream.WriteAsync(Encoding.UTF8.GetBytes(answer));
                break;
            case "bigchunked":
                await stream.WriteAsync(Encoding.ASCII.GetBytes($"{Head}Transfer-Encoding: chunked\r\n\r\n"));
                // A chunk is its size in hexadecimal, a line end, the data and another line end;
                // 65,536 is written as 10000.
                var chunk = Encoding.ASCII.GetBytes($"{blanks.Length:x}\r\n{Encoding.ASCII.GetString(blanks)}\r\n");
                for (var sent = 0; sent < TooLong; sent += blanks.Length) await stream.WriteAsync(chunk);
                // The answer goes as the last chunk with data, and the chunk of size 0 ends the
                // body. Without it the answer would be cut off, not merely too long.
                await stream.WriteAsync(Encoding.ASCII.GetBytes($"{answer.Length:x}\r\n{answer}\r\n0\r\n\r\n"));
                break;
            default:
                // Announces the full length and sends half: for the 36 characters that Unreadable
                // passes in, 18 arrive before the connection closes.
                await stream.WriteAsync(Encoding.ASCII.GetBytes($"{Head}Content-Length: {answer.Length}\r\n\r\n{answer[..(answer.Length / 2)]}"));
                break;
        }
    }

    private static async Task<(string Path, Dictionary<string, string> Headers, string Body)> ReadRequest(NetworkStream stream)
    {
        var received = new List<byte>();
        var buffer = new byte[8192];
        int end;
        // Headers may arrive in several pieces, so the search is repeated after each read until
        // the blank line is there.
        while ((end = IndexOfBlankLine(received)) < 0)
        {
            var count = await stream.ReadAsync(buffer);
            // A count of 0 means that the client closed early. The exception ends in Exchange,
            // which closes without an answer.
            if (count == 0 || received.Count > MaxRequestBytes) throw new InvalidDataException();
            received.AddRange(buffer.AsSpan(0, count));
        }

        var lines = Encoding.ASCII.GetString([.. received.Take(end)]).Split("\r\n");
        var headers = lines.Skip(1)
            .Select(line => line.Split(':', 2))
            .Where(parts => parts.Length == 2)
            .ToDictionary(parts => parts[0].Trim(), parts => parts[1].Trim(), StringComparer.OrdinalIgnoreCase);
        // Without a length the body counts as empty, which Handle refuses as not being JSON.
        var length = headers.TryGetValue("Content-Length", out var text) ? int.Parse(text, System.Globalization.CultureInfo.InvariantCulture) : 0;
        // Skips the four bytes of the blank line; what came along in the same read is already the
        // start of the body.
        var body = received.Skip(end + 4).ToList();
        while (body.Count < length)
        {
            var count = await stream.ReadAsync(buffer);
            if (count == 0) throw new InvalidDataException();
            body.AddRange(buffer.AsSpan(0, count));
        }

        // The path is the second word of the request line. The body is decoded only when complete,
        // so a character split between two reads comes out right.
        return (lines[0].Split(' ')[1], headers, Encoding.UTF8.GetString([.. body]));
    }

    private static int IndexOfBlankLine(List<byte> bytes)
    {
        // Stops three bytes before the end so that the look ahead stays in range; with fewer than
        // four bytes the result is -1.
        for (var i = 0; i + 3 < bytes.Count; i++)
        {
            if (bytes[i] == '\r' && bytes[i + 1] == '\n' && bytes[i + 2] == '\r' && bytes[i + 3] == '\n') return i;
        }

        return -1;
    }

    private Reply Handle(string path, Dictionary<string, string> headers, string text)
    {
        // A path outside /Client/ becomes an empty operation, which needs a ticket like the rest
        // and is then refused as unknown.
        var operation = path.StartsWith("/Client/", StringComparison.Ordinal) ? path["/Client/".Length..] : "";
        lock (gate)
        {
            try
            {
                // JSON that is null or not an object, such as [1], is refused here and does not
                // get into the list of requests.
                var body = JsonNode.Parse(text) as JsonObject ?? throw Refuse("InvalidParams", 1000, "The request is not a JSON object.");
                // Noted before the faults and checks, so tests also see calls that then fail.
                requests.Add((operation, body));
                // Comes before the checks and the ticket, so a fault meets even a faulty call and
                // leaves the players unchanged.
                if (interruptions.TryGetValue(operation, out var queue) && queue.TryDequeue(out var interruption)) return interruption;

                CheckRequired(operation, body);
                // A login has no ticket yet, so only the other operations look up their player.
                var data = operation.StartsWith("LoginWith", StringComparison.Ordinal)
                    ? LogIn(operation, body)
                    : Answer(operation, PlayerOf(headers), body);
                carriedOut.Add((operation, body));
                return new(200, new JsonObject { ["code"] = 200, ["status"] = "OK", ["data"] = data }.ToJsonString());
            }
            catch (Refusal refusal)
            {
                // Refusals from all the methods called above end here; 401 comes from PlayerOf
                // alone, and the rest carry 400.
                return new(refusal.Status, ErrorBody(refusal.Status, refusal.Status == 401 ? "Unauthorized" : "BadRequest", refusal.Name, refusal.Code, refusal.Message, refusal.Details));
            }
            catch (System.Text.Json.JsonException)
            {
                return new(400, ErrorBody(400, "BadRequest", "InvalidParams", 1000, "The request is not JSON."));
            }
        }
    }

    /// <summary>
    /// A missing header, an unknown ticket and one dropped by ForgetTickets all end in the same
    /// refusal.
    /// </summary>
    private Player PlayerOf(Dictionary<string, string> headers) =>
        headers.TryGetValue("X-Authorization", out var ticket) && tickets.TryGetValue(ticket, out var player)
            ? player
            : throw new Refusal(401, "InvalidSessionTicket", 1100, "The session ticket is missing or no longer valid.");

    private void CheckRequired(string operation, JsonObject body)
    {
        // Gathers what is missing before refusing, so one answer names all of it.
        var missing = new List<string>();
        if (operation.StartsWith("LoginWith", StringComparison.Ordinal) && !IsText(body["TitleId"])) missing.Add("TitleId");
        // A member given as null counts as missing too. Operations that Required does not list get
        // an empty array and pass.
        foreach (var field in Required.GetValueOrDefault(operation, [])) if (body[field] is null) missing.Add(field);
        if (body["InfoRequestParameters"] is JsonObject info)
        {
            // The value false satisfies this; what is refused is leaving the flag out or giving it
            // another type.
            missing.AddRange(InfoFlags.Where(flag => !IsFlag(info[flag])).Select(flag => "InfoRequestParameters." + flag));
            CheckConstraints(info["ProfileConstraints"], "InfoRequestParameters.ProfileConstraints", missing);
        }

        CheckConstraints(body["ProfileConstraints"], "ProfileConstraints", missing);
        if (body["Statistics"] is JsonArray updates)
            missing.AddRange(updates.Where(update => !IsText(update?["StatisticName"]) || update?["Value"] is null).Select(_ => "Statistics.StatisticName/Value"));

        // Each field becomes a key in the error details, with its message in an array. Distinct is
        // needed because two bad statistics updates give the same text, and a JSON object cannot
        // take a key twice.
        if (missing.Count > 0)
            throw Refuse("InvalidParams", 1000, "Invalid input parameters", new JsonObject(missing.Distinct().Select(field => KeyValuePair.Create(field, (JsonNode?)new JsonArray($"The {field} field is required.")))));
    }

    private static void CheckConstraints(JsonNode? constraints, string where, List<string> missing)
    {
        // Constraints may be left out altogether, but once sent they must carry the full set of
        // flags.
        if (constraints is null) return;
        missing.AddRange(ProfileFlags.Where(flag => !IsFlag(constraints[flag])).Select(flag => $"{where}.{flag}"));
    }

    private JsonNode LogIn(string operation, JsonObject body)
    {
        if ((string?)body["TitleId"] != TitleId) throw Refuse("InvalidParams", 1000, "There is no such title.");
        // Turns the identity into a "kind:id" key. Android and iOS ids share the kind "device", so
        // the same id sent by either finds the same player.
        var key = operation switch
        {
            "LoginWithAndroidDeviceID" => Key("device", body["AndroidDeviceId"]),
            "LoginWithIOSDeviceID" => Key("device", body["DeviceId"]),
            "LoginWithCustomID" => Key("custom", body["CustomId"]),
            "LoginWithFacebook" => SocialKey(body),
            "LoginWithGameCenter" => GameCenterKey(body, body["PlayerId"]),
            _ => throw Refuse("InvalidParams", 1000, "There is no such operation."),
        };
        var player = players.Find(one => one.Links.Contains(key));
        var created = player is null;
        if (player is null)
        {
            // A missing CreateAccount counts as false, so an unknown identity makes a player only
            // on request.
            if ((bool?)body["CreateAccount"] != true) throw Refuse("AccountNotFound", 1001, "User not found");
            // The initializer adds the key to the player's own list, so the next login with this
            // identity finds the player.
            player = new Player { Links = { key } };
            players.Add(player);
        }

        var ticket = $"{player.Id}-{RandomNumberGenerator.GetHexString(32)}";
        tickets[ticket] = player;
        var result = new JsonObject
        {
            ["SessionTicket"] = ticket,
            ["PlayFabId"] = player.Id,
            ["NewlyCreated"] = created,
            ["LastLoginTime"] = DateTime.UtcNow.ToString("O"),
            ["SettingsForUser"] = new JsonObject { ["GatherDeviceInfo"] = true, ["GatherFocusInfo"] = true, ["NeedsAttribution"] = false },
        };
        // The player asks about themselves here, so private data and account info may be included.
        if (body["InfoRequestParameters"] is JsonObject info) result["InfoResultPayload"] = Payload(player, player, info);
        return result;
    }

    /// <summary>
    /// Runs after CheckRequired, on which the casts of required members rest, so an operation added
    /// here with such a member needs an entry in Required. Boards are given only players who have
    /// the statistic, and friend boards include the caller.
    /// </summary>
    private JsonNode? Answer(string operation, Player me, JsonObject body) => operation switch
    {
        "LinkAndroidDeviceID" => Link(me, Key("device", body["AndroidDeviceId"]), body, "LinkedDeviceAlreadyClaimed", 1118),
        "LinkIOSDeviceID" => Link(me, Key("device", body["DeviceId"]), body, "LinkedDeviceAlreadyClaimed", 1118),
        "LinkCustomID" => Link(me, Key("custom", body["CustomId"]), body, "LinkedIdentifierAlreadyClaimed", 1184),
        "LinkFacebookAccount" => Link(me, SocialKey(body), body, "LinkedAccountAlreadyClaimed", 1012),
        "LinkGameCenterAccount" => Link(me, GameCenterKey(body, body["GameCenterId"]), body, "LinkedAccountAlreadyClaimed", 1012),
        "UnlinkFacebookAccount" => Unlink(me),
        "AndroidDevicePushNotificationRegistration" => Register(me, (string)body["DeviceToken"]!),
        "GetLeaderboard" => Board(players.Where(one => one.Statistics.ContainsKey(Statistic(body))), body, around: null),
        "GetLeaderboardAroundPlayer" => Board(players.Where(one => one.Statistics.ContainsKey(Statistic(body))), body, around: me),
        "GetFriendLeaderboard" => Board(FriendsOf(me).Append(me).Where(one => one.Statistics.ContainsKey(Statistic(body))), body, around: null),
        "GetFriendLeaderboardAroundPlayer" => Board(FriendsOf(me).Append(me).Where(one => one.Statistics.ContainsKey(Statistic(body))), body, around: me),
        "UpdatePlayerStatistics" => Report(me, (JsonArray)body["Statistics"]!),
        "GetFriendsList" => Friends(me, body),
        "UpdateUserData" => Write(me, body),
        "GetUserData" => Read(me, Find(me, body["PlayFabId"]), body["Keys"] as JsonArray),
        "UpdateUserTitleDisplayName" => Rename(me, (string)body["DisplayName"]!),
        "UpdateAvatarUrl" => SetAvatar(me, (string)body["ImageUrl"]!),
        "GetPlayerProfile" => new JsonObject { ["PlayerProfile"] = Profile(Find(me, body["PlayFabId"]), body["ProfileConstraints"]) },
        "GetPlayerCombinedInfo" => CombinedInfo(me, Find(me, body["PlayFabId"]), (JsonObject)body["InfoRequestParameters"]!),
        "WritePlayerEvent" => new JsonObject { ["EventId"] = RandomNumberGenerator.GetHexString(16) },
        "ExecuteCloudScript" => RunScript(me, (string)body["FunctionName"]!, body["FunctionParameter"]),
        _ => throw Refuse("InvalidParams", 1000, "There is no such operation."),
    };

    private JsonNode Link(Player me, string key, JsonObject body, string claimedName, int claimedCode)
    {
        var owner = players.Find(one => one.Links.Contains(key));
        // Linking a key that the player already holds succeeds and changes nothing, with or
        // without ForceLink.
        if (owner == me) return new JsonObject();
        var kind = key.Split(':')[0];
        // A player may have many devices but only one key of each other kind, so only those kinds
        // have a link to replace.
        var mine = kind == "device" ? null : me.Links.Find(one => one.StartsWith(kind + ":", StringComparison.Ordinal));
        var force = (bool?)body["ForceLink"] == true;
        // Both checks come before any change, so a refusal leaves both players as they were.
        if (owner is not null && !force) throw Refuse(claimedName, claimedCode, "This identity is linked to another player.");
        if (mine is not null && !force) throw Refuse("AccountAlreadyLinked", 1011, "The player is linked to another account of this kind.");
        // A forced link moves the key. If this player holds social:fb-a and forces social:fb-b,
        // the other player loses fb-b, and this one gives up fb-a for it. Removing the key from
        // its owner first keeps it on a single player, which LogIn relies on.
        owner?.Links.Remove(key);
        if (mine is not null) me.Links.Remove(mine);
        me.Links.Add(key);
        return new JsonObject();
    }

    private JsonNode Unlink(Player me)
    {
        // RemoveAll returns how many links went, so 0 means that there was nothing to unlink.
        if (me.Links.RemoveAll(one => one.StartsWith("social:", StringComparison.Ordinal)) == 0) throw Refuse("AccountNotLinked", 1014, "No social account is linked.");
        return new JsonObject();
    }

    private JsonNode Register(Player me, string token)
    {
        // Adds an entry per call, so a token registered twice is listed twice.
        PushTokens.Add((me.Id, token));
        return new JsonObject();
    }

    private static string Statistic(JsonObject body) => (string)body["StatisticName"]!;

    private JsonNode Board(IEnumerable<Player> ranked, JsonObject body, Player? around)
    {
        var name = Statistic(body);
        // Best score first; at equal scores the player created earlier leads, which keeps the
        // order the same from call to call. Indexing by name rests on the callers having left out
        // players without this statistic.
        var order = ranked.Distinct().OrderByDescending(one => one.Statistics[name]).ThenBy(one => one.Number).ToList();
        // Ten entries unless asked otherwise, and a request for 0 or 1000 is brought to 1 or 100.
        var size = Math.Clamp((int?)body["MaxResultsCount"] ?? 10, 1, 100);
        // Puts the player in the middle: with size 3 and rank 7 the page starts at 7 - 1 = 6 and
        // shows 6 to 8. Near the top it starts at 0, and so it does for a player who is not on the
        // board, whose index is -1.
        var start = around is null ? (int?)body["StartPosition"] ?? 0 : Math.Max(0, order.IndexOf(around) - size / 2);
        var entries = new JsonArray();
        // Positions are given before Skip, so they are ranks on the whole board, counted from 0,
        // and not places on the page.
        foreach (var (one, position) in order.Select((one, index) => (one, index)).Skip(start).Take(size))
        {
            entries.Add(new JsonObject
            {
                ["PlayFabId"] = one.Id,
                ["DisplayName"] = one.Name,
                ["Position"] = position,
                ["StatValue"] = one.Statistics[name],
                ["Profile"] = Profile(one, body["ProfileConstraints"]),
            });
        }

        return new JsonObject { ["Leaderboard"] = entries, ["Version"] = 0 };
    }

    private JsonNode Report(Player me, JsonArray updates)
    {
        if (!ClientsMayPostStatistics) throw Refuse("APINotEnabledForGameClientAccess", 1082, "The title does not let clients post statistics.");
        foreach (var update in updates)
        {
            var name = (string)update!["StatisticName"]!;
            var value = (int)update["Value"]!;
            // Keeps the best score: 20 followed by 0 stays 20. The default of int.MinValue lets a
            // first score be stored even when it is negative.
            me.Statistics[name] = Math.Max(value, me.Statistics.GetValueOrDefault(name, int.MinValue));
        }

        return new JsonObject();
    }

    /// <summary>
    /// Friendship is not stored. Players who have a social link are all friends of one another, and
    /// a player without one has no friends.
    /// </summary>
    private IEnumerable<Player> FriendsOf(Player me) => me.Links.Any(IsSocial)
        ? players.Where(one => one != me && one.Links.Any(IsSocial))
        : [];

    private static bool IsSocial(string key) => key.StartsWith("social:", StringComparison.Ordinal);

    private JsonNode Friends(Player me, JsonObject body)
    {
        var list = new JsonArray();
        foreach (var friend in FriendsOf(me))
        {
            list.Add(new JsonObject
            {
                ["FriendPlayFabId"] = friend.Id,
                ["TitleDisplayName"] = friend.Name,
                ["Profile"] = Profile(friend, body["ProfileConstraints"]),
            });
        }

        return new JsonObject { ["Friends"] = list };
    }

    private static JsonNode Write(Player me, JsonObject body)
    {
        // One permission covers all the keys written by this call and replaces what those keys had
        // before.
        var permission = (string?)body["Permission"] ?? "Private";
        if (permission is not ("Private" or "Public")) throw Refuse("InvalidParams", 1000, "There is no such permission.");
        foreach (var (key, value) in body["Data"] as JsonObject ?? [])
        {
            // A null value removes its key instead of storing a null.
            if (value is null) me.Data.Remove(key);
            else me.Data[key] = ((string)value!, permission, DateTime.UtcNow);
        }

        // Removal comes after the writes, so a key named in both Data and KeysToRemove ends up
        // gone.
        foreach (var key in body["KeysToRemove"] as JsonArray ?? []) me.Data.Remove((string)key!);
        // Rises by one per call, however many keys the call touches and even if it changes none.
        me.DataVersion++;
        return new JsonObject { ["DataVersion"] = me.DataVersion };
    }

    /// <summary>Keys that are left out mean all keys; a list means those keys alone.</summary>
    private static JsonObject Read(Player me, Player owner, JsonArray? keys)
    {
        var wanted = keys?.Select(key => (string?)key).ToHashSet();
        var data = new JsonObject();
        foreach (var (key, (value, permission, updated)) in owner.Data)
        {
            // Another player's private keys are left out without an error, so the caller cannot
            // tell them from keys that do not exist.
            if ((owner == me || permission == "Public") && (wanted is null || wanted.Contains(key)))
                data[key] = new JsonObject { ["Value"] = value, ["LastUpdated"] = updated.ToString("O"), ["Permission"] = permission };
        }

        return new JsonObject { ["Data"] = data, ["DataVersion"] = owner.DataVersion };
    }

    private JsonNode Rename(Player me, string name)
    {
        // Characters as a reader counts them: an emoji is one.
        if (new System.Globalization.StringInfo(name).LengthInTextElements is < 3 or > 25) throw Refuse("InvalidParams", 1000, "Invalid input parameters", new JsonObject { ["DisplayName"] = new JsonArray("The display name must be 3 to 25 characters long.") });
        // The comparison is exact, so "Ada" and "ada" can exist side by side, and a player may set
        // their own name again. Unnamed players have an empty name, which the length check has
        // already ruled out as a match.
        if (players.Any(one => one != me && one.Name == name)) throw Refuse("NameNotAvailable", 1058, "Name not available");
        me.Name = name;
        return new JsonObject { ["DisplayName"] = name };
    }

    private static JsonNode SetAvatar(Player me, string address)
    {
        me.Avatar = address;
        return new JsonObject();
    }

    private JsonNode CombinedInfo(Player me, Player whom, JsonObject info) =>
        new JsonObject { ["PlayFabId"] = whom.Id, ["InfoResultPayload"] = Payload(me, whom, info) };

    /// <summary>
    /// The first player is the one asking, the second the one asked about. Both are needed because
    /// Read and the account info give a player more about themselves than about others.
    /// </summary>
    private JsonObject Payload(Player me, Player whom, JsonObject info)
    {
        var payload = new JsonObject { ["UserDataVersion"] = whom.DataVersion, ["UserReadOnlyDataVersion"] = 0 };
        // Here and below, a part that was not asked for is left out of the payload instead of
        // being sent empty.
        if ((bool?)info["GetPlayerProfile"] == true) payload["PlayerProfile"] = Profile(whom, info["ProfileConstraints"]);
        // The node already belongs to the object that Read returned, and a JSON node can have only
        // one parent, so a clone goes into the payload.
        if ((bool?)info["GetUserData"] == true) payload["UserData"] = Read(me, whom, info["UserDataKeys"] as JsonArray)["Data"]!.DeepClone();
        if ((bool?)info["GetPlayerStatistics"] == true)
        {
            // No list of names means all statistics; an empty list means none.
            var names = (info["PlayerStatisticNames"] as JsonArray)?.Select(name => (string?)name).ToHashSet();
            payload["PlayerStatistics"] = new JsonArray([.. whom.Statistics
                .Where(entry => names is null || names.Contains(entry.Key))
                .Select(entry => (JsonNode)new JsonObject { ["StatisticName"] = entry.Key, ["Value"] = entry.Value, ["Version"] = 0 })]);
        }

        // Asking for another player's account info is no error; the part is just missing from the
        // answer.
        if ((bool?)info["GetUserAccountInfo"] == true && whom == me) payload["AccountInfo"] = AccountInfo(me);
        return payload;
    }

    private static JsonObject AccountInfo(Player me)
    {
        var info = new JsonObject { ["PlayFabId"] = me.Id, ["Created"] = me.Created.ToString("O"), ["TitleInfo"] = new JsonObject { ["DisplayName"] = me.Name, ["Created"] = me.Created.ToString("O") } };
        foreach (var key in me.Links)
        {
            // Split at the first colon only, so an id may contain colons itself: "social:fb-anna"
            // gives the kind "social" and the id "fb-anna". Device links match none of the kinds
            // below and stay out of the answer.
            var (kind, value) = (key.Split(':', 2)[0], key.Split(':', 2)[1]);
            if (kind == "social") info["FacebookInfo"] = new JsonObject { ["FacebookId"] = value };
            if (kind == "custom") info["CustomIdInfo"] = new JsonObject { ["CustomId"] = value };
            if (kind == "game-center") info["GameCenterInfo"] = new JsonObject { ["GameCenterId"] = value };
        }

        return info;
    }

    /// <summary>Statistics are reserved in a profile: asking for them is allowed, and none ever come back.</summary>
    private JsonObject Profile(Player whom, JsonNode? constraints)
    {
        // Only flags set to true count as asked for; without constraints the set is empty.
        var shown = ProfileFlags.Where(flag => (bool?)constraints?[flag] == true).ToHashSet();
        // A single field that is not allowed refuses the whole request, even when the others are:
        // asking for ShowDisplayName and ShowTags gives 1303 under the default settings.
        if (shown.FirstOrDefault(flag => !AllowedProfileFields.Contains(flag)) is { } refused)
            throw Refuse("RequestViewConstraintParamsNotAllowed", 1303, $"The title does not allow {refused}.");

        var profile = new JsonObject { ["PlayerId"] = whom.Id, ["TitleId"] = TitleId };
        // The name is also given when no constraints were sent, but not when they were sent with
        // ShowDisplayName off.
        if (constraints is null || shown.Contains("ShowDisplayName")) profile["DisplayName"] = whom.Name;
        if (shown.Contains("ShowAvatarUrl")) profile["AvatarUrl"] = whom.Avatar;
        return profile;
    }

    private JsonNode RunScript(Player me, string function, JsonNode? parameter)
    {
        // A script that fails is still a successful call: the answer has status 200, carries the
        // failure in its Error member, and is listed in CarriedOut.
        var outcome = new JsonObject
        {
            ["FunctionName"] = function,
            ["Revision"] = 1,
            ["Logs"] = new JsonArray(),
            ["ExecutionTimeSeconds"] = 0.01,
            ["ProcessorTimeSeconds"] = 0.005,
            ["MemoryConsumedBytes"] = 1024,
            ["APIRequestsIssued"] = 0,
            ["HttpRequestsIssued"] = 0,
        };
        // An unknown function is reported in the same way, but leaves no entry in ScriptRuns.
        if (!Functions.TryGetValue(function, out var run))
        {
            outcome["Error"] = ScriptError("CloudScriptNotFound", $"No function named {function} was found to execute");
            return outcome;
        }

        // Noted before the function runs, so runs that fail are listed as well.
        ScriptRuns.Add((me.Id, function, parameter?.ToJsonString()));
        try
        {
            // The function gets a clone that has no parent, so it may put its parameter straight
            // into its result. A null result leaves FunctionResult out.
            if (run(me.Id, parameter?.DeepClone()) is { } result) outcome["FunctionResult"] = result;
        }
        catch (ScriptFailure failure)
        {
            outcome["Error"] = ScriptError("JavascriptException", failure.Message);
        }

        return outcome;
    }

    private static JsonObject ScriptError(string name, string message) => new() { ["Error"] = name, ["Message"] = message, ["StackTrace"] = "" };

    /// <summary>
    /// A missing or empty id means the caller; an id that matches nobody is refused with 1001.
    /// </summary>
    private Player Find(Player me, JsonNode? id) => (string?)id is { Length: > 0 } text
        ? players.Find(one => one.Id == text) ?? throw Refuse("AccountNotFound", 1001, "User not found")
        : me;

    /// <summary>
    /// Gives keys such as "device:abc". Link, AccountInfo and IsSocial read the kind back from the
    /// part before the colon, so a kind must not contain one.
    /// </summary>
    private static string Key(string kind, JsonNode? id) =>
        (string?)id is { Length: > 0 } text ? $"{kind}:{text}" : throw Refuse("InvalidParams", 1000, "The id is empty.");

    /// <summary>
    /// Only tokens made by SocialToken are known, and two tokens for the same name lead to the same
    /// key.
    /// </summary>
    private string SocialKey(JsonObject body) =>
        (string?)body["AccessToken"] is { } token && socialTokens.TryGetValue(token, out var id)
            ? "social:" + id
            : throw Refuse("InvalidFacebookToken", 1013, "Invalid Facebook token");

    /// <summary>The title asks for a signed Game Center identity, as the description advises.</summary>
    private static string GameCenterKey(JsonObject body, JsonNode? id) =>
        new[] { "PublicKeyUrl", "Salt", "Signature", "Timestamp" }.All(field => IsText(body[field]))
            ? Key("game-center", id)
            : throw Refuse("InvalidGameCenterAuthRequest", 1428, "Game Center authentication needs a signature.");

    /// <summary>
    /// Text must be a JSON string and not empty. A number does not count, so a Game Center
    /// Timestamp sent as a number is refused.
    /// </summary>
    private static bool IsText(JsonNode? node) => node is JsonValue value && value.TryGetValue(out string? text) && text.Length > 0;

    /// <summary>
    /// Looks at the type alone, so false passes as well as true.
    /// </summary>
    private static bool IsFlag(JsonNode? node) => node is JsonValue value && value.TryGetValue(out bool _);

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write throw inside a switch arm
    /// or after ??.
    /// </summary>
    private static Refusal Refuse(string name, int code, string message, JsonObject? details = null) => new(400, name, code, message, details);

    /// <summary>
    /// Without details the member is still there, as a JSON null.
    /// </summary>
    private static string ErrorBody(int status, string statusName, string name, int code, string message, JsonObject? details = null) => new JsonObject
    {
        ["code"] = status,
        ["status"] = statusName,
        ["error"] = name,
        ["errorCode"] = code,
        ["errorMessage"] = message,
        ["errorDetails"] = details,
    }.ToJsonString();

    private void Interrupt(string operation, Reply reply)
    {
        lock (gate)
        {
            // The queue is made at the first fault for an operation. Several faults for one
            // operation then meet its next calls in the order in which they were set up.
            if (!interruptions.TryGetValue(operation, out var queue)) interruptions[operation] = queue = [];
            queue.Enqueue(reply);
        }
    }

    /// <summary>Thrown by a cloud-script function of <see cref="Functions"/> to fail as a script does.</summary>
    public sealed class ScriptFailure(string message) : Exception(message);

    /// <summary>
    /// Carries what ErrorBody needs from the place of the refusal up to Handle, so the methods in
    /// between need no error results of their own.
    /// </summary>
    private sealed class Refusal(int status, string name, int code, string message, JsonObject? details = null) : Exception(message)
    {
        public int Status { get; } = status;

        public string Name { get; } = name;

        public int Code { get; } = code;

        public JsonObject? Details { get; } = details;
    }

    /// <summary>An answer, with header lines to add; a dropped one closes the connection instead, and one of a form is sent in that form.</summary>
    private sealed record Reply(int Status, string Body, string Headers = "", bool Dropped = false, string? Form = null);

    private sealed class Player
    {
        /// <summary>
        /// Shared by all instances in the process, each of which has its own lock, so the count
        /// goes up atomically. Numbers therefore need not start at 1 for a given title, and only
        /// their order matters.
        /// </summary>
        private static int count;

        public int Number { get; } = Interlocked.Increment(ref count);

        public string Id { get; } = RandomNumberGenerator.GetHexString(16);

        public DateTime Created { get; } = DateTime.UtcNow;

        /// <summary>
        /// Empty until Rename sets it, and sent as an empty text until then.
        /// </summary>
        public string Name { get; set; } = "";

        public string Avatar { get; set; } = "";

        /// <summary>
        /// Identities as "kind:id". LogIn and Link see to it that a key is on one player at most,
        /// and that a player has no more than one key of each kind other than "device".
        /// </summary>
        public List<string> Links { get; } = [];

        public Dictionary<string, int> Statistics { get; } = [];

        public Dictionary<string, (string Value, string Permission, DateTime Updated)> Data { get; } = [];

        public uint DataVersion { get; set; }
    }
}

/*
 * Runs one list of named checks against two backends. Cases turns the list into pairs of backend
 * and row name, and Case looks the row up by that name and runs its check on the test instance.
 * Whether Double is set decides the backend: null means the embedded one, and checks that differ
 * between the two branch on it. A check makes its devices or players, then calls the client
 * through Ask where an answer is due and through Refusal where an error is. Hosted checks first
 * queue faults on Double, then make the calls that use them up, so the order of those steps
 * matters.
 */
using static Orvane.Services.BackendErrorCode;

namespace Orvane.Services.Tests;

/// <summary>
/// One table of cases that the embedded backend and a hosted title must both pass, the hosted one through the loopback double.
/// A row is a name and a check; a row marked hosted meets what only a server can do, such as throttling.
/// </summary>
public class BackendTableTests : BackendTest
{
    /// <summary>
    /// Case compares its argument with Hosted alone, so any other value, this one included, leaves
    /// Double unset.
    /// </summary>
    public const string Embedded = "embedded";
    public const string Hosted = "hosted";

    /// <summary>The service's code for a client that calls too often, which the game has no name for.</summary>
    private const int RateLimitExceeded = 1199;

    /// <summary>
    /// The name is the key by which Case finds a row, so two rows with one name would make both
    /// fail in Single. A check that uses Double without testing it for null has to be marked
    /// HostedOnly. The checks take the test as a parameter because the table is static, while xUnit
    /// makes a new instance for each case.
    /// </summary>
    private static readonly Row[] Rows =
    [
        new("a device signs in, and again to the same account", test => test.ADeviceSignsInAgainToItsAccount()),
        new("an unknown device without leave to create is not found", test => test.AnUnknownDeviceIsNotFound()),
        new("statistics come back whole, apart from the profile", test => test.StatisticsComeBackWhole()),
        new("leaderboards rank by the best value", test => test.LeaderboardsRankByTheBestValue()),
        new("friends are the social accounts", test => test.FriendsAreTheSocialAccounts()),
        new("profiles show the name and picture asked for", test => test.ProfilesShowWhatIsAskedFor()),
        new("user data keeps private data to its owner", test => test.UserDataKeepsPrivateDataToItsOwner()),
        new("no keys ask for all the data", test => test.NoKeysAskForAllTheData()),
        new("a cloud save names the device and version that wrote it", test => test.ACloudSaveNamesItsWriter()),
        new("a cloud script answers", test => test.ACloudScriptAnswers()),
        new("a cloud script that is missing is an error", test => test.AMissingCloudScriptIsAnError()),
        new("a cloud script that fails is an error under the service's name", test => test.AFailingCloudScriptIsAnError(), HostedOnly: true),
        new("a game-centre sign-in goes out only with the platform's signature", test => test.AGameCenterSignInNeedsItsSignature(), HostedOnly: true),
        new("links refuse claimed and doubled accounts", test => test.LinksRefuseClaimedAndDoubledAccounts()),
        new("a social token that is not valid is refused", test => test.AForeignSocialTokenIsRefused()),
        new("a device or custom id of another player is refused with its kind's code", test => test.ADeviceOrCustomIdOfAnotherIsRefusedByItsKind()),
        new("a display name has 3 to 25 characters, for the client and the backend", test => test.ADisplayNameHasThreeToTwentyFiveCharacters()),
        new("an expired ticket ends the session", test => test.AnExpiredTicketEndsTheSession(), HostedOnly: true),
        new("a throttled or failing server is an error, and the session goes on", test => test.ThrottlingAndOutagesAreErrors(), HostedOnly: true),
        new("a write that meets a throttle, an outage or a dropped connection is sent again, after the pause asked for", test => test.WritesAreSentAgainAfterPassingFaults(), HostedOnly: true),
        new("a write stops trying after a few faults, or at once when asked to wait too long", test => test.AWriteStopsTrying(), HostedOnly: true),
        new("an answer that cannot be read may pass: a login or a read fails, a write is sent again", test => test.UnreadableAnswersMayPass(), HostedOnly: true),
        new("a social network's error reaches the caller with its code", test => test.ASocialNetworksErrorKeepsItsCode(), HostedOnly: true),
    ];

    /// <summary>
    /// Hands out names rather than rows, since Row is private and holds a delegate, which the test
    /// runner could not write out as case data. A plain row gives two cases, a hosted one gives
    /// one.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var row in Rows)
        {
            // A hosted row has no embedded case at all, rather than one that passes without
            // checking anything.
            if (!row.HostedOnly) cases.Add(Embedded, row.Name);
            cases.Add(Hosted, row.Name);
        }

        return cases;
    }

    /// <summary>
    /// Double has to be set before the check runs, because the checks read it to choose their path.
    /// It starts as null for each case, as the instance is new.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Case(string backend, string row)
    {
        if (backend == Hosted) Double = new HostedDouble();
        Rows.Single(candidate => candidate.Name == row).Check(this);
    }

    /// <summary>
    /// Both devices are made on the same Folder, so the second finds the stored device id of the
    /// first, as after a restart of the game.
    /// </summary>
    private void ADeviceSignsInAgainToItsAccount()
    {
        var first = NewDevice(Folder);
        var made = Ask<AndroidDeviceRequest, LoginResult>(first.Backend.LoginWithAndroidDeviceID, DeviceLogin(first));
        var later = NewDevice(Folder);
        // Sends the device id alone, without leave to create an account, so a backend that had
        // lost the account would refuse here instead of quietly making another.
        var found = Ask<AndroidDeviceRequest, LoginResult>(later.Backend.LoginWithAndroidDeviceID, new() { AndroidDeviceId = later.Credentials.DeviceId });

        Assert.Equal((made.PlayFabId, true, false), (found.PlayFabId, made.NewlyCreated, found.NewlyCreated));
        Assert.Equal((true, made.PlayFabId), (later.Backend.IsLoggedIn, later.Backend.PlayerId));
    }

    /// <summary>
    /// The id has never signed in, so the backend has no account for it, and the refusal must leave
    /// the client signed out.
    /// </summary>
    private void AnUnknownDeviceIsNotFound()
    {
        var device = NewDevice();
        var refusal = Refusal<AndroidDeviceRequest, LoginResult>(device.Backend.LoginWithAndroidDeviceID, new() { AndroidDeviceId = device.Credentials.DeviceId });
        Assert.Equal((AccountNotFound, false), (refusal.Code, device.Backend.IsLoggedIn));
    }

    private void StatisticsComeBackWhole()
    {
        var (anna, annaId) = NewPlayer();
        var (ben, _) = NewPlayer();
        Report(anna, ("0", 5000), ("7", 12));
        // The lower value must not replace the 5000, and the report leaves out statistic 7, which
        // must keep its 12.
        Report(anna, ("0", 4000));
        // Asks for statistics twice, as a part of the payload and inside the profile. The check
        // reads the payload's own list, which must be complete whatever the profile shows.
        var everything = new InfoRequestParameters { GetPlayerStatistics = true, GetPlayerProfile = true, ProfileConstraints = new() { ShowStatistics = true } };

        var own = Ask<CombinedInfoRequest, CombinedInfoResult>(anna.Backend.GetPlayerCombinedInfo, new() { InfoRequestParameters = everything }).InfoResultPayload;
        // With a PlayFabId the request is about that player; the one before has none and so is
        // about the caller. Both must give the same statistics.
        var seen = Ask<CombinedInfoRequest, CombinedInfoResult>(ben.Backend.GetPlayerCombinedInfo, new() { PlayFabId = annaId, InfoRequestParameters = everything }).InfoResultPayload;

        // Sorted before comparing, so the order in which a backend lists statistics does not
        // matter.
        Assert.All([own, seen], payload => Assert.Equal([("0", 5000), ("7", 12)], payload.PlayerStatistics.Select(statistic => (statistic.StatisticName, statistic.Value)).Order()));
    }

    private void LeaderboardsRankByTheBestValue()
    {
        var (anna, annaId) = NewPlayer();
        var (ben, benId) = NewPlayer();
        var (cleo, cleoId) = NewPlayer();
        // Sends one statistic twice in a single request, the worse value last. The best must win
        // here too, so Anna stands at 30 and not at 10.
        Report(anna, ("0", 30), ("0", 10));
        Report(ben, ("0", 20));
        // The 5 belongs to another statistic and must not show on the board of statistic 0.
        Report(cleo, ("0", 40), ("1", 5));

        var top = Ask<LeaderboardRequest, LeaderboardResult>(ben.Backend.GetLeaderboard, new() { StatisticName = "0", StartPosition = 0, MaxResultsCount = 2 });
        // With room for one entry the board around a player is that player alone, but the position
        // still counts from the top: Cleo 40 is 0, Anna 30 is 1, Ben 20 is 2.
        var around = Ask<LeaderboardRequest, LeaderboardResult>(ben.Backend.GetLeaderboardAroundPlayer, new() { StatisticName = "0", MaxResultsCount = 1 });

        Assert.Equal([(0, cleoId, 40), (1, annaId, 30)], top.Leaderboard.Select(entry => (entry.Position, entry.PlayFabId, entry.StatValue)));
        Assert.Equal((2, benId, 20), around.Leaderboard.Select(entry => (entry.Position, entry.PlayFabId, entry.StatValue)).Single());
    }

    /// <summary>
    /// Nobody is made a friend directly: two players become friends once both have linked a social
    /// account. The stranger links none, and so must be missing from both the list and the board.
    /// </summary>
    private void FriendsAreTheSocialAccounts()
    {
        var (anna, annaId) = NewPlayer();
        var (ben, benId) = NewPlayer();
        var (stranger, _) = NewPlayer();
        LinkSocially(anna, "Anna");
        LinkSocially(ben, "Ben");
        Report(ben, ("0", 20));
        Report(stranger, ("0", 30));

        var friends = Ask<FriendsRequest, FriendsResult>(anna.Backend.GetFriendsList, new()).Friends;
        var board = Ask<LeaderboardRequest, LeaderboardResult>(anna.Backend.GetFriendLeaderboard, new() { StatisticName = "0", StartPosition = 0 });

        Assert.Equal(benId, Assert.Single(friends).FriendPlayFabId);
        // The stranger's 30 would beat Ben's 20 if the board were not limited to friends. Anna has
        // reported nothing, so she has no entry of her own.
        Assert.Equal([(benId, 20)], board.Leaderboard.Select(entry => (entry.PlayFabId, entry.StatValue)));
        Assert.Equal(annaId, Assert.Single(Ask<FriendsRequest, FriendsResult>(ben.Backend.GetFriendsList, new()).Friends).FriendPlayFabId);
        Assert.Empty(Ask<FriendsRequest, FriendsResult>(stranger.Backend.GetFriendsList, new()).Friends);
    }

    /// <summary>
    /// Reads one profile by three routes, the profile call, a leaderboard entry and the combined
    /// info, which must agree on the same constraints.
    /// </summary>
    private void ProfilesShowWhatIsAskedFor()
    {
        var (anna, annaId) = NewPlayer();
        var (ben, _) = NewPlayer();
        var shown = new ProfileConstraints { ShowDisplayName = true, ShowAvatarUrl = true, ShowStatistics = true };
        Ask<DisplayNameRequest, EmptyMessage>(anna.Backend.UpdateUserTitleDisplayName, new() { DisplayName = "Anna" });
        Ask<AvatarUrlRequest, EmptyMessage>(anna.Backend.UpdateAvatarUrl, new() { ImageUrl = "https://pictures.example/anna.png" });
        // Puts Anna on the board; without a value there would be no entry, and Single below would
        // throw.
        Report(anna, ("0", 5));

        var profile = Ask<ProfileRequest, ProfileResult>(ben.Backend.GetPlayerProfile, new() { PlayFabId = annaId, ProfileConstraints = shown }).PlayerProfile;
        var entry = Ask<LeaderboardRequest, LeaderboardResult>(ben.Backend.GetLeaderboard, new() { StatisticName = "0", StartPosition = 0, ProfileConstraints = shown }).Leaderboard.Single();
        var info = Ask<CombinedInfoRequest, CombinedInfoResult>(
            ben.Backend.GetPlayerCombinedInfo, new() { PlayFabId = annaId, InfoRequestParameters = new() { GetPlayerProfile = true, ProfileConstraints = shown } });

        Assert.All([profile, entry.Profile!, info.InfoResultPayload.PlayerProfile], seen => Assert.Equal((annaId, "Anna", "https://pictures.example/anna.png"), (seen.PlayerId, seen.DisplayName, seen.AvatarUrl)));
        Assert.Equal((annaId, "Anna"), (info.PlayFabId, entry.DisplayName));
    }

    /// <summary>
    /// The permission goes with the request and not with a key, so a private and a public key take
    /// two writes.
    /// </summary>
    private void UserDataKeepsPrivateDataToItsOwner()
    {
        var (anna, annaId) = NewPlayer();
        var (eve, _) = NewPlayer();
        var first = Ask<UpdateUserDataRequest, UpdateUserDataResult>(anna.Backend.UpdateUserData, new() { Data = { ["persist"] = "save" }, Permission = DataPermission.Private });
        var second = Ask<UpdateUserDataRequest, UpdateUserDataResult>(anna.Backend.UpdateUserData, new() { Data = { ["skill"] = "3" }, Permission = DataPermission.Public });

        // The key level was never written; asking for it must not make the read fail.
        var own = Ask<UserDataRequest, UserDataResult>(anna.Backend.GetUserData, new() { Keys = ["persist", "skill", "level"] });
        var seen = Ask<UserDataRequest, UserDataResult>(eve.Backend.GetUserData, new() { PlayFabId = annaId, Keys = ["persist", "skill"] });

        // A later write has to raise the version, and the read below must report the version of
        // the last write, not that of the private one.
        Assert.True(second.DataVersion > first.DataVersion);
        Assert.Equal((second.DataVersion, "save", DataPermission.Private, "3"), (own.DataVersion, own.Data["persist"].Value, own.Data["persist"].Permission, own.Data["skill"].Value));
        // The private key is left out of the answer without an error, so a reader cannot tell it
        // from a key that was never written.
        Assert.Equal(["skill"], seen.Data.Keys);
    }

    private void NoKeysAskForAllTheData()
    {
        var (anna, _) = NewPlayer();
        Ask<UpdateUserDataRequest, UpdateUserDataResult>(anna.Backend.UpdateUserData, new() { Data = { ["persist"] = "save", ["skill"] = "3" } });
        // A request without keys means all of them, not none. Sorted, as the order of the keys is
        // not part of the rule.
        Assert.Equal(["persist", "skill"], Ask<UserDataRequest, UserDataResult>(anna.Backend.GetUserData, new()).Data.Keys.Order());
    }

    /// <summary>
    /// Two devices on one Folder sign in to one account, then write the same keys in turn. The copy
    /// read back must be wholly that of the last writer.
    /// </summary>
    private void ACloudSaveNamesItsWriter()
    {
        var phone = NewDevice(Folder);
        var id = Ask<AndroidDeviceRequest, LoginResult>(phone.Backend.LoginWithAndroidDeviceID, DeviceLogin(phone)).PlayFabId;
        var desktop = NewDevice(Folder);
        Assert.Equal(id, Ask<AndroidDeviceRequest, LoginResult>(desktop.Backend.LoginWithAndroidDeviceID, DeviceLogin(desktop)).PlayFabId);
        WriteCopy(phone, "phone save", version: 4, writer: 11);
        // Written last but with the lower version, 3 after 4. It still replaces the phone's copy,
        // so the backend does not compare versions; that is left to whoever reads them.
        WriteCopy(desktop, "desktop save", version: 3, writer: 22);

        var copy = Ask<UserDataRequest, UserDataResult>(phone.Backend.GetUserData, new() { Keys = ["persist", "serverVersion", "device"] }).Data;

        Assert.Equal(("desktop save", "3", "22"), (copy["persist"].Value, copy["serverVersion"].Value, copy["device"].Value));
    }

    private void ACloudScriptAnswers()
    {
        var (anna, _) = NewPlayer();
        var answer = Ask<CloudScriptRequest, CloudScriptResult<FriendsTold>>(anna.Backend.ExecuteCloudScript, new() { FunctionName = "notifyFriends" });
        Assert.True(answer.FunctionResult?.friendNotificationEnd);
        // The answer's content is not looked at: Ask is enough to show that a call with parameters
        // ends in an answer and not in an error.
        Ask<CloudScriptRequest, CloudScriptResult<object>>(anna.Backend.ExecuteCloudScript, new() { FunctionName = "sendNotification", FunctionParameter = new { recipient = "B", message = "hi", subject = "s" } });
    }

    private void AMissingCloudScriptIsAnError()
    {
        var (anna, _) = NewPlayer();
        Double?.Functions.Remove("sendNotification");
        // The embedded backend is asked for a name it does not know. The hosted title has just
        // lost a function it did have, so there a name that the game really uses is missing.
        var refusal = Refusal<CloudScriptRequest, CloudScriptResult<object>>(anna.Backend.ExecuteCloudScript, new() { FunctionName = Double is null ? "noSuchFunction" : "sendNotification" });
        Assert.NotEqual("", refusal.Message);
        Assert.True(anna.Backend.IsLoggedIn);
    }

    private void AFailingCloudScriptIsAnError()
    {
        var (anna, _) = NewPlayer();
        // The double turns the exception into the service's form of a failed script. Its text must
        // reach the caller as the message, under the code name JavascriptException.
        Double!.Functions["notifyFriends"] = (_, _) => throw new HostedDouble.ScriptFailure("friends is undefined");
        var refusal = Refusal<CloudScriptRequest, CloudScriptResult<FriendsTold>>(anna.Backend.ExecuteCloudScript, new() { FunctionName = "notifyFriends" });
        Assert.Equal(("JavascriptException", "friends is undefined"), (refusal.CodeName, refusal.Message));
    }

    private void AGameCenterSignInNeedsItsSignature()
    {
        var device = NewDevice();
        var unsigned = Refusal<GameCenterLoginRequest, LoginResult>(device.Backend.LoginWithGameCenter, new() { PlayerId = "G:1", CreateAccount = true });
        Assert.Equal((NotAuthorized, false), (unsigned.Code, device.Backend.IsLoggedIn));
        // The refusal comes from the client: nothing reached the title, so the request was stopped
        // before it was sent. The log line is then what tells of it.
        Assert.DoesNotContain(Double!.Requests, request => request.Operation == "LoginWithGameCenter");
        Assert.Contains(Logged, entry => entry.Message.StartsWith("LoginWithGameCenter: ", StringComparison.Ordinal));

        var signed = new GameCenterLoginRequest { PlayerId = "G:1", CreateAccount = true, PublicKeyUrl = "https://keys.example/gc.cer", Salt = "c2FsdA==", Signature = "c2lnbg==", Timestamp = "1767052800000" };
        Ask<GameCenterLoginRequest, LoginResult>(device.Backend.LoginWithGameCenter, signed);
        // Single also proves that the unsigned attempt above sent nothing, as this is the one
        // sign-in the title has seen.
        var sent = Double.Requests.Single(request => request.Operation == "LoginWithGameCenter").Body;
        Assert.Equal([signed.PublicKeyUrl, signed.Salt, signed.Signature, signed.Timestamp], new[] { "PublicKeyUrl", "Salt", "Signature", "Timestamp" }.Select(field => (string?)sent[field]));
        // Linking follows the same rule, even for a player who is already signed in.
        Assert.Equal(NotAuthorized, Refusal<GameCenterLinkRequest, EmptyMessage>(device.Backend.LinkGameCenterAccount, new() { GameCenterId = "G:2" }).Code);
    }

    private void LinksRefuseClaimedAndDoubledAccounts()
    {
        var (anna, _) = NewPlayer();
        var (ben, _) = NewPlayer();
        LinkSocially(anna, "Anna");

        // The two refusals differ by who is in the way: Ben asks for an account that Anna holds,
        // while Anna asks for a second one beside her own.
        Assert.Equal(LinkedAccountAlreadyClaimed, Refusal<FacebookRequest, EmptyMessage>(ben.Backend.LinkFacebookAccount, SocialLink(ben, "Anna")).Code);
        Assert.Equal(AccountAlreadyLinked, Refusal<FacebookRequest, EmptyMessage>(anna.Backend.LinkFacebookAccount, SocialLink(anna, "Cleo")).Code);
        Ask<EmptyMessage, EmptyMessage>(anna.Backend.UnlinkFacebookAccount, new());
        // The first unlink succeeds, so the second finds nothing to remove and must be refused
        // rather than pass as done.
        Assert.Equal(AccountNotLinked, Refusal<EmptyMessage, EmptyMessage>(anna.Backend.UnlinkFacebookAccount, new()).Code);
    }

    /// <summary>
    /// The token was issued by no social login, and leave to create an account must not help it: no
    /// session may come of it.
    /// </summary>
    private void AForeignSocialTokenIsRefused()
    {
        var device = NewDevice();
        var refusal = Refusal<FacebookRequest, LoginResult>(device.Backend.LoginWithFacebook, new() { AccessToken = "made-up", CreateAccount = true });
        Assert.Equal((InvalidFacebookToken, false), (refusal.Code, device.Backend.IsLoggedIn));
    }

    private void ADeviceOrCustomIdOfAnotherIsRefusedByItsKind()
    {
        var (anna, _) = NewPlayer();
        var (eve, eveId) = NewPlayer();
        var custom = new CustomIdRequest { CustomId = $"{GamesPlayer(anna)}|check" };
        // The returned id is not needed. The call signs Eve's device in to the game services as
        // the same player, so the embedded backend gets as far as seeing that the id is claimed,
        // instead of refusing it as not hers.
        GamesPlayer(eve);
        Ask<CustomIdRequest, EmptyMessage>(anna.Backend.LinkCustomID, custom);
        var annasDevice = anna.Credentials.DeviceId;

        Assert.Equal(LinkedDeviceAlreadyClaimed, Refusal<AndroidDeviceRequest, EmptyMessage>(eve.Backend.LinkAndroidDeviceID, new() { AndroidDeviceId = annasDevice }).Code);
        // The id was registered by an Android sign-in, yet the iOS link is refused too, with the
        // code for devices. Only custom ids have the code for identifiers.
        Assert.Equal(LinkedDeviceAlreadyClaimed, Refusal<IosDeviceRequest, EmptyMessage>(eve.Backend.LinkIOSDeviceID, new() { DeviceId = annasDevice }).Code);
        Assert.Equal(LinkedIdentifierAlreadyClaimed, Refusal<CustomIdRequest, EmptyMessage>(eve.Backend.LinkCustomID, custom).Code);
        // A free custom id is refused as well, since Anna already has one.
        Assert.Equal(AccountAlreadyLinked, Refusal<CustomIdRequest, EmptyMessage>(anna.Backend.LinkCustomID, new() { CustomId = $"{custom.CustomId}2" }).Code);

        // Has to come last, as it takes the device from Anna. The sign-in after it, made by a
        // fresh device with her old id, shows that the id now leads to Eve's account.
        Ask<AndroidDeviceRequest, EmptyMessage>(eve.Backend.LinkAndroidDeviceID, new() { AndroidDeviceId = annasDevice, ForceLink = true });
        Assert.Equal(eveId, Ask<AndroidDeviceRequest, LoginResult>(NewDevice().Backend.LoginWithAndroidDeviceID, new() { AndroidDeviceId = annasDevice }).PlayFabId);
    }

    /// <summary>The client refuses a name before sending it, so the backend is asked as well without the client.</summary>
    private void ADisplayNameHasThreeToTwentyFiveCharacters()
    {
        // One character to a reader but two chars in a string, so the names tell the two ways of
        // counting apart. Two smileys have a Length of 4 and are still too short; thirteen have a
        // Length of 26 and still fit.
        const string Smiley = "\U0001F600";
        (string Name, bool Fits)[] names =
        [
            ("", false), ("Al", false), (Smiley + Smiley, false), (string.Concat(Enumerable.Repeat(Smiley, 13)), true), (string.Concat(Enumerable.Repeat(Smiley, 26)), false),
            ("Ada", true), (new string('x', 25), true), (new string('x', 26), false),
        ];
        var (anna, _) = NewPlayer();
        // One of these two stays null, which using allows. The embedded case opens the same file
        // as the client's backend, so both work on the same accounts.
        using var database = Double is null ? new BackendDatabase(BackendFile) : null;
        using var hosted = Double?.Connect();
        IBackendTransport backend = hosted is null ? new EmbeddedBackend(database!, anna) : hosted;
        // The client keeps its ticket to itself, so a sign-in is sent by hand to get one for the
        // direct requests.
        var ticket = (string?)backend.Send("LoginWithAndroidDeviceID", Wire.Write(DeviceLogin(anna)), null)[Wire.TicketField];

        foreach (var (name, fits) in names)
        {
            var request = new DisplayNameRequest { DisplayName = name };
            // Answer gives back whatever the call ended in, so the cast leaves null for a success
            // and the error for a refusal.
            var byClient = Answer<EmptyMessage>((ok, error) => anna.Backend.UpdateUserTitleDisplayName(request, ok, error)) as BackendError;
            var byBackend = Record.Exception(() => backend.Send("UpdateUserTitleDisplayName", Wire.Write(request), ticket)) as BackendException;
            Assert.Equal(fits ? (null, null) : (InvalidParams, InvalidParams), (byClient?.Code, byBackend?.Error.Code));
        }

        var sent = Double?.Requests.Count(request => request.Operation == "UpdateUserTitleDisplayName");
        // The client sends only the names that fit, while the direct route sends all of them: 8 +
        // 3 = 11 requests. The embedded case has no requests to count, so both sides are null.
        Assert.Equal(Double is null ? null : names.Length + names.Count(name => name.Fits), sent);

        // The last name that fitted was the one of 25 characters; the 26 tried after it must have
        // changed nothing.
        Assert.Equal(new string('x', 25), Ask<ProfileRequest, ProfileResult>(anna.Backend.GetPlayerProfile, new()).PlayerProfile.DisplayName);
    }

    private void AnExpiredTicketEndsTheSession()
    {
        var (anna, _) = NewPlayer();
        Double!.ForgetTickets();
        Assert.Equal(InvalidSessionTicket, Refusal<UserDataRequest, UserDataResult>(anna.Backend.GetUserData, new() { Keys = ["skill"] }).Code);
        // This error signs the client out, unlike the throttles and outages of the next check,
        // which leave the session alone.
        Assert.False(anna.Backend.IsLoggedIn);
    }

    private void ThrottlingAndOutagesAreErrors()
    {
        var (anna, _) = NewPlayer();
        var board = new LeaderboardRequest { StatisticName = "0", StartPosition = 0 };
        // The three faults wait in line for the same operation, and each call uses up one, so the
        // order here is the order of the errors expected below.
        Double!.RateLimit("GetLeaderboard");
        Double.Outage("GetLeaderboard");
        Double.Interrupt("GetLeaderboard", 502, "<html>Bad gateway</html>");

        // ToList makes the calls at once; left lazy, they would run only when the comparison reads
        // them. A read is not sent again, so each fault reaches its caller.
        var refusals = new[] { 1, 2, 3 }.Select(_ => Refusal<LeaderboardRequest, LeaderboardResult>(anna.Backend.GetLeaderboard, board)).ToList();

        // A page instead of JSON counts as an answer that cannot be read, whatever its status: the
        // 502 gives JsonParseError and not ServiceUnavailable.
        Assert.Equal([((BackendErrorCode)RateLimitExceeded, "APIClientRequestRateLimitExceeded"), (ServiceUnavailable, "ServiceUnavailable"), (JsonParseError, "JsonParseError")], refusals.Select(error => (error.Code, error.CodeName)));
        Assert.True(anna.Backend.IsLoggedIn);
        // With the faults used up the same request is answered, and the board is empty because
        // nobody has reported a value.
        Assert.Empty(Ask<LeaderboardRequest, LeaderboardResult>(anna.Backend.GetLeaderboard, board).Leaderboard);
    }

    private void WritesAreSentAgainAfterPassingFaults()
    {
        var (anna, _) = NewPlayer();
        Double!.RateLimit("UpdatePlayerStatistics", retryAfterSeconds: 3);
        Double.Outage("UpdateUserData");
        Double.DropConnection("WritePlayerEvent");
        // Started before the writes, so that it sees the first try as well as the repeat.
        var seen = Watch("UpdatePlayerStatistics");
        var answers = new List<object?>();

        // The three writes start without waiting for one another. Success and failure go to the
        // same list, so an error would show as a wrong type in the check below.
        anna.Backend.UpdatePlayerStatistics(new() { Statistics = [new() { StatisticName = "0", Value = 31321 }] }, answers.Add, answers.Add);
        anna.Backend.UpdateUserData(new() { Data = { ["skill"] = "4" } }, answers.Add, answers.Add);
        anna.Backend.WritePlayerEvent(new() { EventName = "run_end" }, answers.Add, answers.Add);
        Settle();

        // The answer to the user data has to stand between the two empty ones, although the write
        // before it was held up by the pause.
        Assert.Equal([typeof(EmptyMessage), typeof(UpdateUserDataResult), typeof(EmptyMessage)], answers.Select(answer => answer!.GetType()));
        Assert.Equal(2, seen.Count);
        // The title asked for 3 seconds, so the repeat may come later than that but not earlier.
        Assert.True(seen[1] - seen[0] >= 3, $"The throttled write went again after {seen[1] - seen[0]} s.");
        Assert.Equal(0, Double.PendingInterruptions);
        Assert.Equal(31321, Assert.Single(Ask<CombinedInfoRequest, CombinedInfoResult>(anna.Backend.GetPlayerCombinedInfo, new() { InfoRequestParameters = new() { GetPlayerStatistics = true } }).InfoResultPayload.PlayerStatistics).Value);
        Assert.Equal("4", Ask<UserDataRequest, UserDataResult>(anna.Backend.GetUserData, new()).Data["skill"].Value);
    }

    private void AWriteStopsTrying()
    {
        var (anna, _) = NewPlayer();
        // One outage for each try the client allows, so that none of them can succeed.
        for (var i = 0; i < BackendClient.MostWriteTries; i++) Double!.Outage("UpdateUserData");
        // An hour is more than the client will wait, so it gives up at once and hands the pause on
        // to the caller: 3600 seconds come back as one hour.
        Double!.RateLimit("WritePlayerEvent", retryAfterSeconds: 3600);

        var outage = Refusal<UpdateUserDataRequest, UpdateUserDataResult>(anna.Backend.UpdateUserData, new() { Data = { ["skill"] = "4" } });
        var throttle = Refusal<PlayerEventRequest, EmptyMessage>(anna.Backend.WritePlayerEvent, new() { EventName = "run_end" });

        // Still marked as passing after the last try, so the caller can tell that the same write
        // may work later.
        Assert.Equal((ServiceUnavailable, true), (outage.Code, outage.IsPassing));
        Assert.Equal(((BackendErrorCode)RateLimitExceeded, TimeSpan.FromHours(1)), (throttle.Code, throttle.RetryAfter));
        Assert.Equal((BackendClient.MostWriteTries, 1), (Double.Requests.Count(request => request.Operation == "UpdateUserData"), Double.Requests.Count(request => request.Operation == "WritePlayerEvent")));
    }

    private void UnreadableAnswersMayPass()
    {
        var (anna, _) = NewPlayer();
        var board = new LeaderboardRequest { StatisticName = "0", StartPosition = 0 };
        foreach (var form in HostedDouble.UnreadableForms)
        {
            // A new device each round, so every login is a first one and must leave its client
            // signed out, while Anna's session goes on.
            var ben = NewDevice();
            Double!.Unreadable("LoginWithAndroidDeviceID", form);
            Double.Unreadable("GetLeaderboard", form);
            Double.Unreadable("UpdateUserData", form);

            var login = Refusal<AndroidDeviceRequest, LoginResult>(ben.Backend.LoginWithAndroidDeviceID, DeviceLogin(ben));
            var read = Refusal<LeaderboardRequest, LeaderboardResult>(anna.Backend.GetLeaderboard, board);
            var written = Answer<UpdateUserDataResult>((ok, error) => anna.Backend.UpdateUserData(new() { Data = { ["skill"] = form } }, ok, error));

            // The form stands on both sides only so that a failure names the round it happened in.
            Assert.Equal((form, true, true, false, true), (form, login.IsPassing, read.IsPassing, ben.Backend.IsLoggedIn, anna.Backend.IsLoggedIn));
            Assert.True(written is UpdateUserDataResult, $"The write after a {form} answer ended in {written}.");
        }

        Assert.Equal(0, Double!.PendingInterruptions);
        // Each round sends the write twice, once for the unreadable answer and once for the
        // readable one.
        Assert.Equal(2 * HostedDouble.UnreadableForms.Length, Double.Requests.Count(request => request.Operation == "UpdateUserData"));
        // Each round writes its own form, so the last one stays. This relies on "shape" being the
        // last of UnreadableForms.
        Assert.Equal("shape", Ask<UserDataRequest, UserDataResult>(anna.Backend.GetUserData, new()).Data["skill"].Value);
    }

    /// <summary>The real time of the game's clock at which each request of the operation reached the title, to within a frame.</summary>
    private List<float> Watch(string operation)
    {
        var seen = new List<float>();
        // The list is returned while still empty and grows as frames pass, so it is to be read
        // after the calls have settled.
        Routine.Start(Frames());
        return seen;

        IEnumerator<Wait> Frames()
        {
            // Has no end of its own and looks once a frame. Requests that arrive within one frame
            // get the same time, and any sent before the watch began would be counted at its first
            // look.
            for (; ; )
            {
                while (seen.Count < Double!.Requests.Count(request => request.Operation == operation)) seen.Add(Time.Real);
                yield return Wait.Frame;
            }
        }
    }

    private void ASocialNetworksErrorKeepsItsCode()
    {
        var (anna, _) = NewPlayer();
        // The title answers with the service's own error body. Its code 1143 must come out as
        // FacebookAPIError with the message unchanged, and the session must survive.
        Double!.Interrupt("LinkFacebookAccount", 400, """{"code":400,"status":"BadRequest","error":"FacebookAPIError","errorCode":1143,"errorMessage":"The network did not answer","errorDetails":null}""");
        var refusal = Refusal<FacebookRequest, EmptyMessage>(anna.Backend.LinkFacebookAccount, SocialLink(anna, "Anna"));
        Assert.Equal((FacebookAPIError, "The network did not answer", true), (refusal.Code, refusal.Message, anna.Backend.IsLoggedIn));
    }

    /// <summary>
    /// Sends all the values in one request and in the order given, repeats included, which the
    /// leaderboard check depends on.
    /// </summary>
    private void Report(ServiceSet device, params (string Name, int Value)[] values) => Ask<UpdateStatisticsRequest, EmptyMessage>(
        device.Backend.UpdatePlayerStatistics, new() { Statistics = [.. values.Select(value => new StatisticUpdate { StatisticName = value.Name, Value = value.Value })] });

    /// <summary>
    /// The save goes in one request with its version and writer, so the write that comes last
    /// replaces them together. Numbers are sent as text, because user data holds strings.
    /// </summary>
    private void WriteCopy(ServiceSet device, string text, int version, int writer) => Ask<UpdateUserDataRequest, UpdateUserDataResult>(
        device.Backend.UpdateUserData,
        new() { Data = { ["persist"] = text, ["serverVersion"] = $"{version}", ["device"] = $"{writer}", ["builVersion"] = "1.0" }, Permission = DataPermission.Private });

    /// <summary>A link to the social account of that name, which the embedded backend checks with the device's own social login.</summary>
    private FacebookRequest SocialLink(ServiceSet device, string name)
    {
        // The name decides the account, so asking for the same name on another device gives a
        // claim on the same account.
        if (Double is not null) return new() { AccessToken = Double.SocialToken(name) };
        // A device that is still signed in would keep its present account, so it is signed out
        // before another name is used.
        if (device.Social.Token is not null) device.Social.LogOut();
        return SignInSocially(device, name);
    }

    /// <summary>A custom id that the backend takes for the device: the embedded one only that of the player signed in to the game services here.</summary>
    private string GamesPlayer(ServiceSet device)
    {
        if (Double is not null) return "anna";
        // The prompt is what answers when the sign-in asks for a name, so it has to be in place
        // first.
        device.NamePrompt = new Typist("Anna");
        device.Games.Authenticate(silently: false, (_, _) => { });
        // The sign-in reports through a callback, so Player is read only after it has had time to
        // finish.
        Settle();
        return device.Games.Player!.Id;
    }

    private void LinkSocially(ServiceSet device, string name) => Ask<FacebookRequest, EmptyMessage>(device.Backend.LinkFacebookAccount, SocialLink(device, name));

    /// <summary>The answer of the function that tells the friends.</summary>
    public sealed class FriendsTold
    {
        /// <summary>
        /// Stays false when the answer lacks the field, so a check for true also shows that the
        /// field arrived and was read.
        /// </summary>
        public bool friendNotificationEnd { get; init; }
    }

    private sealed record Row(string Name, Action<BackendTableTests> Check, bool HostedOnly = false);
}

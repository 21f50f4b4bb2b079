/*
 * Checks which account a sign-in leads to, and what one player can see or change of another. Each
 * service set made by NewDevice or NewPlayer acts as one installation, and those in a test share
 * one backend file. Ask returns the result of a request that must succeed and Refusal the error of
 * one that must fail; calls made directly on a service are answered later, during frames. The
 * credential tests need no backend and read the stored device id directly.
 */
using System.Text;
using static Orvane.Services.BackendErrorCode;

namespace Orvane.Services.Tests;

public class AccountTests : BackendTest
{
    /// <summary>
    /// Asks for all there is, so that what is missing from an answer was withheld and not merely
    /// left out of the request.
    /// </summary>
    private static readonly InfoRequestParameters Everything = new() { GetUserData = true, GetPlayerProfile = true, GetUserAccountInfo = true };

    [Fact]
    public void AnInstallationFindsItsAccountsAgainAndKeepsItsSecretsToItself()
    {
        var first = NewDevice(Folder);
        var made = Ask<AndroidDeviceRequest, LoginResult>(first.Backend.LoginWithAndroidDeviceID, DeviceLogin(first));
        var link = SignInSocially(first, "Anna");
        Ask<FacebookRequest, EmptyMessage>(first.Backend.LinkFacebookAccount, link);

        // The same folder makes this the same installation started again: it has to find the
        // stored device id and, after Initialize, the stored social sign-in.
        var later = NewDevice(Folder);
        later.Social.Initialize();
        var found = Ask<AndroidDeviceRequest, LoginResult>(later.Backend.LoginWithAndroidDeviceID, DeviceLogin(later));

        Assert.Equal((made.PlayFabId, true, false), (found.PlayFabId, made.NewlyCreated, found.NewlyCreated));
        Assert.Equal(first.Social.Token!.UserId, later.Social.Token!.UserId);
        // The database is read as text, in which an id or token stored as it is would still show
        // up. The log must not contain them either.
        Assert.All([first.Credentials.DeviceId, link.AccessToken], secret => Assert.DoesNotContain(secret, File.ReadAllText(BackendFile) + string.Concat(Logged)));
        foreach (var file in Directory.GetFiles(Path.Combine(Folder, Credentials.FolderName)))
        {
            if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Fact]
    public void ADeviceIdThatCannotBeReadIsNotReplaced()
    {
        // The first read makes the id and stores it, so the file exists before it is locked.
        var id = new Credentials(Folder).DeviceId;
        using (File.Open(Path.Combine(Folder, Credentials.FolderName, "device-id"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            // A locked file is not a missing one. Making a new id here would lead the player to a
            // new, empty account, so the id stays empty and the trouble is told.
            var locked = new Credentials(Folder);
            Assert.Equal(("", CredentialTrouble.Unreadable), (locked.DeviceId, locked.DeviceIdTrouble));
        }

        var later = new Credentials(Folder);
        Assert.Equal((id, CredentialTrouble.None), (later.DeviceId, later.DeviceIdTrouble));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("random")]
    public void ADamagedDeviceIdOpensNoNewAccountAndIsLeftAsItIs(string damage)
    {
        var path = Path.Combine(Folder, Credentials.FolderName, "device-id");
        var id = new Credentials(Folder).DeviceId;
        // One case keeps the first 20 characters of a real id, the other holds bytes that are not
        // text. Neither may be taken for an id, nor overwritten, since what is left may still help
        // to restore it.
        byte[] damaged = damage == "truncated" ? Encoding.ASCII.GetBytes(id[..20]) : [0x9c, 0x00, 0xff, (byte)'\n', 0x41];
        File.WriteAllBytes(path, damaged);

        var credentials = new Credentials(Folder);
        Assert.Equal(("", CredentialTrouble.Unreadable), (credentials.DeviceId, credentials.DeviceIdTrouble));
        Assert.Equal(damaged, File.ReadAllBytes(path));
    }

    [Fact]
    public void ADeviceIdThatCannotBeStoredIsToldOf()
    {
        // A file where the folder belongs keeps the id from being stored. The game still gets one
        // for this run, but must learn that it will not last.
        File.WriteAllText(Path.Combine(Folder, Credentials.FolderName), "");
        var credentials = new Credentials(Folder);
        Assert.NotEmpty(credentials.DeviceId);
        Assert.Equal(CredentialTrouble.Unstored, credentials.DeviceIdTrouble);
    }

    [Fact]
    public void AClaimedAccountIsRestoredOrTakenByForce()
    {
        var (anna, annaId) = NewPlayer();
        var link = SignInSocially(anna, "Anna");
        Ask<FacebookRequest, EmptyMessage>(anna.Backend.LinkFacebookAccount, link);
        // Linking the same identity to the same player again succeeds instead of counting as
        // claimed.
        Ask<FacebookRequest, EmptyMessage>(anna.Backend.LinkFacebookAccount, link);
        // Linking also writes the social user id into the player's own data, under fb_id; the
        // checks below follow the link by it.
        Assert.Equal(anna.Social.Token!.UserId, DataOf(anna, "")["fb_id"].Value);

        var (second, _) = NewPlayer();
        // " anna " with other case and blanks is the same person as "Anna", whose identity already
        // belongs to the first player.
        Assert.Equal(LinkedAccountAlreadyClaimed, Refusal<FacebookRequest, EmptyMessage>(second.Backend.LinkFacebookAccount, SignInSocially(second, " anna ")).Code);
        var third = NewDevice();
        Assert.Equal(annaId, Ask<FacebookRequest, LoginResult>(third.Backend.LoginWithFacebook, SignInSocially(third, "Anna")).PlayFabId);

        // Force moves the link: the second player gets it and the first loses both the link and
        // fb_id.
        Ask<FacebookRequest, EmptyMessage>(second.Backend.LinkFacebookAccount, SignInSocially(second, "Anna", force: true));
        Assert.Empty(DataOf(anna, ""));
        second.Social.LogOut();
        // Logging out socially does not unlink. The player is still tied to Anna, so a second
        // identity is refused until UnlinkFacebookAccount is called, which clears fb_id as well.
        Assert.Equal(AccountAlreadyLinked, Refusal<FacebookRequest, EmptyMessage>(second.Backend.LinkFacebookAccount, SignInSocially(second, "Ben")).Code);
        Ask<EmptyMessage, EmptyMessage>(second.Backend.UnlinkFacebookAccount, new());
        Assert.Empty(DataOf(second, ""));
    }

    [Fact]
    public void OnePlayerCannotReadChangeOrBecomeAnother()
    {
        var (anna, annaId) = NewPlayer();
        anna.NamePrompt = new Typist("Anna");
        anna.Games.Authenticate(silently: false, (_, _) => { });
        var social = SignInSocially(anna, "Anna");
        // The custom id contains the player's game services id, so knowing the whole string must
        // not be enough: Eve sends the identical request below and is refused.
        var custom = new CustomIdRequest { CustomId = $"{anna.Games.Player!.Id}|check", CreateAccount = true };
        Ask<CustomIdRequest, EmptyMessage>(anna.Backend.LinkCustomID, custom);
        anna.Backend.UpdateUserData(new() { Data = { ["persist"] = "save" } }, null, null);
        anna.Backend.UpdateUserData(new() { Data = { ["skill"] = "3" }, Permission = DataPermission.Public }, null, null);

        var (eve, _) = NewPlayer();
        // Eve writes the same keys as Anna. Anna's values and her version, 2 after two updates,
        // must stay as they were.
        eve.Backend.UpdateUserData(new() { Data = { ["skill"] = "0", ["persist"] = "" } }, null, null);
        var seen = Ask<CombinedInfoRequest, CombinedInfoResult>(eve.Backend.GetPlayerCombinedInfo, new() { PlayFabId = annaId, InfoRequestParameters = Everything }).InfoResultPayload;
        var own = Ask<CombinedInfoRequest, CombinedInfoResult>(anna.Backend.GetPlayerCombinedInfo, new() { InfoRequestParameters = Everything }).InfoResultPayload;

        // Only skill was written as public, so both ways of asking must leave persist out.
        Assert.Equal(["skill"], seen.UserData.Keys);
        Assert.Equal(["skill"], DataOf(eve, annaId).Keys);
        Assert.Null(seen.AccountInfo);
        Assert.Equal(("save", "3", 2u, custom.CustomId), (own.UserData["persist"].Value, own.UserData["skill"].Value, own.UserDataVersion, own.AccountInfo!.CustomIdInfo!.CustomId));
        Assert.Equal(NotAuthorized, Refusal<CustomIdRequest, LoginResult>(eve.Backend.LoginWithCustomID, custom).Code);
        Assert.Equal(InvalidFacebookToken, Refusal<FacebookRequest, LoginResult>(eve.Backend.LoginWithFacebook, social).Code);
        // The quote is part of an id to look up, not of a query, so the answer is simply that
        // there is no such account.
        Assert.Equal(AccountNotFound, Refusal<AndroidDeviceRequest, LoginResult>(eve.Backend.LoginWithAndroidDeviceID, new() { AndroidDeviceId = "' OR 1 --" }).Code);
        Assert.Equal(NotAuthenticated, Refusal<CloudScriptRequest, CloudScriptResult<object>>(NewDevice().Backend.ExecuteCloudScript, new() { FunctionName = "sendNotification" }).Code);
    }

    [Fact]
    public void AWriteNamingAnotherPlayerStillGoesToTheTicketsOwner()
    {
        var (anna, annaId) = NewPlayer();
        // Talks to the backend without the client, so that the body can name a player whom the
        // client would not send.
        var backend = new EmbeddedBackend(new BackendDatabase(BackendFile), anna);
        // The ticket belongs to a third, new player, not to Anna.
        var ticket = (string?)backend.Send("LoginWithAndroidDeviceID", Wire.Write(DeviceLogin(NewDevice())), null)["SessionTicket"];

        backend.Send("UpdateUserData", Wire.Write(new { PlayFabId = annaId, Data = new { persist = "forged" } }), ticket);

        Assert.Empty(DataOf(anna, ""));
        // A player id is visible to others, so it must not be accepted where a ticket is needed.
        Assert.Equal(InvalidSessionTicket, Assert.Throws<BackendException>(() => backend.Send("UpdateUserData", [], annaId)).Error.Code);
    }

    [Fact]
    public void GameServicesAskOnlyWhenAllowedAndKeepTheBestProgress()
    {
        var device = NewDevice();
        var typist = new Typist("Anna");
        var outcomes = new List<bool>();
        IReadOnlyDictionary<string, double>? progress = null;
        device.NamePrompt = typist;
        // The first silent try fails without asking, the second asks and gets "Anna", and the
        // third succeeds silently from what is remembered. That gives false, true, true and a
        // single question.
        foreach (var silently in new[] { true, false, true })
        {
            device.Games.Authenticate(silently, (success, _) => outcomes.Add(success));
            Settle();
        }

        device.Games.ReportProgress("climb", 50, (_, _) => { });
        // A lower value must not replace the 50 reported before.
        device.Games.ReportProgress("climb", 20, (_, _) => { });
        device.Games.ReportScore("TOTAL_SCORE", 7, (success, _) => outcomes.Add(success));
        device.Games.LoadAchievements((loaded, _) => progress = loaded);
        // Signs in again from inside the callback, so after the sign-out is complete. The silent
        // try must then fail, which is the last false in the list.
        device.Games.SignOut((_, _) => device.Games.Authenticate(silently: true, (success, _) => outcomes.Add(success)));
        Settle();

        Assert.Equal([false, true, true, true, false], outcomes);
        Assert.Equal((1, 50), (typist.TimesAsked, progress!["climb"]));
    }

    /// <summary>
    /// An empty id asks for the asker's own data, any other id for what that player shares.
    /// </summary>
    private Dictionary<string, UserDatum> DataOf(ServiceSet asker, string id) =>
        Ask<UserDataRequest, UserDataResult>(asker.Backend.GetUserData, new() { PlayFabId = id }).Data;
}

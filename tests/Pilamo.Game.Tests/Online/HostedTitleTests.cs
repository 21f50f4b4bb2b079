using System.Globalization;
using Orvane.Services;
using Orvane.Services.Tests;
using Pilamo.Confirmator;
using Pilamo.Model;
using Pilamo.OrvaneLogger;
using Pilamo.Persist;
using Pilamo.Pilot;

namespace Pilamo.Tests;

/// <summary>The online layer against a hosted title, through the loopback double that answers as the service describes.</summary>
public sealed class HostedTitleTests : FacadeTest
{
    private const string ProgressKey = "progress";

    private readonly string newFolder;
    private readonly string oldFolder = Directory.CreateTempSubdirectory().FullName;
    private readonly HostedDouble title = new();

    public HostedTitleTests()
        : this(Directory.CreateTempSubdirectory().FullName)
    {
    }

    private HostedTitleTests(string dataFolder)
        : base(new WorldSettings { DataFolder = dataFolder }) => newFolder = dataFolder;

    public override void Dispose()
    {
        base.Dispose();
        title.Dispose();
        foreach (var folder in new[] { oldFolder, newFolder }) Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Statistics_written_from_one_data_folder_come_back_whole_in_a_new_one(bool profilesMayShowStatistics)
    {
        // The service reserves statistics in a profile, and a title may refuse to show them there.
        if (!profilesMayShowStatistics) title.AllowedProfileFields.Remove("ShowStatistics");
        var floors = GameserverSettings.Instance.leaderboardNameToId.First(key => key.EndsWith("_MAXFLOOR", StringComparison.Ordinal));
        using (var earlier = new ServiceSet(new Credentials(oldFolder), null, title.Connect()))
        {
            earlier.Backend.LoginWithAndroidDeviceID(new() { AndroidDeviceId = earlier.Credentials.DeviceId, CreateAccount = true }, null, null);
            Settle(earlier);
            earlier.Backend.UpdatePlayerStatistics(new() { Statistics = [Update("TOTAL_SCORE", 5000), Update(floors, 23)] }, null, null);
            Settle(earlier);
        }

        // The account's key moves with the player; the settings and progress of the earlier folder do not.
        CopyFolder(Path.Combine(oldFolder, Credentials.FolderName), Path.Combine(newFolder, Credentials.FolderName));
        OnlineServices.Start(hosted: title.Connect());
        Connect();

        Assert.All([Me, DeviceCopy()], user => Assert.Equal((5000, 23), (user.GetStatistic("TOTAL_SCORE"), user.GetStatistic(floors))));
        Assert.Equal(23, Answer<User>(done => API.GetUserInfo(Me.id, done)).GetStatistic(floors));
        Assert.Empty(Answer<FriendsResult>(done => API.GetFriends(done)).Friends);
        Assert.DoesNotContain(title.Requests, request => request.Body.ToJsonString().Contains("\"ShowStatistics\":true", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("GetUserData", 1)]
    [InlineData("GetPlayerCombinedInfo", 2)]
    [InlineData("LoginWithAndroidDeviceID", 3)]
    public void A_new_data_folder_whose_first_reads_fail_takes_the_cloud_save_and_never_writes_over_it(string failing, int times)
    {
        // The account has a richer copy, written by the data folder whose key the player has moved here.
        const int Coins = 2317;
        using (var earlier = new ServiceSet(new Credentials(oldFolder), null, title.Connect()))
        {
            earlier.Backend.LoginWithAndroidDeviceID(new() { AndroidDeviceId = earlier.Credentials.DeviceId, CreateAccount = true }, null, null);
            Settle(earlier);
            var copy = PersistSaveText.Encode(new Dictionary<string, object?> { [MoneyManager.moneyKey] = Coins, [ProgressKey] = 9 });
            var device = NameHash.Of(earlier.Credentials.DeviceId).ToString(CultureInfo.InvariantCulture);
            earlier.Backend.UpdateUserData(new() { Data = { ["persist"] = copy, ["serverVersion"] = "5", ["device"] = device }, Permission = DataPermission.Private }, null, null);
            Settle(earlier);
        }

        CopyFolder(Path.Combine(oldFolder, Credentials.FolderName), Path.Combine(newFolder, Credentials.FolderName));
        for (var i = 0; i < times; i++) title.Outage(failing);
        OnlineServices.Start(hosted: title.Connect());
        StartGame(MenuScene.Name);
        Run(12);

        var cloud = Answer<UserDataResult>(done => API.GetData(["persist", "serverVersion"], done)).Data;
        Assert.Equal(0, title.PendingInterruptions);
        Assert.Equal((Coins, 9), (PersistData.Instance.Get<int>(MoneyManager.moneyKey), PersistData.Instance.Get<int>(ProgressKey)));
        Assert.Equal(Coins, Assert.IsType<int>(PersistSaveText.Decode(cloud["persist"].Value).Values![MoneyManager.moneyKey]));
        Assert.True(int.Parse(cloud["serverVersion"].Value, CultureInfo.InvariantCulture) >= 5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_could_not_go_up_goes_up_later_without_another_save(bool sessionDown)
    {
        OnlineServices.Start(hosted: title.Connect());
        StartGame(MenuScene.Name);
        Run(3);
        Progress(1);

        // Logged out with no login on its way, or a title down for longer than the client tries a write.
        if (sessionDown) OnlineServices.Backend.ClearAuthentication();
        else for (var i = 0; i < BackendClient.MostWriteTries; i++) title.Outage("UpdateUserData");
        Progress(4);
        Run(40);
        if (sessionDown) GameserverManager.TryDeviceIdLogin();
        Run(5);

        var copy = Answer<UserDataResult>(done => API.GetData("persist", done)).Data["persist"].Value;
        Assert.Equal(4, Assert.IsType<int>(PersistSaveText.Decode(copy).Values![ProgressKey]));
    }

    /// <summary>
    /// Two saves go out together. The older one's check fails and it waits to be tried again, while the newer one's write is
    /// throttled for longer than that wait: the older one must not go up after the newer one, whatever the copy's version says.
    /// </summary>
    [Fact]
    public void A_save_that_a_newer_one_overtook_never_goes_up_after_it()
    {
        OnlineServices.Start(hosted: title.Connect());
        StartGame(MenuScene.Name);
        Run(3);
        Progress(1);
        title.Outage("GetUserData");
        title.RateLimit("UpdateUserData", 5);
        PersistData.Instance.Set(ProgressKey, 2);
        PersistData.Instance.Save(false);
        PersistData.Instance.Set(ProgressKey, 3);
        PersistData.Instance.Save(false);
        Run(20);

        var versions = title.CarriedOut.Where(request => request.Operation == "UpdateUserData" && request.Body["Data"]?["serverVersion"] is not null)
            .Select(request => int.Parse((string)request.Body["Data"]!["serverVersion"]!, CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(versions.Order(), versions);
        var copy = Answer<UserDataResult>(done => API.GetData("persist", done)).Data["persist"].Value;
        Assert.Equal(3, Assert.IsType<int>(PersistSaveText.Decode(copy).Values![ProgressKey]));
    }

    [Theory]
    [InlineData(1100)]
    [InlineData(1074)]
    public void A_session_that_the_title_ended_is_renewed_with_the_device_and_the_score_sent_again(int code)
    {
        OnlineServices.Start(hosted: title.Connect());
        Connect();
        var player = Me.id;
        if (code == 1100) title.ForgetTickets();
        else title.Interrupt("UpdatePlayerStatistics", 401, """{"code":401,"status":"Unauthorized","error":"NotAuthenticated","errorCode":1074,"errorMessage":"This API requires a logged-in session."}""");

        Me.UpdateStatistics(new() { ["TOTAL_SCORE"] = 31321 });
        Settle();

        Assert.True(API.IsLoggedIn);
        Assert.Equal(2, title.Requests.Count(request => request.Operation == "LoginWithAndroidDeviceID"));
        Assert.Equal((player, 31321), (Me.id, Answer<User>(done => API.GetUserInfo(player, done)).GetStatistic("TOTAL_SCORE")));
    }

    /// <summary>An answer that cannot be read says nothing of the account: the login is tried again, as after an outage.</summary>
    [Theory]
    [InlineData("big")]
    [InlineData("bigchunked")]
    [InlineData("cut")]
    [InlineData("malformed")]
    [InlineData("shape")]
    public void A_login_whose_answers_cannot_be_read_is_tried_again_until_it_signs_in(string form)
    {
        title.Unreadable("LoginWithAndroidDeviceID", form);
        title.Unreadable("LoginWithAndroidDeviceID", form);
        title.Unreadable("GetPlayerCombinedInfo", form);
        var signedIn = 0;
        GameserverManager.OnSignedIn += _ => signedIn++;
        OnlineServices.Start(hosted: title.Connect());
        Connect();
        Run(6);

        Assert.Equal((true, 1, 0), (API.IsLoggedIn, signedIn, title.PendingInterruptions));
        Assert.Equal(3, title.Requests.Count(request => request.Operation == "LoginWithAndroidDeviceID"));
        Assert.Equal(OnlineServices.Backend.PlayerId, Me.id);
    }

    [Fact]
    public void A_cloud_script_that_fails_is_not_reported_as_sent()
    {
        OLogger.Instance.defaultLogValueForNew = true;
        OnlineServices.Start(hosted: title.Connect());
        Connect();
        API.SendNotification(Me.id, "You were overtaken", "Pilamo");
        Settle();
        Assert.Single(Logged, entry => entry.Message == "#gameserver# Notification sent");

        title.Functions.Remove("sendNotification");
        title.Functions["notifyFriends"] = (_, _) => throw new HostedDouble.ScriptFailure("friends is undefined");
        API.SendNotification(Me.id, "You were overtaken", "Pilamo");
        API.NotifyFriendsAboutNewUser();
        Settle();

        Assert.Single(Logged, entry => entry.Message == "#gameserver# Notification sent");
        Assert.Equal(2, Logged.Count(entry => entry.Message.StartsWith("#gamesever# Error: (code = ", StringComparison.Ordinal)));
        Assert.Equal(0, Preferences.GetInt(GameserverManager.friendsNotifiedKey));
    }

    [Fact]
    public void Without_keys_the_player_gets_all_their_data_and_no_made_up_push_token_is_registered()
    {
        OnlineServices.Start(hosted: title.Connect());
        Load(() => new SceneObject("notifications").Add(new NotificationManager()));
        Connect();
        API.SetData(new() { ["persist"] = "save", ["serverVersion"] = "1" });
        Me.UpdateUserData("skill", 4);
        NotificationManager.Instance.RegisterForRemoteNotifications();
        GameserverManager.RegisterForPush(NotificationManager.deviceIdToken);

        var data = Answer<UserDataResult>(done => API.GetData([], done)).Data;

        Assert.Equal(("save", "4"), (data["persist"].Value, data["skill"].Value));
        Assert.Empty(title.PushTokens);
        Assert.DoesNotContain(title.Requests, request => request.Operation == "AndroidDevicePushNotificationRegistration");
    }

    [Fact]
    public void A_cloud_save_that_another_device_changed_is_put_to_the_player_and_the_choice_kept_in_both_places()
    {
        OnlineServices.Start(hosted: title.Connect());
        StartGame(MenuScene.Name);
        Run(3);
        Progress(1);
        API.SetData(new() { ["persist"] = PersistSaveText.Encode(new Dictionary<string, object?> { [ProgressKey] = 2 }), ["serverVersion"] = "50", ["device"] = "7" });
        Settle();
        OnlineServices.Backend.ClearAuthentication();
        Progress(3);
        GameserverManager.TryDeviceIdLogin();
        Settle();
        PersistData.Instance.TrySyncSources();
        Settle();

        Assert.Equal("Restore server version", ConfirmationManager.instance.confirmText.Text);
        ConfirmationManager.instance.confirmHitted();
        Settle();

        var copy = Answer<UserDataResult>(done => API.GetData("persist", done)).Data["persist"].Value;
        Assert.Equal((2, 2), (PersistData.Instance.Get<int>(ProgressKey), Assert.IsType<int>(PersistSaveText.Decode(copy).Values![ProgressKey])));
    }

    /// <summary>
    /// The player's key was copied to a second data folder, which wrote a newer copy under the same device. This folder, which
    /// has progress of its own since its last sync, never sent that version: the copy is not its own write, and is put to the player.
    /// </summary>
    [Fact]
    public void A_newer_copy_from_another_data_folder_with_the_same_key_is_put_to_the_player_and_not_written_over()
    {
        OnlineServices.Start(hosted: title.Connect());
        StartGame(MenuScene.Name);
        Run(3);
        Progress(1);
        var synced = Preferences.GetInt(PlayFabConnector.localVersionKey);
        CopyFolder(Path.Combine(newFolder, Credentials.FolderName), Path.Combine(oldFolder, Credentials.FolderName));
        using (var other = new ServiceSet(new Credentials(oldFolder), null, title.Connect()))
        {
            other.Backend.LoginWithAndroidDeviceID(new() { AndroidDeviceId = other.Credentials.DeviceId }, null, null);
            Settle(other);
            var copy = PersistSaveText.Encode(new Dictionary<string, object?> { [ProgressKey] = 9 });
            var device = NameHash.Of(other.Credentials.DeviceId).ToString(CultureInfo.InvariantCulture);
            var version = (synced + 3).ToString(CultureInfo.InvariantCulture);
            other.Backend.UpdateUserData(new() { Data = { ["persist"] = copy, ["serverVersion"] = version, ["device"] = device }, Permission = DataPermission.Private }, null, null);
            Settle(other);
        }

        OnlineServices.Backend.ClearAuthentication();
        Progress(2);
        GameserverManager.TryDeviceIdLogin();
        Settle();

        var cloud = Answer<UserDataResult>(done => API.GetData("persist", done)).Data["persist"].Value;
        Assert.Equal(9, Assert.IsType<int>(PersistSaveText.Decode(cloud).Values![ProgressKey]));
        Assert.Equal("Restore server version", ConfirmationManager.instance.confirmText.Text);
        ConfirmationManager.instance.confirmHitted();
        Settle();
        Assert.Equal(9, PersistData.Instance.Get<int>(ProgressKey));
    }

    /// <summary>
    /// This folder's first session ends with progress that never went up: after its first copy landed, or with every write
    /// refused. Another folder with the same key then writes a newer copy. Taking it without a word would lose that progress.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_first_session_whose_progress_never_went_up_is_asked_before_another_folders_copy_replaces_it(bool firstCopyLands)
    {
        if (!firstCopyLands) for (var i = 0; i < BackendClient.MostWriteTries; i++) title.Outage("UpdateUserData");
        OnlineServices.Start(hosted: title.Connect());
        StartGame(MenuScene.Name);
        Run(3);
        EndSession(savedBefore: false);
        var landed = CloudVersion();
        Assert.Equal(firstCopyLands, landed is not null);

        WriteFromOtherFolder(9, (landed ?? 0) + 1);
        GameserverManager.TryDeviceIdLogin();
        Settle();

        Assert.Equal((2, 9), (PersistData.Instance.Get<int>(ProgressKey), CloudProgress()));
        Assert.True(ConfirmationManager.instance.isActive);
        Assert.Equal("Restore server version", ConfirmationManager.instance.confirmText.Text);
    }

    /// <summary>
    /// Both folders last synced the same version; another folder then writes its own copy under the next one, or under that
    /// same one. Neither is this folder's copy, though the version may be one that this folder has sent, or the one it synced.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_copy_of_another_folder_under_a_version_of_this_one_is_not_taken_for_its_own(bool progressSinceSync)
    {
        OnlineServices.Start(hosted: title.Connect());
        StartGame(MenuScene.Name);
        Run(3);
        Progress(1);
        var synced = CloudVersion()!.Value;
        if (progressSinceSync)
        {
            // Counted as sent, and never arrived.
            for (var i = 0; i < BackendClient.MostWriteTries; i++) title.DropConnection("UpdateUserData");
            EndSession(savedBefore: true);
            Assert.Equal(synced + 1, PersistData.Instance.SerialisedVersion);
        }
        else
        {
            OnlineServices.Backend.ClearAuthentication();
        }

        WriteFromOtherFolder(9, progressSinceSync ? synced + 1 : synced);
        GameserverManager.TryDeviceIdLogin();
        Settle();
        PersistData.Instance.TrySyncSources();
        Settle();

        // With progress of its own the player is asked; without, the other copy is taken, as this folder has nothing to lose.
        Assert.Equal(9, CloudProgress());
        Assert.Equal(progressSinceSync ? 2 : 9, PersistData.Instance.Get<int>(ProgressKey));
        Assert.Equal(progressSinceSync, ConfirmationManager.instance.isActive);
    }

    /// <summary>
    /// A second folder joins while the account's copy is the first folder's first one, written before it had anything; the
    /// first folder has meanwhile lifted the account's level, as reaching the menu does.
    /// </summary>
    [Theory]
    [InlineData("tutorial", 500)]
    [InlineData("coins of an older build", 40)]
    [InlineData("coins spent", 0)]
    public void A_second_folder_that_takes_over_a_first_copy_has_what_it_held_or_a_new_players_coins(string copyHolds, int coins)
    {
        var text = PersistSaveText.Encode(copyHolds switch
        {
            "tutorial" => new Dictionary<string, object?> { [TutorialManager.tutorialDoneKey] = 0 },
            "coins of an older build" => new Dictionary<string, object?> { [TutorialManager.tutorialDoneKey] = 1, [MoneyManager.moneyKey] = 40 },
            _ => new Dictionary<string, object?> { [TutorialManager.tutorialDoneKey] = 1, [MoneyManager.moneyKey] = 0, [MenuConsitenceCheck.StartCoinsKey] = 1 },
        });
        using (var earlier = new ServiceSet(new Credentials(oldFolder), null, title.Connect()))
        {
            earlier.Backend.LoginWithAndroidDeviceID(new() { AndroidDeviceId = earlier.Credentials.DeviceId, CreateAccount = true }, null, null);
            Settle(earlier);
            earlier.Backend.UpdatePlayerStatistics(new() { Statistics = [Update(Info.TotalScoreKey, Info.GetLevelScoreLimit(2) + 1)] }, null, null);
            var device = NameHash.Of(earlier.Credentials.DeviceId).ToString(CultureInfo.InvariantCulture);
            earlier.Backend.UpdateUserData(new() { Data = { ["persist"] = text, ["serverVersion"] = "1", ["device"] = device }, Permission = DataPermission.Private }, null, null);
            Settle(earlier);
        }

        CopyFolder(Path.Combine(oldFolder, Credentials.FolderName), Path.Combine(newFolder, Credentials.FolderName));
        OnlineServices.Start(hosted: title.Connect());
        StartAsNewPlayer();
        Run(12);
        Assert.Equal(1, PersistData.Instance.SerialisedVersion);
        Schooling.Complete();
        LevelLoader.Instance.loadLevel(MenuScene.Name);
        WaitForLoader();
        Run(1);

        Assert.Equal(coins, MoneyManager.GetMoneyAmount());
    }

    /// <summary>
    /// The title refuses a better run for longer than its post is tried (a moment's throttle is only waited out). The best
    /// figures reach it with the next post, or when the game signs in again, also after a restart; once confirmed, they
    /// are not sent again.
    /// </summary>
    [Theory]
    [InlineData("next post")]
    [InlineData("sign-in")]
    [InlineData("restart")]
    public void A_score_that_the_title_refused_reaches_it_later(string then)
    {
        OnlineServices.Start(hosted: title.Connect());
        Connect();
        Me.UpdateStatistics(new() { ["TOTAL_SCORE"] = 5000 });
        Settle();
        title.ClientsMayPostStatistics = false;

        Me.UpdateStatistics(new() { ["TOTAL_SCORE"] = 31321, ["BEST_COMBO"] = 14, ["MAX_LEVEL_REACH"] = 7 });
        Settle();
        title.ClientsMayPostStatistics = true;
        Assert.Equal(5000, Answer<User>(done => API.GetUserInfo(Me.id, done)).GetStatistic("TOTAL_SCORE"));

        // A restart reads from the device what is still unsent.
        var player = then == "restart" ? DeviceCopy() : Me;
        switch (then)
        {
            case "next post":
                Me.UpdateStatistics(new() { ["BEST_COMBO"] = 12, ["CHALLENGES"] = 1 });
                break;
            case "sign-in":
                OnlineServices.Backend.ClearAuthentication();
                GameserverManager.TryDeviceIdLogin();
                break;
            default:
                player.SendUnsentStatistics();
                break;
        }

        Settle();
        var remote = Answer<User>(done => API.GetUserInfo(Me.id, done));
        Assert.Equal((31321, 14, 7), (remote.GetStatistic("TOTAL_SCORE"), remote.GetStatistic("BEST_COMBO"), remote.GetStatistic("MAX_LEVEL_REACH")));

        var posts = title.Requests.Count(request => request.Operation == "UpdatePlayerStatistics");
        player.SendUnsentStatistics();
        DeviceCopy().SendUnsentStatistics();
        Settle();
        Assert.Equal(posts, title.Requests.Count(request => request.Operation == "UpdatePlayerStatistics"));
    }

    [Fact]
    public void A_player_who_never_chose_a_name_is_given_the_nickname_that_the_lists_show_of_them()
    {
        NicknameGenerator.Instance.CSVNames = "Swift Fox;Bold Ibex";
        OnlineServices.Start(hosted: title.Connect());
        Connect();

        var nickname = User.ValidateUsername("", Me.id);
        Assert.Matches(@"^\w+ \w+ \d{1,3}$", nickname);
        Assert.Equal((nickname, nickname), (Answer<User>(done => API.GetUserInfo(Me.id, done)).name, Me.name));
    }

    /// <summary>What the title keeps shows in the profile: a name it refused never does.</summary>
    [Fact]
    public void A_name_that_the_title_refuses_as_taken_does_not_show()
    {
        NicknameGenerator.Instance.CSVNames = "Swift Fox;Bold Ibex";
        OnlineServices.Start(hosted: title.Connect());
        using (var other = new ServiceSet(new Credentials(oldFolder), null, title.Connect()))
        {
            other.Backend.LoginWithAndroidDeviceID(new() { AndroidDeviceId = other.Credentials.DeviceId, CreateAccount = true }, null, null);
            Settle(other);
            other.Backend.UpdateUserTitleDisplayName(new() { DisplayName = "Ada Runner" }, null, null);
            Settle(other);
        }

        Connect();
        var given = Me.name;
        Me.name = "Ada Runner";
        Settle();
        Assert.Equal((given, given), (Me.name, DeviceCopy().name));

        Me.name = "Adalbert Friedrich von Hohenstein";
        Settle();
        Assert.Equal(("Adalbert Friedrich von Ho", "Adalbert Friedrich von Ho"), (Me.name, Answer<User>(done => API.GetUserInfo(Me.id, done)).name));
    }

    private void Progress(int value)
    {
        PersistData.Instance.Set(ProgressKey, value);
        PersistData.Instance.Save(false);
        Settle();
    }

    /// <summary>The session ends with progress saved that the title has not taken, and every try of a write so far fails.</summary>
    private void EndSession(bool savedBefore)
    {
        if (savedBefore) Progress(2);
        OnlineServices.Backend.ClearAuthentication();
        if (!savedBefore) Progress(2);
        Run(40);
        Assert.Equal(0, title.PendingInterruptions);
    }

    private int? CloudVersion() => int.TryParse(Cloud().GetValueOrDefault("serverVersion")?.Value, CultureInfo.InvariantCulture, out var version) ? version : null;

    private int CloudProgress() => Assert.IsType<int>(PersistSaveText.Decode(Cloud()["persist"].Value).Values![ProgressKey]);

    /// <summary>The copy as the title holds it, read apart from the game's own session.</summary>
    private Dictionary<string, UserDatum> Cloud()
    {
        using var reader = new ServiceSet(new Credentials(newFolder), null, title.Connect());
        reader.Backend.LoginWithAndroidDeviceID(new() { AndroidDeviceId = reader.Credentials.DeviceId }, null, null);
        Settle(reader);
        Dictionary<string, UserDatum>? data = null;
        reader.Backend.GetUserData(new(), result => data = result.Data, null);
        Settle(reader);
        return data!;
    }

    /// <summary>Writes a copy as a data folder with the same key does, which names itself beside the text.</summary>
    private void WriteFromOtherFolder(int progress, int version)
    {
        CopyFolder(Path.Combine(newFolder, Credentials.FolderName), Path.Combine(oldFolder, Credentials.FolderName));
        using var other = new ServiceSet(new Credentials(oldFolder), null, title.Connect());
        other.Backend.LoginWithAndroidDeviceID(new() { AndroidDeviceId = other.Credentials.DeviceId }, null, null);
        Settle(other);
        var copy = PersistSaveText.Encode(new Dictionary<string, object?> { [ProgressKey] = progress });
        var device = NameHash.Of(other.Credentials.DeviceId).ToString(CultureInfo.InvariantCulture);
        other.Backend.UpdateUserData(
            new()
            {
                Data = { ["persist"] = copy, ["serverVersion"] = version.ToString(CultureInfo.InvariantCulture), ["device"] = device, [PlayFabConnector.copyKey] = PlayFabConnector.IdentityOf("other", copy) },
                Permission = DataPermission.Private,
            },
            null,
            null);
        Settle(other);
    }

    private void Settle(ServiceSet services)
    {
        while (!services.IsIdle) Step();
    }

    private static StatisticUpdate Update(string key, int value) =>
        new() { StatisticName = GameserverSettings.Instance.GetLeaderboardId(key).ToString(CultureInfo.InvariantCulture), Value = value };

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }
}

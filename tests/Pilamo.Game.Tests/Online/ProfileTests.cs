/*
 * Tests that the player's profile stays right on the device and in the backend: the first silent
 * start, statistics, merging, permissions, lost connections, a broken backend file, pictures and
 * the analytics file. The usual pattern is to change something through Me or API, let it settle,
 * and then compare DeviceCopy, which is what the device holds, with an answer from the backend.
 * Tests that go offline or write to the backend directly do so before the sync whose result they
 * check.
 */
using Orvane.Services;
using Pilamo.Model;

namespace Pilamo.Tests;

public sealed class ProfileTests : FacadeTest
{
    [Fact]
    public void A_first_start_signs_in_silently_and_gets_a_nickname()
    {
        List<Platform> signIns = [];
        // Subscribed before the game starts, or the silent sign-in could be missed.
        GameserverManager.OnSignedIn += signIns.Add;
        OnlineServices.NamePrompt = this;

        StartGame(MenuScene.Name);
        Run(3);

        Assert.Equal([Platform.NoPlatform], signIns);
        // No name was asked for, and the preference holds 1 after this start.
        Assert.Equal((0, 1), (TimesAsked, Preferences.GetInt("autologinfailed")));
        Assert.Matches(@"^\w+ \w+ \d{1,3}$", User.ValidateUsername(Me.name, Me.id));
        Assert.Equal((Me.id, Me.id), (DeviceCopy().id, Analytics.UserId));
        Assert.Empty(LoggedErrors);
    }

    [Fact]
    public void Statistics_only_rise_and_reach_the_device_and_the_backend()
    {
        // Booked before the connection, so the 900 must travel up later. The 400 booked afterwards
        // is lower and must not replace it.
        Me.UpdateStatistics(new() { ["ZOMA_SCORE"] = 900 });
        Connect();
        Me.UpdateStatistics(new() { ["ZOMA_SCORE"] = 400, ["BEST_COMBO"] = 7 });

        var remote = Answer<User>(done => API.GetUserInfo(Me.id, done));

        // They come apart from the profile, which is never asked for them.
        Assert.Empty(remote.originalPlayer!.Statistics);
        // The name in small letters finds the same statistic.
        Assert.All([remote, DeviceCopy()], user => Assert.Equal((900, 7), (user.GetStatistic("zoma_score"), user.GetStatistic("BEST_COMBO"))));
        var board = Answer<LeaderboardResult>(done => API.GetLeaderboardAroundPlayer("ZOMA_SCORE", global: true, done, null, 5));
        Assert.Equal((Me.id, 900), board.Leaderboard.Select(entry => (entry.PlayFabId, entry.StatValue)).Single());
    }

    [Fact]
    public void A_sync_merges_both_ways_and_no_backend_key_can_damage_the_device_copy()
    {
        Connect();
        var id = Me.id;
        API.AddScore("TOTAL_SCORE", 5000);
        // Written straight to the backend, past the game, with keys that the device copy uses for
        // itself. Only the achievements and the skill may come through.
        OnlineServices.Backend.UpdateUserData(
            new() { Data = new() { ["achievements"] = """{"elsewhere":1}""", ["id"] = "x", ["statistics"] = "{}", ["statistics.signature"] = "x", ["skill"] = "3" } },
            null,
            null);
        Settle();
        SetOnline(false);
        // Made offline, so this achievement is known to the device alone until the sync.
        Me.UpdateAchievement("offline", 1);
        SetOnline(true);

        API.LoadLocalUser();
        Settle();

        var copy = DeviceCopy();
        // The id is not "x", the score of 5000 survives the empty statistics, the skill arrives as
        // the number 3, and the two achievements are "elsewhere" from the backend and "offline"
        // from the device.
        Assert.Equal((id, 5000, 3, 2), (copy.id, copy.GetStatistic("TOTAL_SCORE"), copy.GetInt("skill"), copy.GetAchievementCount()));
        Assert.True(Answer<User>(done => API.GetUserInfo(id, done)).IsAchieved("offline"));
        Assert.Empty(LoggedErrors);
    }

    [Fact]
    public void The_cloud_save_is_private_and_other_data_public()
    {
        Connect();
        API.SetData(new() { ["persist"] = "save", ["serverVersion"] = "1" });
        Me.UpdateUserData("skill", 4);

        var data = Answer<UserDataResult>(done => API.GetData([], done)).Data;

        // The save goes through SetData and the skill through UpdateUserData; the permissions are
        // read back from the backend's answer.
        Assert.Equal((DataPermission.Private, DataPermission.Public), (data["persist"].Permission, data["skill"].Permission));
    }

    [Fact]
    public void Offline_calls_never_answer_and_the_login_follows_the_connection()
    {
        Connect();
        SetOnline(false);
        OnlineServices.Backend.ClearAuthentication();
        var answers = 0;

        // Both callbacks count, so a failure reported offline would show as much as a success.
        API.GetFriends(_ => answers++, _ => answers++);
        Me.UpdateStatistics(new() { ["TOTAL_SCORE"] = 70 });
        Settle();
        Assert.Equal((false, 70), (API.IsLoggedIn, DeviceCopy().GetStatistic("TOTAL_SCORE")));

        SetOnline(true);
        // The login comes back with the connection and with no further call. The answers are still
        // zero, so the friends request made offline was not answered late.
        Assert.Equal((true, 0), (API.IsLoggedIn, answers));
        Assert.Equal(70, Answer<User>(done => API.GetUserInfo(Me.id, done)).GetStatistic("TOTAL_SCORE"));
    }

    [Fact]
    public void A_broken_backend_leaves_the_game_and_its_progress_alone()
    {
        var folder = Directory.CreateTempSubdirectory();
        var file = Path.Combine(folder.FullName, "backend.db");
        // Question marks are no SQLite database, so the services start on a file that they cannot
        // read.
        File.WriteAllText(file, new string('?', 5000));
        var services = OnlineServices.Start(file);

        StartGame(MenuScene.Name);

        // Above the score that the menu gives a first-level player.
        Me.UpdateStatistics(new() { ["TOTAL_SCORE"] = 7000 });
        Run(3);
        Me.UpdateAchievement("first", 1);
        Settle();
        // Closed before the folder goes. The progress is compared afterwards, when only the device
        // copy is left to hold it.
        services.Dispose();
        folder.Delete(recursive: true);

        Assert.False(GameserverManager.IsAuthenticated);
        Assert.Equal((7000, true), (DeviceCopy().GetStatistic("TOTAL_SCORE"), DeviceCopy().IsAchieved("first")));
    }

    [Fact]
    public void A_set_up_after_the_connection_came_up_logs_in_and_moves_the_plain_token()
    {
        // A token in the plain preferences must end up in the credentials and be gone from here.
        Preferences.SetString("GS_LU_token", "player|secret");
        // The connection is up before the set-up in Connect, which therefore cannot rely on a
        // later change of state to log in.
        Connection.Instance.StartConnectionCheck();
        Settle();

        Connect();

        Assert.Equal((true, "player|secret", false), (API.IsLoggedIn, OnlineServices.Credentials.LoginToken, Preferences.Has("GS_LU_token")));
    }

    [Fact]
    public void A_picture_that_fails_shows_the_default_and_is_tried_again()
    {
        var image = Kit.Panel(Color.White);
        // 4000 pixels wide, above the limit of 2048 named in the warning.
        var profile = new PlayerProfile { PlayerId = "A", AvatarUrl = Web.Local.Publish("face", new PixelTexture(4000, 1).EncodePng()) };
        profile.LoadProfileImage(image);
        Settle();
        Assert.Equal((Icons.Avatar, GameserverSettings.GetUserColorByName("A")), (image.Sprite, image.Color));
        Assert.Single(Logged, entry => entry is { Level: LogLevel.Warning, Message: "local:face is no picture of at most 2048 pixels a side, and was refused." });

        // Same address, same profile, now a picture of allowed size: a remembered failure would
        // keep the default on show.
        Web.Local.Publish("face", new PixelTexture(8, 8).EncodePng());
        profile.LoadProfileImage(image);
        Settle();
        // The colour goes from the player's own, used with the default picture, to black.
        Assert.Equal((new Vector2(8), Color.Black), (image.Sprite!.Size, image.Color));
    }

    /// <summary>Another player chooses the address, so it may name a file here or a picture that only the cache may give.</summary>
    [Theory]
    [InlineData("file")]
    [InlineData("path")]
    [InlineData("unstored")]
    [InlineData("huge")]
    [InlineData("stored")]
    public void An_avatar_comes_only_from_the_web_the_local_services_or_the_cache(string kind)
    {
        var folder = Directory.CreateTempSubdirectory();
        var file = Path.Combine(folder.FullName, "face.png");
        File.WriteAllBytes(file, new PixelTexture(8, 8).EncodePng());
        var stored = Sprite.FromTexture(new PixelTexture(6, 6));
        // Makes one gsimage address known to the cache; the "unstored" case uses another that was
        // not added.
        Connection.Instance.AddManuallyToCache("gsimage://stored", stored);
        // The "huge" case is an 8 by 8 picture followed by 3 << 20 = 3,145,728 zero bytes, so it
        // is the length of the data and not the size of the picture that is out of bounds.
        var address = kind switch
        {
            "file" => new Uri(file).AbsoluteUri,
            "path" => file,
            "unstored" => "gsimage://elsewhere",
            "huge" => Web.Local.Publish("huge", [.. new PixelTexture(8, 8).EncodePng(), .. new byte[3 << 20]]),
            _ => "gsimage://stored",
        };
        var image = Kit.Panel(Color.White);

        new PlayerProfile { PlayerId = "A", AvatarUrl = address }.LoadProfileImage(image);
        Settle();
        folder.Delete(recursive: true);

        // Compares by reference: the cached sprite itself must be shown, and in the other four
        // cases the default.
        Assert.Same(kind == "stored" ? stored : Icons.Avatar, image.Sprite);
    }

    [Fact]
    public void The_analytics_file_stays_bounded_and_keeps_the_newest_events()
    {
        var folder = Directory.CreateTempSubdirectory();
        var path = Path.Combine(folder.FullName, "events");
        var file = new AnalyticsFile(path, maxBytes: 500);
        // Fifty events come to far more than 500 bytes, so older ones must be dropped on the way.
        for (var i = 0; i < 50; i++) file.Append(new(default, "A", "step", new() { ["number"] = i, ["state"] = Status.Connected }));
        // Makes sure the events are written before the files are measured and read.
        file.Flush();

        // The sum over the folder may reach twice the limit, but does not fall below it.
        Assert.InRange(folder.GetFiles().Sum(written => written.Length), 500, 1000);
        // The newest event, number 49, is the last line, with the enum value written as its name.
        Assert.Contains("""{"number":49,"state":"Connected"}""", File.ReadLines(path).Last());
        folder.Delete(recursive: true);
    }
}

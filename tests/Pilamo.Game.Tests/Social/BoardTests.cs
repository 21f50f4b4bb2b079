/*
 * Tests the leaderboard and the friend list, partly with prepared results handed straight to their
 * render methods and partly with requests to a backend. ShowBoards loads just the two lists for
 * the first kind; ConnectWithBoards also builds the save record and starts the game server manager
 * for the second. Both go through Boards, which assigns the board and friends fields, so a test
 * must call one of the two before it touches either field. Requests are answered over later steps,
 * so what a test reads before Settle is the waiting state and what it reads after is the result.
 */
using System.Globalization;
using Orvane.Services;
using Orvane.Services.Tests;
using Pilamo.Popup;
using static Pilamo.Content.Kit;

namespace Pilamo.Tests;

public sealed class BoardTests : FacadeTest
{
    /// <summary>
    /// Mixes a tag, a separator, a format slot and an emoji, which a label could take for markup or
    /// a template. It counts 20 letters with the emoji as one, so a name cut at 25 letters keeps
    /// five of the W's that LongName appends.
    /// </summary>
    private const string Hostile = "<b>Boss</b>|{1}, 😀 ^";
    private static readonly string LongName = Hostile + new string('W', 200);
    /// <summary>
    /// One colour for each of the first three places. Later places repeat the last one, so the
    /// fourth row is expected in Theme.Bad again, while a viewer without colours falls back to
    /// black.
    /// </summary>
    private static readonly Color[] ThreeColors = [Theme.Coin, Theme.Good, Theme.Bad];

    private LeaderboardViewer board = null!;
    private FriendlistViewer friends = null!;

    /// <summary>
    /// The top page holds places 0 to 9. Places 3 to 11 overlap it, so the union is 12 rows without
    /// a divider. Places 50 to 58 leave a gap, so the divider takes index 10 and the total is 10 +
    /// 1 + 9 = 20. With no places around the player, the 10 top rows stay.
    /// </summary>
    [Theory]
    [InlineData(3, 9, 12, -1)]
    [InlineData(50, 9, 20, 10)]
    [InlineData(0, 0, 10, -1)]
    public void The_global_list_is_the_top_then_the_places_around_the_player(int aroundFrom, int aroundCount, int rows, int dividerAt)
    {
        ShowBoards();
        Me.id = "me";
        // The player is put at aroundFrom + 4, in the top page too if that page reaches so far:
        // place 7 is in both pages, place 54 just in the second, and place 4 just in the first
        // because the second is empty. The search for a single own row below depends on this.
        board.RenderGlobalAndGetAround(Page(0, 10, mine: aroundFrom < 10 ? aroundFrom + 4 : -1));
        board.RenderAdditional(Page(aroundFrom, aroundCount, mine: aroundFrom + 4));

        var items = board.viewer.items;
        // An empty page around the player brings up the no-results slide even though the top rows
        // are listed.
        Assert.Equal((rows, aroundCount == 0), (items.Count, board.noResultsSlide!.Object.Active));
        // The divider is recognised as the row without texts; FindIndex gives -1 when there is
        // none.
        Assert.Equal(dividerAt, items.FindIndex(row => row.texts.Length == 0));
        var places = items.Where(row => row.texts.Length > 0).Select(row => int.Parse(row.texts[2].Text, CultureInfo.InvariantCulture)).ToList();
        // Comparing the places with their own distinct, sorted copy fails on a repeated place as
        // well as on a wrong order.
        Assert.Equal(places.Distinct().Order(), places);
        Assert.Equal([Theme.Coin, Theme.Good, Theme.Bad, Theme.Bad], items.Take(4).Select(row => row.colors[0].Color));
        Assert.Equal(Color.Black, new LeaderboardViewer().ColorAt(3));

        // The player's own row is bold, and the name in it stays as typed.
        var mine = items.Single(row => row.texts.Length > 0 && row.texts[0].RichText);
        Assert.StartsWith("<b>", mine.texts[0].Text, StringComparison.Ordinal);
        Assert.Equal(Hostile, mine.texts[0].PlainText);
        Assert.Equal(Hostile, items[0].texts[0].PlainText);
        Assert.True(board.content.Object.Active && !board.spinner!.Object.Active);
    }

    /// <summary>
    /// The lists look for the statistic named 0. The third friend has a figure, but under the name
    /// 2, so its 9 must not appear.
    /// </summary>
    [Fact]
    public void A_friend_without_the_statistic_shows_0_and_any_name_shows_as_typed_within_its_row_to_its_25th_letter()
    {
        ShowBoards();
        friends.Render(
        [
            Friend("a", LongName),
            Friend("b", "Bea", new StatisticModel { Name = "0", Value = 700 }),
            Friend("c", "", new StatisticModel { Name = "2", Value = 9 }),
        ]);
        Step();

        var rows = friends.viewer.items;
        Assert.Equal(["0", "700", "0"], rows.Select(row => row.texts[1].Text));
        // Places follow the order in which the friends were handed over: the 700 stays second,
        // below a 0.
        Assert.Equal(["1", "2", "3"], rows.Select(row => row.texts[2].Text));
        Assert.Equal(Hostile + "WWWWW", rows[0].texts[0].PlainText);
        Assert.NotEqual("", rows[2].texts[0].Text);
        var strip = rows[0].Rect.Size;
        // The name may take at most the width that the score leaves, and the long name must not
        // stretch its row beyond the size of the next one.
        Assert.InRange(rows[0].texts[0].Rect.Size.X, 1, strip.X - rows[0].texts[1].Rect.Size.X);
        Assert.Equal(rows[1].Rect.Size, strip);
    }

    /// <summary>
    /// Ann has no statistic in her profile, so 42 can only come from the board. Bea is missing from
    /// the board and keeps the 700 of her profile, and the third friend is in neither and gets 0.
    /// The board's entry for the player adds no row.
    /// </summary>
    [Fact]
    public void A_friends_figure_comes_from_the_friends_board_which_a_hosted_backend_fills_in_place_of_the_profile()
    {
        ShowBoards();
        var board = new LeaderboardResult { Leaderboard = [new() { PlayFabId = "a", StatValue = 42 }, new() { PlayFabId = "me", StatValue = 9 }] };
        friends.Render([Friend("a", "Ann"), Friend("b", "Bea", new StatisticModel { Name = "0", Value = 700 }), Friend("c", "")], board);
        Step();

        Assert.Equal(["42", "700", "0"], friends.viewer.items.Select(row => row.texts[1].Text));
    }

    /// <summary>
    /// The checks follow Reload and SetGlobal without a Settle between, so the message has to
    /// appear within the call itself, with the spinner already off.
    /// </summary>
    [Fact]
    public void Offline_or_without_a_friends_account_a_list_says_so_at_once()
    {
        ConnectWithBoards();
        friends.Reload();
        Assert.Equal((true, false), (friends.error!.Object.Active, friends.spinner!.Object.Active));
        Assert.Equal(LeaderboardViewer.NoFriendsText, ErrorText(friends));
        Assert.True(friends.signInPrompt!.Object.Active);

        // Signing in is no help offline.
        board.SetGlobal(false);
        Assert.True(board.signInPrompt!.Object.Active);
        SetOnline(false);
        board.SetGlobal(true);
        Assert.Equal((true, false), (board.error!.Object.Active, board.spinner!.Object.Active));
        Assert.Equal(LeaderboardViewer.OfflineText, ErrorText(board));
        Assert.False(board.signInPrompt.Object.Active);
    }

    /// <summary>A hosted title knows friends of a player whom the game has no friends account for here; both tabs show them.</summary>
    [Fact]
    public void The_friends_that_a_hosted_title_returns_are_listed_without_a_friends_account_here()
    {
        using var title = new HostedDouble();
        // Bea's credentials live in a folder of their own, which keeps her device id apart from
        // the player's. It can be deleted at the end because her service set is disposed by then.
        var folder = Directory.CreateTempSubdirectory();
        using (var bea = new ServiceSet(new Credentials(folder.FullName), null, title.Connect()))
        {
            // The login comes first and creates the account that the following calls link, name
            // and score. Each call is settled before the next one starts.
            Settle(bea, () => bea.Backend.LoginWithAndroidDeviceID(new() { AndroidDeviceId = bea.Credentials.DeviceId, CreateAccount = true }, null, null));
            Settle(bea, () => bea.Backend.LinkFacebookAccount(new() { AccessToken = title.SocialToken("bea") }, null, null));
            Settle(bea, () => bea.Backend.UpdateUserTitleDisplayName(new() { DisplayName = "Bea" }, null, null));
            Settle(bea, () => bea.Backend.UpdatePlayerStatistics(new() { Statistics = [new() { StatisticName = "0", Value = 700 }] }, null, null));
        }

        OnlineServices.Start(hosted: title.Connect());
        ConnectWithBoards();
        // The account is linked on the backend directly and not through a sign-in of the game, so
        // the game itself has no friends account while the title knows the friendship.
        OnlineServices.Backend.LinkFacebookAccount(new() { AccessToken = title.SocialToken("me") }, null, null);
        Settle();
        friends.Reload();
        board.SetGlobal(false);
        Settle();
        folder.Delete(recursive: true);

        Assert.All([friends, board], viewer => Assert.False(viewer.error!.Object.Active || viewer.signInPrompt!.Object.Active));
        Assert.Equal([("Bea", "700")], friends.viewer.items.Select(row => (row.texts[0].PlainText, row.texts[1].Text)));
        Assert.Contains(board.viewer.items, row => row.texts.Length > 0 && row.texts[0].PlainText == "Bea");
    }

    [Fact]
    public void A_list_that_the_backend_did_not_answer_says_so_and_fills_when_asked_again()
    {
        using var title = new HostedDouble();
        OnlineServices.Start(hosted: title.Connect());
        ConnectWithBoards();
        Me.UpdateStatistics(new() { [Info.TotalScoreKey] = 5000 });
        Settle();

        // Nothing below ends the outage, so the test relies on it hitting the first reload and
        // sparing the second.
        title.Outage("GetLeaderboard");
        board.Reload();
        Settle();
        // A failed request offers another try and no sign-in, unlike a missing friends account.
        Assert.Equal((LeaderboardViewer.FailedText, true, false), (ErrorText(board), board.retryPrompt!.Object.Active, board.signInPrompt!.Object.Active));

        board.Reload();
        Settle();
        Assert.Equal((false, false), (board.error!.Object.Active, board.retryPrompt.Object.Active));
        // Distinct leaves the number of rows open and asks that the score in them is 5000.
        Assert.Equal(["5000"], board.viewer.items.Where(row => row.texts.Length > 0).Select(row => row.texts[1].Text).Distinct());
    }

    [Fact]
    public void Only_the_answer_to_the_last_request_fills_the_list()
    {
        ConnectWithBoards();
        Me.UpdateStatistics(new() { [Info.TotalScoreKey] = 5000, ["BEST_COMBO"] = 7 });
        Settle();
        Logged.Clear();

        board.SetKey(Info.TotalScoreKey);
        // Switching tabs before the first request is answered leaves two in flight. If the older
        // answer were still taken, global rows would show under the friends tab instead of the
        // message.
        board.SetGlobal(false);
        Settle();
        Assert.Equal((0, LeaderboardViewer.NoFriendsText), (board.viewer.items.Count, ErrorText(board)));

        board.SetGlobal(true);
        // The request for the total score is overtaken in the same way: a 5000 in the list would
        // mean that its answer got through.
        board.SetKey("BEST_COMBO");
        Settle();
        Assert.Equal(["7"], board.viewer.items.Select(row => row.texts[1].Text));
        Assert.Equal(["i is 0", "i is 1"], Logged.Select(entry => entry.Message).Where(message => message.StartsWith("i is", StringComparison.Ordinal)));

        // An answer that arrives after its screen has gone reaches nothing.
        board.SetGlobal(true);
        friends.Reload();
        // Both lists are destroyed while their requests are still open, so the answers arrive
        // during the Settle below.
        board.Object.DestroyNow();
        friends.Object.DestroyNow();
        Settle();
        Assert.Empty(TakeExceptions());
        Assert.Empty(LoggedErrors);
    }

    [Fact]
    public void An_open_list_asks_again_when_a_sign_in_or_the_sync_after_it_may_have_renamed_the_player()
    {
        ConnectWithBoards();
        Settle();
        Assert.False(board.spinner!.Object.Active);

        GameserverManager.PerformUserSynced();
        Assert.True(board.spinner.Object.Active);
        Settle();
        GameserverManager.PerformSignedIn(Platform.GameService);
        Assert.True(board.spinner.Object.Active);
        // Lets the spinner go off again; otherwise the last check would see the one that the
        // sign-in started.
        Settle();

        // A closed list does not listen.
        board.Object.Active = false;
        GameserverManager.PerformUserSynced();
        Assert.False(board.spinner.Object.Active);
    }

    [Fact]
    public void A_second_click_while_a_player_loads_does_nothing()
    {
        ConnectWithBoards();
        board.BuildAction(Me.id, out var open);
        open();
        // No step passes between the two clicks, so the first load is still running when the
        // second arrives.
        open();
        Assert.True(board.loadingUser);
        Settle();

        Assert.False(board.loadingUser);
        Assert.True(PopupWindow.isActive);
        // The hidden back button is how the test tells that two clicks opened one page and not
        // two.
        Assert.False(PopupWindow.instance.backButton!.Active);
    }

    /// <summary>
    /// Places count from 0 and the score falls as they rise: Page(3, 9, 7) gives places 3 to 11
    /// with 997 down to 989, and place 7 belongs to "me". A mine of -1 matches no place. The
    /// profile id stays p7 even there, so the own row is known by PlayFabId.
    /// </summary>
    private static LeaderboardResult Page(int from, int count, int mine) => new()
    {
        Leaderboard =
        [
            .. Enumerable.Range(from, count).Select(place => new LeaderboardEntry
            {
                PlayFabId = place == mine ? "me" : $"p{place}",
                DisplayName = Hostile,
                Position = place,
                StatValue = 1000 - place,
                Profile = new PlayerProfile { PlayerId = $"p{place}" },
            }),
        ],
    };

    private static FriendInfo Friend(string id, string name, params StatisticModel[] statistics) =>
        new() { FriendPlayFabId = id, Profile = new PlayerProfile { PlayerId = id, DisplayName = name, Statistics = [.. statistics] } };

    private static string ErrorText(LeaderboardViewer viewer) => viewer.error!.GetInChildren<Label>()!.Text;

    private void ConnectWithBoards()
    {
        // The test itself answers the name prompt and is in place before Init, in case signing in
        // asks for a name.
        OnlineServices.NamePrompt = this;
        Load(() =>
        {
            SaveRecord.Build();
            Modals.Build(Boards());
        });
        GameserverManager.Init();
        Settle();
    }

    /// <summary>
    /// Steps until the given service set has nothing left to do. The loop has no limit of its own,
    /// so ask must start requests that come to an end.
    /// </summary>
    private void Settle(ServiceSet services, Action ask)
    {
        ask();
        while (!services.IsIdle) Step();
    }

    private void ShowBoards() => Load(() => Modals.Build(Boards()));

    private RectTransform Boards()
    {
        var detail = Template.Build(() => Group("Profile").Across(Alignment.Top).Height(200).Object.Add(new UIStatsWindow { onLoadAction = UIStatsWindow.OnLoadAction.No }));
        // The board alone gets the detail template, and it is the one from which the click test
        // opens a player.
        board = new LeaderboardViewer { global = true, leaderboardKey = Info.TotalScoreKey, userDetailTemplate = detail };
        friends = new FriendlistViewer { leaderboardKey = Info.TotalScoreKey };
        return Group("Boards", Board(board), Board(friends)).Fill();
    }

    /// <summary>The viewer sits above the list that it fills.</summary>
    private static RectTransform Board(LeaderboardViewer viewer)
    {
        var list = ListRows.List(ListRows.Leaderboard());
        var divider = ListRows.Divider();
        list.Transform.Holding(divider);
        var rows = Column(list).Stretched().Width(600);
        var spinner = Spinner();
        // Starts visible, unlike the groups below, so a test that finds it off knows that the
        // viewer switched it off.
        var error = Group("Error", Body(""));
        var empty = Group("Empty", Body("Nobody has a score here yet.")).Hidden();
        viewer.signInPrompt = Group("Sign in").Hidden();
        viewer.retryPrompt = Group("Try again").Hidden();
        (viewer.viewer, viewer.divider, viewer.content) = (list, divider, rows.Rect);
        (viewer.spinner, viewer.error, viewer.noResultsSlide) = (spinner.Rect, error, empty);
        viewer.colorByPosition = ThreeColors;
        viewer.enableUserDetail = true;
        var holder = Group("Board", rows, spinner, error, empty, viewer.signInPrompt, viewer.retryPrompt).Size(600, 400);
        // The viewer joins the scene last, when its list, prompts and colours are all assigned, so
        // it does not start without them.
        holder.Object.Add(viewer);
        return holder;
    }
}

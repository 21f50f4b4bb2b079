/*
 * Drives the in-game leaderboard through a running tower, where entries wait in a queue by floor,
 * move onto a limited number of marks and leave once the runner has passed them. Begin sets the
 * player's best and loads the tower, and has to run before Board is read. Answer stands in for a
 * backend reply, Stand raises the ground to a floor, and Play steps the game and collects the
 * messages shown. The tests then compare Queue and OnMarks, which print entries as a name and a
 * floor, with "own" for the player's record.
 */
using Orvane.Services;
using Pilamo.Model;
using Pilamo.OrvaneLogger;

namespace Pilamo.Tests;

/// <summary>Friends' best floors beside the tower: which marks go up when, and what passing them does.</summary>
public sealed class MarkTests : TowerTest
{
    /// <summary>
    /// Begin stores the player's best under this name and AddFriend uploads a friend's floor under
    /// the same one.
    /// </summary>
    private const string Statistic = "ZOMA_MAXFLOOR";

    private static InGameLeaderboard Board => InGameLeaderboard.instance!;

    /// <summary>
    /// The pool also holds marks that are not in use; those have no entry.
    /// </summary>
    private static IEnumerable<LeaderboardMark> Shown => Board.pool.GetAll().Where(mark => mark.entry is not null);

    private static string[] Queue => [.. Board.entries.Select(Describe)];

    /// <summary>
    /// Sorted by text, so that a check depends on which marks are up and not on their order in the
    /// pool.
    /// </summary>
    private static string[] OnMarks => [.. Shown.Select(mark => Describe(mark.entry!)).Order()];

    [Fact]
    public void FriendsStackLowestFirstWithTheOwnRecordBeforeEqualsAndThePlayerLeftOut()
    {
        // Out of reach, so that it is still queued.
        Begin(best: 12);
        // The reply has a row for the player too. It is dropped, since the own record is already
        // queued, and that record goes ahead of Bo, who has the same 12.
        Board.LeaderboardRecieved(Answer(("Ann", 15), ("Bo", 12), (Me, 12), ("Cy", 10)));
        Assert.Equal(["Cy 10", "own 12", "Bo 12", "Ann 15"], Queue);

        // Once its mark is up, the own record is no longer in the queue, and every friend is.
        Board.entries.Clear();
        Board.entries.Push(Own(5));
        Board.FloorIncreased(new MaxFloorIncreased());
        Board.LeaderboardRecieved(Answer(("Ann", 9), ("Bo", 5), ("Cy", 3)));
        Assert.Equal(["Cy 3", "Bo 5", "Ann 9"], Queue);
        Assert.Equal(["own 5"], OnMarks);
    }

    [Fact]
    public void MarksGoUpWithinReachAndTheSurplusWaitsForAFloorAfterSomeArePassed()
    {
        Begin(best: 0);
        Board.LeaderboardRecieved(Answer(("Ed", 17), ("Di", 5), ("Cy", 4), ("Bo", 2), ("Ann", 1)));
        // Four marks are up at once, and Di waits although floor 5 is as good as next. Stand plays
        // a mere 0.05 seconds, so marks that have just been passed still count as shown.
        Stand(floor: 1);
        Assert.Equal(["Ann 1", "Bo 2", "Cy 4", "own 0"], OnMarks);
        Assert.Equal(["Di 5", "Ed 17"], Queue);

        Stand(floor: 3);
        // Half a second lets the passed marks slide out. Di still waits, because a free mark is
        // filled when the floor next increases.
        Play(0.5);
        Assert.Equal(["Cy 4"], OnMarks);
        Assert.Equal(["Di 5", "Ed 17"], Queue);

        // Ed's floor is out of reach until the runner is near it.
        Stand(floor: 4);
        Assert.Equal(["Cy 4", "Di 5"], OnMarks);
        // Ed's floor 17 was 13 floors away at floor 4, which is too far; from floor 9 it is 8 away
        // and goes up.
        Stand(floor: 9);
        Play(0.5);
        Assert.Equal(["Ed 17"], OnMarks);
        Assert.Empty(Queue);
    }

    [Fact]
    public void AMarkStillShownIsNotHandedOutAgain()
    {
        // The own record goes up first, high; the friends below it arrive later and pass through the other marks.
        Begin(best: 6);
        Board.FloorIncreased(new MaxFloorIncreased());
        Board.LeaderboardRecieved(Answer(("Di", 4), ("Cy", 3), ("Bo", 2), ("Ann", 0)));
        Board.FloorIncreased(new MaxFloorIncreased());
        Assert.Equal(["Ann 0", "Bo 2", "Cy 3", "own 6"], OnMarks);

        // Floor 1 passes Ann and frees her mark, and floor 2 then hands it to Di. The own record
        // was given out first and is still up, so taking the oldest mark in turn would overwrite
        // it.
        Stand(floor: 1);
        Play(0.5);
        Stand(floor: 2);

        Assert.Equal(["Bo 2", "Cy 3", "Di 4", "own 6"], OnMarks);
        Assert.Equal(4, Board.activeLabelCount);
    }

    [Fact]
    public void AMarkForAFloorAlreadyPassedSlidesOutAtOnceAndCounts()
    {
        Begin(best: 0);
        Stand(floor: 6);
        // Clears the mark of the own record at 0 before the coins are noted, so that Ann's is the
        // only mark left to check.
        Play(0.5);
        var coins = LevelStats.Instance.bonusMoney;

        Board.LeaderboardRecieved(Answer(("Ann", 3)));
        Board.FloorIncreased(new MaxFloorIncreased { floor = 6 });
        Assert.True(Assert.Single(Shown).hitted);
        Play(0.5);

        Assert.Empty(Shown);
        Assert.Equal((0, coins + Board.moneyForOvercome), (Board.activeLabelCount, LevelStats.Instance.bonusMoney));
    }

    /// <summary>Only the entry without a profile is the own record, whatever the names.</summary>
    [Theory]
    [InlineData("Ann", true, 8, 50, "Ann was overcame")]
    [InlineData("HS", true, 8, 50, "HS was overcame")]
    [InlineData("<b>Bo</b>|{1},x 🙂", true, 8, 50, "<b>Bo</b>|{1},x 🙂 was overcame")]
    [InlineData("Ann", true, 5, 0, null)]
    [InlineData("Ann", true, 2, 0, null)]
    [InlineData("HS", false, 5, 0, null)]
    [InlineData("", true, 8, 50, "{nickname} was overcame")]
    public void PassingAFriendAboveTheOldBestPaysOnceAndListsIt(string name, bool hasProfile, int floor, int paid, string? row)
    {
        // A friend who never chose a name goes by the nickname of the id, as in the lists.
        row = row?.Replace("{nickname}", User.ValidateUsername("", "id-"), StringComparison.Ordinal);
        // With a best of 5, a friend at 8 pays 50, while one at 5 or 2 pays nothing: the friend
        // has to be strictly above the old best.
        Begin(best: 5);
        var rows = Highlights.items.Count;
        var coins = LevelStats.Instance.bonusMoney;
        var entry = hasProfile ? Friend(name, floor) : Own(floor);
        // PlayerDefeated is called without a mark going up first, so the count is set by hand to
        // let it fall back to 0.
        Board.activeLabelCount = 1;

        Board.PlayerDefeated(entry);
        Play(1.5);

        Assert.Equal((coins + paid, 0), (LevelStats.Instance.bonusMoney, Board.activeLabelCount));
        // Skips the rows that were listed before. Stripping the markup has to give back the typed
        // name, tags included, which fails if the name went in as markup.
        var added = Highlights.items.Skip(rows).Select(item => Markup.Strip(item.texts[0].Text));
        Assert.Equal(row is null ? [] : [row], added);
        Assert.Equal(!hasProfile, Said.Contains(InGameLeaderboard.NewRecordText));
    }

    [Fact]
    public void ASignedInPlayerMeetsAFriendFromTheBackendAndTellsThemOnce()
    {
        OLogger.Instance.defaultLogValueForNew = true;
        StartGame();
        OnlineServices.NamePrompt = new Prompt("Ann");
        Settle(() => GameserverManager.SignIn(Platform.Facebook));
        AddFriend("Bob", floor: 8);

        Begin(best: 3);
        // Signed in, the own record goes up at once.
        Assert.Equal(["Bob 8"], Queue);
        Assert.Equal(["own 3"], OnMarks);
        var coins = LevelStats.Instance.bonusMoney;
        Stand(floor: 9);
        Play(2);
        // A further floor gives the game a chance to pay or notify a second time for Bob, whom
        // floor 9 has already passed.
        Stand(floor: 10);
        Play(2);

        Assert.Equal(coins + Board.moneyForOvercome, LevelStats.Instance.bonusMoney);
        Assert.Single(Logged, entry => entry.Message.Contains("Notification sent", StringComparison.Ordinal));
        Assert.Contains("Bob was overcame", Said);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTutorialSilencesTheNewRecordButStillFreesItsMark(bool tutorial)
    {
        // Begin starts a game only if none is running, so the new player's game set up here is
        // kept.
        if (tutorial) StartAsNewPlayer();
        Begin(best: 0);
        Assert.Equal(!tutorial, TutorialManager.instance.tutorialDone);

        Stand(floor: 1);
        Play(1.5);

        Assert.Empty(Shown);
        Assert.Equal(0, Board.activeLabelCount);
        Assert.Equal(!tutorial, Said.Contains(InGameLeaderboard.NewRecordText));
    }

    /// <summary>A first run has no best to beat, and its own mark says nothing; a friend at floor 0 is still somebody.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheOwnRecordShowsOnlyOnceThereIsOne(int best, bool seen)
    {
        Begin(best);
        Board.LeaderboardRecieved(Answer(("Ann", 0)));
        Board.FloorIncreased(new MaxFloorIncreased());
        Play(0.1);

        // A first run does put up a mark for its 0, so the difference lies in the alpha and not in
        // whether the mark exists.
        var marks = Shown.ToDictionary(mark => Describe(mark.entry!), mark => mark.alpha.Alpha > 0);
        Assert.Equal(new Dictionary<string, bool> { [$"own {best}"] = seen, ["Ann 0"] = true }, marks);
    }

    private static string Me => GameserverManager.LocalUser.id;

    private static UIListViewer Highlights => Board.gameHighlights!;

    /// <summary>Every message of the run so far.</summary>
    private List<string> Said { get; } = [];

    private void Begin(int best)
    {
        if (!LevelLoader.Exists) StartGame();
        // Set before the tower loads, so that the run begins with this best.
        GameserverManager.LocalUser.statistic[Statistic] = best;
        LoadTower();
        SetTerrain();
        Play(1);
    }

    /// <summary>Runs, and notes every message that shows meanwhile.</summary>
    private void Play(double seconds)
    {
        // A fraction of a frame still gets a step: 2.5 frames make 3. Said keeps a message once
        // however many frames show it, so it cannot tell how often a message came up.
        for (var frames = seconds / FrameTime; frames > 0; frames--)
        {
            Step();
            foreach (var text in new[] { Board.importantMessage!, Board.message! })
            {
                var shown = Markup.Strip(text.Require<Label>().Text);
                if (shown != "" && !Said.Contains(shown)) Said.Add(shown);
            }
        }
    }

    /// <summary>Another player on the same backend, with a social account, and so a friend. The game's own session is restored.</summary>
    private void AddFriend(string name, int floor)
    {
        var social = OnlineServices.Social;
        OnlineServices.NamePrompt = new Prompt(name);
        social.LogOut();
        // Logging out first makes this login a different social account, whose token then opens
        // the friend's own backend account. The name and the score go to whichever session is
        // open, hence the order.
        Settle(() => social.LogIn([], _ => { }));
        var backend = OnlineServices.Backend;
        Settle(() => backend.LoginWithFacebook(new() { AccessToken = social.Token!.Text, CreateAccount = true }, null, null));
        Settle(() => backend.UpdateUserTitleDisplayName(new() { DisplayName = name }, null, null));
        Settle(() => API.AddScore(Statistic, floor));
        // No CreateAccount here: the device already has its account, and this returns to it.
        Settle(() => backend.LoginWithAndroidDeviceID(new() { AndroidDeviceId = OnlineServices.Credentials.DeviceId }, null, null));
    }

    /// <summary>
    /// Gives a request a fixed 60 steps and does not check that it has ended.
    /// </summary>
    private void Settle(Action ask)
    {
        ask();
        Step(60);
    }

    private void Stand(int floor)
    {
        // The ground is a row of one character, counted up from '0': floor 9 is '9' and floor 10
        // is the next character, ':'.
        SetTerrain(new string((char)('0' + floor), Columns));
        Play(0.05);
    }

    private sealed class Prompt(string name) : INamePrompt
    {
        public void Ask(AccountKind kind, Action<string?> answered) => answered(name);
    }

    /// <summary>
    /// The missing profile is what marks the own record; a friend who is also called HS has one and
    /// stays a friend.
    /// </summary>
    private static LeaderboardEntry Own(int floor) => new() { DisplayName = InGameLeaderboard.OwnRecordName, StatValue = floor, Profile = null };

    private static LeaderboardEntry Friend(string name, int floor) =>
        new() { DisplayName = name, PlayFabId = "id-" + name, StatValue = floor, Profile = new PlayerProfile { PlayerId = "id-" + name, DisplayName = name } };

    /// <summary>
    /// A row named with the player's id becomes the player's own row, with a profile like any
    /// other. The remaining rows become friends whose id is "id-" plus the name.
    /// </summary>
    private static LeaderboardResult Answer(params (string Name, int Floor)[] rows) => new()
    {
        Leaderboard = [.. rows.Select((row, rank) => row.Name == Me
            ? new LeaderboardEntry { PlayFabId = Me, DisplayName = "me", Position = rank, StatValue = row.Floor, Profile = new PlayerProfile { PlayerId = Me } }
            : Friend(row.Name, row.Floor))],
    };

    private static string Describe(LeaderboardEntry entry) => $"{(InGameLeaderboard.IsOwnRecord(entry) ? "own" : entry.DisplayName)} {entry.StatValue}";
}

/*
 * Follows a run from the death to the next scene: the offer of a second chance, the booking of
 * coins and score, the end screen, the doubling for an ad and the replay. Begin sets up a run with
 * known amounts, Die ends it, and the tests then click the buttons by name, often twice, to show
 * that a double click pays or books once. Each expected wallet is built from the constants at the
 * top, so a change in what Begin grants has to be matched there. A second class checks that the
 * offer and the end screen fit in the game's languages.
 */
using System.Globalization;
using Pilamo.Persist;
using Pilamo.Popup;

namespace Pilamo.Tests;

public sealed class EndingTests : TowerTest
{
    private const int Wallet = 500;
    private const int Points = 3000;
    private const int Collected = 40;
    /// <summary>
    /// One coin for ten points, and the coins collected on the way: 3000 / 10 + 40 = 340.
    /// </summary>
    private const int Earned = Points / 10 + Collected;
    private const double AdSeconds = 5.2;
    /// <summary>
    /// Few enough to leave the player at level 1 after the run, which the test checks before it
    /// goes to the menu.
    /// </summary>
    private const int SmallPoints = 300;
    /// <summary>
    /// What the menu brings a first-level player's wallet to. It has nothing to do with Wallet,
    /// though the number is the same.
    /// </summary>
    private const int StartingCoins = 500;

    private static EndGameController Ending => EndGameController.instance;

    private static int Coins => MoneyManager.GetMoneyAmount();

    private static bool IsPlaying => LevelStats.Instance.gamePhase == GamePhases.Playing;

    /// <summary>
    /// Begins with two stored lives. Pay costs 50 coins and no life, Extra life costs one life, and
    /// the ad costs neither. After Pay the wallet ends at 500 - 50 + 340 = 790, otherwise at 840.
    /// </summary>
    [Theory]
    [InlineData("Pay", 50, 2)]
    [InlineData("Extra life", 0, 1)]
    [InlineData("Watch an ad", 0, 2)]
    public void ADoubleClickResurrectsOnceAndADeathAtOnceIsOfferedAgain(string choice, int price, int livesLeft)
    {
        Begin(lives: 2);
        var resurrections = Hear<Resurrect>();
        Die();
        Click(choice, times: 2);
        if (choice == "Watch an ad") CollectAd();
        Assert.Equal((true, 1, Wallet - price, livesLeft), (IsPlaying, resurrections.Count, Coins, Ending.continueController.PurchasedRessurections));

        // The run is on again while the popup still counts as active. The next end comes in that
        // moment, and its offer must not get lost.
        Assert.True(PopupWindow.isActive);
        LevelOperations.Instance.call(EndGame.Default);
        Run(1);
        Assert.Equal(price == 0, Find("Pay").Interactable);
        Assert.Equal(price == 0 ? null : "Coins buy only one more go per run.", PayNote());
        Assert.Equal(choice == "Watch an ad", Scenes.FindAll<Label>().Any(label => label.Name == "Ad note"));
        Click("End the run");
        Run(2);
        Assert.Equal(Wallet - price + Earned, Coins);
    }

    [Theory]
    [InlineData(0, "You need ^ 1 more. This run's coins count when it ends.")]
    [InlineData(1, null)]
    public void ThePopupSaysWhyTheWalletCannotPay(int wallet, string? note)
    {
        Begin(lives: 1);
        // With 0 the wallet is one coin short of the price and the note asks for 1 more; with 1 it
        // holds exactly the price, which is enough.
        MoneyManager.SetForceMoney(Ending.continueController.ResurrectionPrice - 1 + wallet);
        Die();
        Assert.Equal((note is null, note), (Find("Pay").Interactable, PayNote()));
    }

    [Theory]
    [InlineData("wait")]
    [InlineData("Close")]
    [InlineData("End the run")]
    [InlineData("Watch an ad")]
    public void DecliningBooksTheRunOnceAndShowsIt(string choice)
    {
        Begin();
        Die();
        if (choice != "wait") Click(choice, times: 2);
        if (choice == "Watch an ad") Click("Skip");
        // Left alone, the offer has to lapse by itself within six seconds; an answer has to bring
        // the end screen within one.
        RunUntil(() => Ending.endMenu.Active, seconds: choice == "wait" ? 6 : 1);
        Run(3);

        var total = LevelStats.Instance.GetTotal();
        // The player had no score before, so his total score is just this run's, and the end
        // screen shows it as 0 + total.
        Assert.Equal((Wallet + Earned, total), (Coins, Info.GetTotalScore()));
        Assert.Equal([$"{Points}", $"{Earned}", $"0 + {total}"], new[] { Ending.score, Ending.totalMoney, Ending.total }.Select(Shown));
        Assert.Equal([$"{Collected}", $"{Points / 10}"], Ending.gameHighlights.items.Select(row => row.texts[1].Text));

        // The time and the floor say what they add, so that the lines add up to the score.
        var added = Ending.endMenu.GetAllInChildren<Label>().Select(label => label.Text).Where(text => text.StartsWith('+'));
        Assert.Equal(total, Points + added.Sum(text => int.Parse(text[1..], CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// A watched ad makes the run worth 2 × 340 = 680 and the wallet 500 + 680 = 1180. A skipped
    /// one leaves 340 and 840, and still uses up the only try.
    /// </summary>
    [Theory]
    [InlineData("Restart", "zoma", true)]
    [InlineData("Menu", "menu", false)]
    public void TheDoublingIsTriedOnceAndLeavingBooksNothingMore(string way, string scene, bool watched)
    {
        ReachEndScreen();
        Click("Double for an ad", times: 2);
        if (watched)
            CollectAd();
        else
            Click("Skip");
        Assert.False(Ending.doubleCoins.Object.Active);

        // The lines under the coins add up to what they show.
        Run(2);
        var lines = Ending.gameHighlights.items.Select(row => int.Parse(row.texts[1].Text, CultureInfo.InvariantCulture));
        Assert.Equal(((watched ? 2 : 1) * Earned, (watched ? 2 : 1) * Earned), (int.Parse(Shown(Ending.totalMoney), CultureInfo.InvariantCulture), lines.Sum()));

        LeaveBy(way, scene);
        Assert.Equal(Wallet + (watched ? 2 : 1) * Earned, Coins);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TheFirstLevelsStartingCoinsLeaveWhatTheAdPaidOnTop(bool watched, int doubled)
    {
        // A first run that leaves the player at the first level: the menu tops his coins up.
        Begin();
        MoneyManager.SetForceMoney(0);
        // Written directly, in place of the points that Begin has added.
        LevelStats.Instance.score = SmallPoints;
        Die();
        RunUntil(() => Ending.endMenu.Active, seconds: 2);
        Run(2);
        // Taken before the doubling, so it is the run's single worth.
        var earned = LevelStats.Instance.CountTotalMoney();
        Assert.Equal(1, Info.GetLevel());

        Click("Double for an ad", times: 2);
        if (watched)
            CollectAd();
        else
            Click("Skip");
        LeaveBy("Menu", "menu");
        Run(1);
        // The run's own coins disappear in the top-up to 500, but the second share that the ad
        // paid stays above it: 500 + earned if watched, 500 if skipped.
        Assert.Equal((2, StartingCoins + doubled * earned), (Info.GetLevel(), Coins));
    }

    [Theory]
    [InlineData("Confirm", 2)]
    [InlineData("Cancel", 1)]
    public void LeavingARichRunAsksAboutTheDoublingOnce(string answer, int factor)
    {
        ReachEndScreen();
        // Lets the question about the doubling come up at this first attempt to leave.
        Ending.popupDoubleFromLastAd = 0;
        var exits = Hear<Exit>();
        Click("Menu", times: 2);
        Run(0.5);
        // The question holds the exit back. It may be sent only after the answer, and once in
        // spite of the second click.
        Assert.Empty(exits);

        Click(answer, times: 2);
        if (answer == "Confirm") CollectAd();
        WaitForLoader();
        Assert.Equal((1, Wallet + factor * Earned), (exits.Count, Coins));
    }

    [Fact]
    public void AnOwedAdIsPlayedWhenTheRunEnds()
    {
        Begin();
        MoneyManager.SetForceMoney(0);
        // The ad is owed from here on: choosing it gives the run back at once, with nothing to
        // collect. The next death then makes no offer but plays the ad, and the coins are booked
        // only when it has been collected.
        Ending.continueController.adOnEnd = true;
        Die();
        Click("Watch an ad");
        Assert.True(IsPlaying);

        Die();
        Assert.Equal((false, 0), (PopupWindow.isActive, Coins));
        CollectAd();
        Assert.Equal((false, Earned), (IsPlaying, Coins));
    }

    /// <summary>
    /// The scene is changed past the loader while the popup is open. The wallet stays at 500, so
    /// the run is not booked by the popup's going away.
    /// </summary>
    [Fact]
    public void LeavingTheSceneUnderTheOfferEndsNothing()
    {
        Begin();
        Die();
        Scenes.Load("menu");
        Run(1);
        Assert.Equal(Wallet, Coins);
    }

    [Fact]
    public void AReplayShowsTheRunAgainAndLeavesItAsBooked()
    {
        // A stored life would bring up the offer again if a death in the replay were taken for one in the run.
        Begin(lives: 1);
        var looks = SceneSet.Instance;
        var firstLook = looks.Levels[0].sceneId;
        // One floor past the start of the second level, so that the run ends in another look than
        // it began with and the replay has something to set back.
        LevelStats.Instance.maxfloor = (int)looks.Levels[1].start + 1;
        Run(2);
        var lastLook = looks.targetSc;
        Assert.NotEqual(firstLook, lastLook);
        Assert.Equal(GlobalReplay.State.Recording, GlobalReplay.Instance.state);
        Die();
        Click("End the run");
        Run(4);
        // Everything from here to the restart is measured against this snapshot.
        var booked = Booked();

        // Watched to its end, in the look that the run began with: the replayed death brings the end screen back.
        Click("Replay");
        Run(1);
        Assert.True(Ending.IsWatchingReplay && GlobalReplay.Instance.IsReplaying && !Ending.endMenu.Active);
        // The runner has to start the replay unhurt, although the run ended with his death.
        Assert.False(Runner.Require<LifeControl>().hitted);
        Assert.Equal((firstLook, firstLook), (looks.actualSc, looks.targetSc));
        var coin = CoinsManager.Instance.coinInstances[3];
        // A coin that appears during the replay has to be hidden again by the next step.
        coin.Spawn(-1, -1);
        Step();
        Assert.DoesNotContain(CoinsManager.Instance.coinInstances, coin => coin.Object.Active);

        // As a coin that lands on the runner and is collected before it can be hidden.
        coin.Spawn(-1, -1);
        coin.Consume();
        LevelStats.Instance.AddScore(Points);
        Runner.Require<LifeControl>().hit();
        RunUntil(() => Ending.endMenu.Active, seconds: 4);
        Step();
        // Compared at once and again two seconds later, since a late booking or a figure that
        // counts up again would show only afterwards.
        Assert.Equal(booked, Booked());
        Run(2);
        Assert.False(PopupWindow.isActive || Ending.IsWatchingReplay);
        Assert.Equal(booked, Booked());
        Assert.Equal((lastLook, lastLook), (looks.actualSc, looks.targetSc));

        // Left early: the runner falls behind the screen, and that death ends nothing either.
        Click("Replay");
        Run(1);
        Click("Back");
        Step();
        Assert.Equal(booked, Booked());
        Run(5);
        Assert.True(Ending.endMenu.Active && Runner.Require<LifeControl>().hitted);
        // Neither the offer nor the achievement for a second chance may come from a death that
        // happened in a replay.
        Assert.False(PopupWindow.isActive || GameserverManager.LocalUser.IsAchieved(Content.Achievements.SecondChance));
        Assert.Equal(booked, Booked());

        // The next run is recorded anew.
        LeaveBy("Restart", Zoma.Name);
        Assert.Equal(GlobalReplay.State.Recording, GlobalReplay.Instance.state);
        Assert.Empty(TerrainRecorder.record);
    }

    [Fact]
    public void AnEarlierHintTakesPrecedence()
    {
        LoadTower();
        // The index in variants decides. TRICK_AVAILABLE shows number 1, BONUS_UPDATE asked after
        // it changes nothing, and GESTURE_UNLOCKED, number 0, takes its place. The three share one
        // controller, so their order matters.
        foreach (var (asked, shown) in new[] { ("TRICK_AVAILABLE", 1), ("BONUS_UPDATE", 1), ("GESTURE_UNLOCKED", 0) })
        {
            Ending.SetVariant(asked);
            Assert.Same(Ending.variants[shown], Assert.Single(Ending.variants, variant => variant.enable.Active));
        }
    }

    private static string Shown(TextEffect figure) => figure.Require<Label>().Text;

    /// <summary>What the run has booked and what the end screen shows of it.</summary>
    private static string Booked() => string.Join(
        " ",
        [Coins, LevelStats.Instance.GetTotal(), LevelStats.Instance.CountTotalMoney(), CoinsManager.Instance.CoinsAmount, .. new[] { Ending.score, Ending.time, Ending.level, Ending.total, Ending.totalMoney }.Select(Shown), .. Ending.gameHighlights.items.Select(row => row.texts[1].Text)]);

    /// <summary>The line under Pay, if it is shown.</summary>
    private static string? PayNote() => Scenes.FindAll<Label>().SingleOrDefault(label => label.Name == "Pay note")?.Text;

    /// <summary>
    /// Single throws if there is no such button or more than one, so each use also checks that it
    /// is there once.
    /// </summary>
    private static Button Find(string name) => Scenes.FindAll<Button>().Single(button => button.Name == name);

    /// <summary>
    /// Lives are stored directly, and coins no longer spawn by themselves, so the 40 collected stay
    /// 40. The wallet is set after the tower has loaded.
    /// </summary>
    private void Begin(int lives = 0)
    {
        StartGame();
        PersistData.Instance.Set("tutorialDoneKey", 1);
        LoadTower();
        SetTerrain();
        MoneyManager.SetForceMoney(Wallet);
        PersistData.Instance.Set(ContinueController.resurrectCountKey, lives);
        LevelStats.Instance.AddScore(Points);
        (CoinsManager.Instance.CoinsAmount, CoinsManager.Instance.enableSelfSpawn) = (Collected, false);
        // The tests click on ads straight after a death, so one has to be ready before the run
        // ends.
        RunUntil(() => Advertisement.IsReady("resurrect", true));
    }

    /// <summary>
    /// The half second after the end of the game gives the popup time to come up before something
    /// is clicked.
    /// </summary>
    private void Die()
    {
        Runner.Require<LifeControl>().hit();
        RunUntil(() => LevelStats.Instance.gamePhase == GamePhases.EndGame);
        Run(0.5);
    }

    private void ReachEndScreen()
    {
        Begin();
        Die();
        Click("End the run");
        Run(2);
    }

    private void CollectAd()
    {
        Run(AdSeconds);
        Click("Collect");
    }

    private void LeaveBy(string button, string scene)
    {
        // Held on to because Ending looks the controller up anew. That the old one is gone proves
        // the change of scene, which the name alone might not do after a restart.
        var left = Ending;
        Click(button, times: 2);
        WaitForLoader();
        Assert.Equal((false, scene), (left.IsAlive(), Scenes.Active.Name));
    }

    private void Click(string name, int times = 1)
    {
        Step();
        // The point is worked out once, as the centre of the button, and the second click goes to
        // the same pixel even if the button has vanished by then, as a player's double click
        // would.
        var area = Find(name).RectTransform;
        var point = Vector2.Transform(area.Rect.Min + area.Rect.Size / 2, area.LocalToScreen);
        for (var click = 0; click < times; click++)
        {
            World.Input.PressPointer(point);
            Step();
            World.Input.ReleasePointer(point);
            Step();
        }
    }
}

/// <summary>
/// A stored life and a six-digit score fill the offer and the end screen with more text than a poor
/// run would, and wide figures are the ones that overflow.
/// </summary>
public sealed class EndScreenContentTests : ContentTest
{
    [Fact]
    public void TheOfferAndTheEndScreenFitInEveryLanguage()
    {
        StartGame(Zoma.Name);
        var ending = EndGameController.instance;
        ending.continueController.AddRessurections(1);
        LevelStats.Instance.AddScore(123_456);
        LevelOperations.Instance.call(EndGame.Default);
        AssertNone(FaultsAfter());

        // The popup has to go before the end screen is checked.
        PopupWindow.instance.Hide();
        // Shows the hints all at once, though the game shows one at a time, so that one pass
        // covers the text of each.
        foreach (var variant in ending.variants) variant.SetActive(true);
        AssertNone(FaultsAfter(4));
    }
}

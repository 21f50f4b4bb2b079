/*
 * Follows points from a trick to a combo entry, its label on the screen, the score and finally
 * coins and hints. Tests either report animation states with Enter, as if the runner went through
 * them, or put entries straight into the TrickManager. An entry stays open until the combo ends,
 * and only then does LevelStats.score grow, so Play has to pass enough time before the score is
 * read. Begin loads the tower and lays the course; the menu test starts the whole game instead.
 */
namespace Pilamo.Tests;

public sealed class ComboTests : RunnerTest
{
    private const string Flat = "000000000000";

    /// <summary>Seconds in which a short combo ends and is played out.</summary>
    private const double Settling = 5.5;

    private static TrickManager Tricks => Runner.Require<TrickManager>();

    private static int Score => LevelStats.Instance.score;

    /// <summary>
    /// Labels are reused and stay in the list when hidden, so only the active ones count as shown.
    /// </summary>
    private static IEnumerable<string> Lines => GuiComboHandler.Instance.labels.GetAll().Where(label => label.Object.Active).Select(label => label.trick.Text);

    [Fact]
    public void RepeatsMakeOneEntryThatIsShownInThePlayersLanguageAndPaidOnce()
    {
        Begin(Flat);
        LanguageManager.SetLangCode("de");
        var flip = TrickInfo.GetByName("Frontflip")!;
        var added = Hear<ScoreAdded>();
        for (var i = 0; i < 3; i++) Enter(flip.stateName);
        Assert.Empty(added);

        // Repeats are gathered until a different state follows. They then make one entry whose
        // score is that of a single flip; the count is applied when the combo is paid. The entry
        // keeps its English name while the label is translated.
        Enter("WalkRun");
        Assert.Equal(("3x Frontflip", flip.score), (Assert.Single(added).name, added[0].score));
        Assert.Equal(["3x Vorwärtssalto"], Lines);
        Assert.Equal((0, 1), (Score, flip.userData));

        Play(Settling);
        Assert.Equal(3 * flip.score, Score);
        Assert.Empty(Lines);
    }

    [Fact]
    public void AComboWeighsEntriesByPositionAndIsPaidInOneAmountEvenWithoutLabels()
    {
        Begin(Flat);
        var payments = Hear<ScoreUpdated>();
        // In the second round the handler is left marked as active from the start, and the combo
        // must be paid all the same and the mark cleared.
        foreach (var isDisplayStuck in new[] { false, true })
        {
            var before = Score;
            payments.Clear();
            GuiComboHandler.Instance.active = isDisplayStuck;
            foreach (var points in new[] { 300, 100, 200 })
            {
                Tricks.addScore("Webster", points, 0);
                // Three seconds are too short to end the combo, so the entries join. That time
                // counts towards the wait after the last entry, which is why 3 is taken off below.
                Play(3);
            }

            Play(Settling - 3);
            // Each entry is multiplied by its position: 300 + 2 x 100 + 3 x 200 = 1100, paid in a
            // single update.
            Assert.Equal((1100, 1, 3), (Score - before, payments.Count, LevelStats.Instance.BestCombo));
            Assert.Empty(Lines);
            Assert.False(GuiComboHandler.Instance.active);
        }
    }

    [Fact]
    public void AJumpIsPaidOnceEitherWithItsTrickOrAlone()
    {
        const string gap = "4444400444444444";
        var flip = TrickInfo.GetByName("Frontflip")!;
        Begin(gap);
        Stroke(GestureCode.Run);
        PlayUntil(() => Runner.Require<JumpResolver>().info.state != JumpResolver.state.end);
        Enter(flip.stateName);
        Enter("WalkRun");
        // The flip is over but the runner is still in the jump, so the entry waits for the landing
        // and then includes the jump's points.
        Assert.Empty(Tricks.combo);
        PlayUntil(() => Tricks.combo.Count > 0);
        var jump = Tricks.combo.Peek().score - flip.score;
        Assert.True(jump > 0);
        PlayUntil(() => Score > 0);
        Assert.Equal(flip.score + jump, Score);

        Lay(gap);
        Stroke(GestureCode.Run);
        PlayUntil(() => Tricks.combo.Count > 0);
        // The same jump without a trick makes an entry of its own, worth just what it added to the
        // flip before.
        Assert.Equal(("Jump bonus", jump), (Tricks.combo.Peek().name, Tricks.combo.Peek().score));
    }

    [Theory]
    [InlineData(200, null)]
    [InlineData(400, ResolveNewUnlockedGestures.TrickAvailable)]
    [InlineData(700, ResolveNewUnlockedGestures.GestureUnlocked)]
    public void TheEndOfARunPaysTheOpenComboAndHintsAtWhatItEarned(int points, string? hint)
    {
        Begin(Flat);

        // Long enough after the start that the menu's own hint, about the coins of a first visit, stays quiet.
        Run(StartUpTime);
        Tricks.addScore("Webster", points, 0);
        Tricks.addScore("Gainer", points, 0);
        LevelOperations.Instance.call(EndGame.Default);
        EndGameController.instance.End();
        // Two entries of equal points weigh 1 and 2, so 200 gives 600 points and 60 coins. The
        // coins arrive as soon as the run ends, while the score still needs time to be paid.
        Assert.Equal(3 * points / 10, MoneyManager.GetMoneyAmount());

        Play(Settling);
        Assert.Equal(3 * points, Score);
        Assert.Equal(hint, EndGameController.instance.variants.SingleOrDefault(variant => variant.Active)?.name);

        List<string> messages = [];
        // Listens from before the exit, so that the hint sent on the way to the menu is caught.
        // For the run without a hint the list has to stay empty.
        LevelLoader.Instance.AddReceiver(message => messages.Add(message.action));
        LevelOperations.Instance.call(Exit.Default);
        RunUntil(() => Scenes.Active.Name == MenuScene.Name);
        WaitForLoader();
        LevelLoader.Instance.ProccessAllMesagges();
        Assert.Equal(hint, messages.FirstOrDefault());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(11, false)]
    public void TheMenuHintsAtAnAffordableTrickOnlyJustAfterTheStart(int secondsPassed, bool hints)
    {
        // Past the first level and its coins, so that the menu tops no coins up.
        StartGame();
        GameserverManager.LocalUser.UpdateStatistics(new() { [Info.TotalScoreKey] = Info.GetLevelScoreLimit(2) + 1 });
        Persist.PersistData.Instance.Set(MenuConsitenceCheck.StartCoinsKey, 1);
        LevelLoader.Instance.loadLevel(MenuScene.Name);
        WaitForLoader();
        MoneyManager.addCoins(100, forceSave: false);
        // At 60 frames a second this passes the given seconds; 11 lies just beyond the ten allowed
        // for StartUpTime.
        Step(60 * secondsPassed);

        List<(string, int)> messages = [];
        LevelLoader.Instance.AddReceiver(message => messages.Add((message.action, message.parameter)));
        new SceneObject("Trick hint").Add(new ResolveNewUnlockedGestures { menuMode = true });
        Step(3);
        Assert.Equal(hints, messages.Contains((ResolveNewUnlockedGestures.TrickAvailable, TrickInfo.GetByName("Webster")!.gesture)));
    }

    [Fact]
    public void ALongCombosLinesStayBelowTheTopEdgeWhileItRunsAndWhileItIsPaid()
    {
        Begin(Flat);
        var highest = 0f;
        var lines = 0;
        for (var entry = 0; entry < 14; entry++)
        {
            Tricks.addScore("Webster", 100, 0);
            LookFor(0.5);
        }

        LookFor(Settling + 3);
        // Guards the next check, which would also pass if no label had been seen at all.
        Assert.True(lines > 100, $"{lines} lines seen");
        Assert.True(highest <= Screen.Height, $"a line reached {highest} of {Screen.Height}");

        void LookFor(double seconds)
        {
            var corners = new Vector3[4];
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                Step();
                // Labels that have all but faded out are ignored, as nobody could see them cross
                // the edge.
                foreach (var label in GuiComboHandler.Instance.labels.GetAll().Where(label => label.Object.Active && Opacity(label.Transform) > 0.05f))
                {
                    ((RectTransform)label.trick.Transform).GetWorldCorners(corners);
                    highest = MathF.Max(highest, corners[1].Y);
                    lines++;
                }
            }
        }
    }

    private const double StartUpTime = 10;

    /// <summary>
    /// Multiplies the alpha of each canvas group from the label up to the root, since a faded
    /// parent fades its children: 0.5 within 0.5 gives 0.25. Objects without a group count as 1.
    /// </summary>
    private static float Opacity(Transform? transform)
    {
        var opacity = 1f;
        for (; transform is not null; transform = transform.Parent) opacity *= transform.Object.Get<CanvasGroup>()?.Alpha ?? 1;
        return opacity;
    }

    /// <summary>
    /// Sends the runner's object the message of a state change, so a trick can be entered without a
    /// stroke or matching terrain.
    /// </summary>
    private static void Enter(string state) => LevelOperations.Instance.call(new PlayerStateChange(NameHash.Of(state)), Runner.Object);

    /// <summary>
    /// The tower comes first, because the course is laid in the level it loads.
    /// </summary>
    private void Begin(string course)
    {
        LoadTower();
        Lay(course);
    }
}

/*
 * Plays the lessons that teach strokes: the first-run tutorial, a bought trick, the intro's
 * outfits and the hint to tap a piece. GuiTutorialFinger shows a stroke and exposes the awaited
 * code in waitingGesture; the tests wait for it, answer through Swipe, and look at the clocks, the
 * runner, the replay record or the clothes. Several lessons hold the game, so the order of
 * waiting, swiping and running on matters. Other tests feed the finger, the outfit switcher and
 * the stored time of the last tap directly.
 */
using Pilamo.Persist;
using Pilamo.Pilot;
using Pilamo.Wearable2;

namespace Pilamo.Tests;

public class TutorialTests : TowerTest
{
    private const string Flat = "111111111111111111111111111111";

    private static GuiTutorialFinger Finger => GuiTutorialFinger.Instance;

    private static CubeTouchHint Hint => Scenes.Find<CubeTouchHint>()!;

    [Fact]
    public void APlayerWhoAnswersAtOnceWithLongSwipesGetsThrough()
    {
        StartAsNewPlayer();
        for (var asked = 0; asked < 6; asked++)
        {
            // A negative waitingGesture means that no stroke is awaited.
            RunUntil(() => Finger.waitingGesture >= 0);
            Swipe(Finger.waitingGesture, length: 3);
            Assert.False(Finger.IsShowing);
        }

        Step();
        Assert.Equal((true, 4, 1000), (TutorialManager.instance.tutorialDone, Runner.floor, LevelStats.Instance.score));
    }

    /// <summary>A player who reads each lesson for a while before drawing its stroke is paid no time points for reading.</summary>
    [Fact]
    public void TheRunClockStandsWhileALessonWaitsForItsStroke()
    {
        StartAsNewPlayer();
        for (var asked = 0; asked < 6; asked++)
        {
            RunUntil(() => Finger.waitingGesture >= 0);
            var clock = LevelStats.Instance.time;
            Run(10);
            // Ten seconds of reading may move the run's clock by no more than rounding.
            Assert.Equal(clock, LevelStats.Instance.time, 0.01);
            Swipe(Finger.waitingGesture, length: 3);
        }

        // Between the lessons the clock counts as the game goes on.
        var playing = LevelStats.Instance.time;
        // Asks for more than one of the two seconds, which leaves room for a short slowdown.
        Run(2);
        Assert.True(LevelStats.Instance.time > playing + 1, $"{LevelStats.Instance.time}");
    }

    [Fact]
    public void TheFirstRunsReplayOpensShortlyBeforeTheSwipeHoweverLongTheIntroWaited()
    {
        StartAsNewPlayer();
        RunUntil(() => Finger.waitingGesture >= 0);
        // Much longer than the replay may show, so the record has to drop most of the wait.
        Run(40);
        var waiting = Level.Instance.Mc.Transform.Position;
        Swipe(Finger.waitingGesture, length: 3);
        Run(4);
        var ran = Vector3.Distance(waiting, Level.Instance.Mc.Transform.Position);

        var record = GlobalReplay.Instance.getLastRecord()!;
        var firstStroke = record.gesturator[0].time;
        Assert.InRange(firstStroke, 0, GlobalReplay.LongestWaitShown + 0.1f);
        // Four seconds were run after the swipe; before it at most LongestWaitShown is kept, with
        // half a second of slack.
        Assert.InRange(record.duration, 4, 4 + GlobalReplay.LongestWaitShown + 0.5f);

        // Played back from where the recording began, pieces in flight and all, he runs as he did: at the game's speed, as
        // from the end screen, not in the stand of the lesson that the swipe brought.
        TimeScaler.resetToGameTime(0, force: true);
        GlobalReplay.Instance.Replay(record);
        // Skips the kept wait and then covers the same four seconds, so the distance can be held
        // against the live run.
        Run(firstStroke + 4);
        Assert.InRange(Vector3.Distance(waiting, Level.Instance.Mc.Transform.Position), 0.8f * ran, 1.2f * ran);
    }

    /// <summary>
    /// Compares pairs of floats with a tolerance of 0.01. It has no hash function, so it serves for
    /// comparing but not as the comparer of a set or dictionary.
    /// </summary>
    private static readonly IEqualityComparer<(float, float)> Near =
        EqualityComparer<(float, float)>.Create((a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 0.01f);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFingerDrawsTheCodeItShowsAndComesBackAfterAStrayStroke(bool facesLeft)
    {
        LoadTower();
        SetTerrain(Flat, 10, facesLeft ? MotionControl.Direction.Left : MotionControl.Direction.Right);
        Run(0.2);
        foreach (var code in new[] { 3, 8, 21, 23, 72 })
        {
            Finger.showGesture(code, 0.2f, strict: true, slowTime: 0, interuptable: true);
            // Read before a frame passes, while the finger is still where its stroke begins.
            var start = Finger.fingerRoot.Position;
            RunUntil(() => !Finger.IsPressing);

            // The arrow of an awaited straight stroke points where the finger went, which for a runner who faces left
            // is mirrored too.
            var arrow = Finger.pulseArrow;
            // Codes below 10 are the straight strokes, and they alone get an arrow.
            Assert.Equal(code < 10, arrow.Object.IsActive);
            // The dot product of two unit vectors is 1 when they point the same way.
            if (code < 10) Assert.Equal(1, Vector3.Dot(Vector3.Normalize(Finger.fingerRoot.Position - start), arrow.Transform.Up), 0.01);

            // The stroke drawn out for the player is the one the finger travelled.
            Assert.Equal((0, 0), (Vector3.Distance(start, Finger.StrokePath[0]), Vector3.Distance(Finger.fingerRoot.Position, Finger.StrokePath[^1])), Near);

            Run(0.1);
            // The finger's own movement is fed through gesture recognition and must come out as
            // the code asked for.
            Assert.Equal(code, Finger.gesture.gestureLeafs[^1].getGesture());
        }

        // The loop ended on 72, so 5 is a wrong answer. The finger goes away at once and returns
        // within a second.
        Swipe(5);
        Assert.False(Finger.IsShowing);
        RunUntil(() => Finger.IsShowing, seconds: 1);

        // The player is told that the stroke was wrong, until he draws the one shown.
        Assert.Contains(WrongStroke, ShownTexts());
        Swipe(72);
        Run(0.1);
        Assert.DoesNotContain(WrongStroke, ShownTexts());
    }

    private const string WrongStroke = "Not quite! Draw it like this";

    /// <summary>
    /// Keeps labels with some opacity, so a text that has faded out counts as not shown.
    /// </summary>
    private static string[] ShownTexts() =>
        [.. World.Current.Canvas.Walk().ToArray().Where(shown => shown.Alpha > 0).Select(shown => shown.Graphic).OfType<Label>().Select(label => label.PlainText)];

    [Fact]
    public void ABoughtTrickIsTaughtOnceAndItsLessonOutlastsAPause()
    {
        StartGame();
        var trick = new TrickInfo { id = 900, gesture = GestureCode.JumpUp, tutorialIfRunning = true, tutorialTerrainPattern = "=0=0=0", tutorialString = "Swipe up to jump" };
        LoadTower();
        var tutorial = TutorialManager.instance;
        tutorial.waitingTrickTutorials.Add(trick);
        SetTerrain(Flat);
        // The trick asks for a lesson while running, so the runner has to be on his way.
        Runner.isRunning = true;

        // Waits until the lesson can be interrupted, so that the pause falls into it.
        RunUntil(() => tutorial.promotingTrick && Finger.interuptable);
        Level.Instance.Require<LevelOperationsHelper>().pauseStart();
        Level.Instance.Require<LevelOperationsHelper>().pauseEnd();
        Run(1);
        // Ending the pause must not start the clock, because the lesson still holds it at 0.
        Assert.Equal(0, Time.Scale);

        Swipe(trick.gesture);
        Run(6);
        Assert.Equal((false, 1f), (tutorial.promotingTrick, Time.Scale));
        // The stored id is what marks the trick as taught.
        Assert.Contains(trick.id, PersistData.Instance.Get<int[]>(TutorialManager.TaughtTricksKey));
    }

    /// <summary>-1 stands for his own clothes.</summary>
    [Theory]
    [InlineData(0, new[] { -1, 0, 1, 2, 3, -1 })]
    [InlineData(5, new[] { -1, 0, 1, -1 })]
    public void TheIntroShowsEachOutfitOnceWithAPuffAndEndsInHisOwnClothes(double swipeAfter, int[] expected)
    {
        StartAsNewPlayer();
        var wearable = Runner.Require<WearableComponent>();
        var sparkles = Runner.Require<IntroOutfits>().Sparks;
        // Taken from storage, because the intro changes what he wears but must leave the saved
        // choice alone, as the last assertion checks.
        var own = PersistData.Instance.Get<int[]>(WearableComponent.wearedIdKey)!;
        List<int> shown = [];
        var unmarked = 0;
        // Sixteen seconds at 60 frames a second, enough for the four outfits and the return to his
        // own clothes.
        for (var frame = 0; frame < 16 * 60; frame++)
        {
            // With 5 the swipe comes at frame 300 and ends the show after outfit 1; 0 means that
            // he never swipes.
            if (frame == (int)(swipeAfter * 60) && swipeAfter > 0) Swipe(TutorialManager.instance.intro.gesture);
            // FindIndex gives -1 when no set matches, and the next line then insists on his own
            // clothes.
            var outfit = Array.FindIndex(IntroOutfits.Sets, set => set.cloths.SequenceEqual(wearable.wearedIds));
            Assert.True(outfit >= 0 || wearable.wearedIds.SequenceEqual(own), $"{string.Join(' ', wearable.wearedIds)} after {frame} frames");
            // The empty list is tested first, since shown[^1] would throw on it.
            var changed = shown.Count == 0 || shown[^1] != outfit;
            if (changed) shown.Add(outfit);
            Step();
            // Looked at after the step, so the puff has a frame to emit. The first entry is how he
            // starts, not a change.
            if (changed && shown.Count > 1 && sparkles.Particles.Length == 0) unmarked++;
        }

        Assert.Equal(expected, shown);
        Assert.Equal(0, unmarked);
        Assert.Equal(own, PersistData.Instance.Get<int[]>(WearableComponent.wearedIdKey));
    }

    [Fact]
    public void AnOutfitSwitcherWithOneShortSetDressesAgainAfterAHundredthOfASecond()
    {
        LoadTower();
        var wearable = Runner.Require<WearableComponent>();
        // Shorter than the hundredth of a second that the switcher waits at least.
        var set = new TutorialClothSwitcher.WearedSet { duration = 0.001f, cloths = IntroOutfits.Sets[1].cloths };
        var switcher = Runner.Object.Add(new TutorialClothSwitcher { sets = [set] });
        Step();

        switcher.Switch();
        // Puts his own clothes back, so the next dressing shows as a change of array.
        var own = wearable.wearedIds = [.. PersistData.Instance.Get<int[]>(WearableComponent.wearedIdKey)];
        Step(1, elapsed: 0.008);
        Assert.Same(own, wearable.wearedIds);
        // 0.008 and 0.004 add up to 0.012 seconds, just past the limit.
        Step(1, elapsed: 0.004);
        Assert.Same(set.cloths, wearable.wearedIds);
        // With a single set the index comes round to 0 again.
        Assert.Equal(0, switcher.index);
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("-5")]
    [InlineData("99999999999999999999")]
    [InlineData("9223372036854775807")]
    public void AnUnreadableLastTapCountsAsNeverTapped(string stored)
    {
        Preferences.SetString("lasttouchpart", stored);
        // The four texts fail in different ways: no number, a negative file time, a number too
        // large for a long, and the largest long, which lies beyond the last date.
        Assert.Equal(DateTime.FromFileTime(0), CubeTouchHint.LastTimeHint);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTapHintHoldsTheGameUntilItsPieceIsTappedOrGone(bool tapped)
    {
        StartGame();
        // Puts the last tap far enough back for the hint to be due when the tower loads.
        CubeTouchHint.LastTimeHint -= TimeSpan.FromDays(4);
        LoadTower();
        SetTerrain(Flat, 10);
        var piece = Drop(PieceSet.Square, 0, 13);
        RunUntil(() => Time.Scale == 0);
        Assert.Same(piece, Hint.actualPart);

        // Either way ends the hold: a tap where the finger points, or the piece being reset.
        if (tapped)
            Strokes.Draw(World.Input, () => Step(), 1, new Vector2(Hint.finger.Transform.Position.X, Hint.finger.Transform.Position.Y));
        else
            piece.resetPosition();

        RunUntil(() => Time.Scale == 1, seconds: 1);
        Assert.False(Hint.finger.Object.Active);
        // A tap stores the present time; a piece that merely goes leaves the old one. Both sides
        // are compared in UTC.
        Assert.Equal(tapped, CubeTouchHint.LastTimeHint.ToUniversalTime() > Time.UtcNow.AddDays(-1));
    }

    /// <summary>
    /// Draws from the middle of the screen's width, a quarter of its height up. The length counts
    /// in bigPointRadius, and the runner's direction goes into the path because strokes mirror with
    /// it.
    /// </summary>
    private void Swipe(int code, float length = 1) => Strokes.Draw(
        World.Input, () => Step(), 3, Strokes.PathOf(code, Runner.direction, new Vector2(Screen.Width / 2f, Screen.Height / 4f), length * Level.Instance.gesturator.bigPointRadius));
}

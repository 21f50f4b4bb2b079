/*
 * Teaches tricks during ordinary play. PrepareLessons gathers the tricks still to be taught and
 * subscribes to the events that drive the rest. At each move of the runner OfferLesson looks for a
 * trick that fits the terrain, and BeginLesson stops the game, shows the gesture and fades out the
 * groups in the way. The next gesture ends the lesson, as does the runner's death, and the groups
 * return. promotingTrick is true between those points, and the delayed calls check it because a
 * lesson may have begun or ended while they waited.
 */
using Pilamo.Challenges;
using Pilamo.Persist;
using Pilamo.ValueAnimator;

namespace Pilamo;

// Later runs: the game stops to show a bought trick where the terrain first fits it.
public sealed partial class TutorialManager
{
    public const string TaughtTricksKey = "tutorialShowed";

    /// <summary>The runner's column and those ahead, over which nothing may be falling.</summary>
    private const int ClearColumns = 6;

    private const int LongestRunUp = 2;
    private const int RunOutColumns = 2;

    public CanvasGroup[] groupHideWhenTutorialise = [];
    public float hideDuration = 0.2f;
    public float minPauseBetweenTutorials = 2;
    public float minPauseBetweenSameTutotrial = 5;
    public List<TrickInfo> waitingTrickTutorials = [];

    /// <summary>A lesson is on screen.</summary>
    public bool promotingTrick;

    private HashSet<int> tutorialisedTricks = [];
    private TrickInfo? lastPromoted;
    private TerrainMatcher matcher = null!;
    private ValAnimator anim = null!;

    /// <summary>
    /// The runner must be in his plain walk or run with no stroke under way, so that the
    /// demonstrated gesture can start the trick from where he stands.
    /// </summary>
    private bool IsGoodMoment =>
        tutorialDone && !promotingTrick && TimeScaler.Instance.IsAtGameTime
        && !IsAnythingFalling(0, ClearColumns)
        && mc.inWalkRun && !Recogniser.gestEnabled && mc.mp.GetInteger(mc.mp.gesture) == GestureCode.None
        && HasPaused(minPauseBetweenTutorials);

    /// <summary>
    /// Joins the list without the checks in PrepareLessons, so a challenge's trick is offered even
    /// if it was taught before.
    /// </summary>
    public void AddChallengeTrickToTutorial()
    {
        if (ChallengeManager.GetActualChallenge()?.Type?.GetTrickPreviewName() is { Length: > 0 } name) waitingTrickTutorials.AddRange(TrickInfo.GetByNameAll(name));
    }

    private void PrepareLessons()
    {
        var tricks = JSONBaseManager.getDatabase<TrickInfo>().data.Values;
        OLogger.LogFormat("#tutorial# tutorials count {0}", tricks.Count);
        tutorialisedTricks = [.. PersistData.Instance.Get<int[]>(TaughtTricksKey, [])];
        // The list holds only tricks that are marked for teaching, have user data above zero and
        // are not yet recorded as taught.
        waitingTrickTutorials.AddRange(tricks.Where(trick => trick.tutorial && trick.userData > 0 && !tutorialisedTricks.Contains(trick.id)));
        matcher = new TerrainMatcher(mc.Require<PredictionCircleTerrainScanner>(), mc);

        var hub = LevelOperations.Instance;
        hub.subscribe<PlayerPosChanged>(OfferLesson, mc.Object);
        hub.subscribe<Newgesture>(checkPromoteEnd);
        hub.subscribe<TrickDone>(trickDone, mc.Object);
        hub.subscribe<PauseEnd>(HoldLesson);
        hub.subscribe<DieStart>(AbandonLesson, mc.Object);
    }

    private void OfferLesson()
    {
        if (waitingTrickTutorials.Count == 0 || !IsGoodMoment) return;
        foreach (var trick in waitingTrickTutorials)
        {
            // With the defaults, 2 seconds must pass between lessons, but 5 before the same trick
            // is offered again. The second wait applies to the trick shown last.
            if (mc.isRunning != trick.tutorialIfRunning || trick == lastPromoted && !HasPaused(minPauseBetweenSameTutotrial)) continue;
            if (trick.terrain is not { } pattern || RunUpTo(pattern) is not { } runUp || !Recogniser.IsGestureAllowed(trick.gesture)) continue;

            if (!IsAnythingFalling(runUp, pattern.Length + RunOutColumns)) BeginLesson(trick);
            // The first trick that fits ends the search even if a falling piece prevents its
            // lesson; the next move of the runner tries again.
            return;
        }
    }

    private bool HasPaused(float seconds) => lastTutorialTime + seconds < Time.SinceLevelLoad;

    /// <summary>The level columns between the runner and the pattern, if it is near.</summary>
    private int? RunUpTo(TerrainCondition[] pattern)
    {
        // Each column up to the pattern must be level with the runner, his own included. A step at
        // distance 1 therefore ends the search after distance 0, and the result is null unless the
        // pattern fits there.
        for (var ahead = 0; ahead <= LongestRunUp && mc.terrain.localPredictedTerrain[ahead] == 0; ahead++)
        {
            if (matcher.testTerrain(mc.StepAhead(ahead), mc.floor, pattern, (int)mc.direction, absoluteReference: true, terrainWhenStateStart: false)) return ahead;
        }

        return null;
    }

    private bool IsAnythingFalling(int from, int columns)
    {
        // Covers the columns from the first up to, but not including, from + columns. A run-up of
        // 2 and a pattern of 3 columns check distances 2 to 6, the last two being the run-out.
        for (var ahead = from; ahead < from + columns; ahead++)
        {
            if (terrain.activeColumns.isActive(mc.StepAhead(ahead))) return true;
        }

        return false;
    }

    private void BeginLesson(TrickInfo trick)
    {
        // A time of 0 selects the finger's default speed. The player cannot interrupt until the
        // first showing is over, when the finger lifts that block.
        Finger.showGesture(trick.gesture, time: 0, strict: true, slowTime: 0, interuptable: false);
        FadeGroups(0);
        lastPromoted = trick;
        lastTutorialTime = Time.SinceLevelLoad;
        promotingTrick = true;

        // The lesson's words take the place of what steps aside for them, once it has gone.
        Invoker.InvokeDelayed(ShowWords, hideDuration, TimeType.RealTime);

        void ShowWords()
        {
            // The lesson may have ended during the delay, or another may have taken its place; its
            // words must then stay away.
            if (promotingTrick && lastPromoted == trick && this.IsAlive()) visualMessage.showText(trick.tutorialString ?? "", MessagePriority.Overwrite, 0);
        }
    }

    /// <summary>
    /// Any accepted gesture ends the lesson, but only the demonstrated one marks the trick as
    /// taught. Otherwise it stays in the list and can be offered again.
    /// </summary>
    private void checkPromoteEnd()
    {
        if (!promotingTrick) return;
        if (Recogniser.gestureInt == lastPromoted?.gesture) MarkTaught(lastPromoted);
        TimeScaler.resetToGameTime(-1, force: false);
        EndLesson();
    }

    // Resuming would let the run go on with every other stroke refused.
    private void HoldLesson()
    {
        if (promotingTrick) TimeScaler.Instance.setTime(0, 0, force: true);
    }

    // He can still die while the game slows down.
    private void AbandonLesson()
    {
        if (!promotingTrick) return;
        // Finger.resetTime hides the demonstration and restores the time but leaves the gate as it
        // is, so the gate has to be opened here.
        Finger.waitingGesture = GuiTutorialFinger.AcceptsAll;
        Finger.resetTime();
        EndLesson();
    }

    private void EndLesson()
    {
        visualMessage.hideText(true);
        promotingTrick = false;

        // What stepped aside for the lesson comes back where its words were, once they have gone.
        Invoker.InvokeDelayed(ShowGroups, visualMessage.HideSeconds, TimeType.RealTime);
    }

    private void ShowGroups()
    {
        // If a new lesson has begun during the wait, the groups stay hidden for it.
        if (!promotingTrick && this.IsAlive()) FadeGroups(1);
    }

    private void FadeGroups(float opacity)
    {
        foreach (var group in groupHideWhenTutorialise) anim.addAnimation(group.Transform, new GroupOpacity(opacity), hideDuration);
    }

    /// <summary>
    /// A player who does a waiting trick unprompted needs no lesson for it.
    /// </summary>
    private void trickDone(TrickDone done)
    {
        if (waitingTrickTutorials.Contains(done.trick)) MarkTaught(done.trick);
    }

    private void MarkTaught(TrickInfo trick)
    {
        tutorialisedTricks.Add(trick.id);
        // The whole set is written each time, and PrepareLessons reads it back in a later run to
        // leave these tricks out.
        PersistData.Instance.Set(TaughtTricksKey, tutorialisedTricks.ToArray());
        waitingTrickTutorials.Remove(trick);
    }
}

/*
 * Plays the first run as a queue of steps loaded from the JSON database. BeginSteps stores the
 * terrain's strategy and starts the intro; then FollowSteps, called on each update until
 * tutorialDone is set, shows steps[actual] once its condition and pause are met. A step with a
 * gesture sets waitForAction, and the finger's waitingGesture turning to AcceptsAll is what
 * reports the answer. After the last step Finish gives the rewards and puts the stored strategy
 * back.
 */
using Pilamo.Persist;
using Pilamo.ValueAnimator;

namespace Pilamo;

// The first run: the intro, then one step after the other.
public sealed partial class TutorialManager
{
    private const float FirstTerrainSpeed = 0.5f;
    private const float TerrainEaseSeconds = 10;

    public IntroSetup intro = new();

    /// <summary>The pieces that fall once the intro is over.</summary>
    public PrescriptedStrategy cubesInTutorial = new();

    public string tutorialDoneAchievement = "";
    public int tutorialDoneScore = 1000;

    /// <summary>Seconds from the start of the scene before the first step.</summary>
    public float initDelay = 0.5f;

    public TutorialStep[] steps = [];

    /// <summary>The index of the next step.</summary>
    public int actual;

    /// <summary>The player has yet to repeat a step's gesture.</summary>
    public bool waitForAction;

    public int waitingGestureBetweenCommands = GuiTutorialFinger.RefusesAll;

    private readonly CheckPosition checkPosition = new();
    private GeneratorStrategy? originalStrategy;
    private float startTime;

    private void BeginSteps()
    {
        steps = [.. JSONBaseManager.getDatabase<TutorialStep>().data.Values];
        Finger.waitingGesture = GuiTutorialFinger.RefusesAll;
        startTime = Time.SinceLevelLoad;
        originalStrategy = terrain.strategy;
        // With no steps the intro is not started, and FollowSteps can reach Finish without showing
        // anything, since actual and steps.Length are both 0.
        if (steps.Length == 0) return;

        intro.StartTutorial(this);
        mc.animator.SetTrigger(NameHash.Of("tutorial"));
    }

    private void FollowSteps()
    {
        if (waitForAction && Finger.waitingGesture == GuiTutorialFinger.AcceptsAll)
        {
            lastTutorialTime = Time.SinceLevelLoad;
            waitForAction = false;
            visualMessage.hideText(true);
        }

        if (intro.introActive || Finger.waitingGesture >= 0) return;
        Finger.waitingGesture = waitingGestureBetweenCommands;
        if (Time.SinceLevelLoad < startTime + initDelay) return;

        // The index moves on before Show runs, so inside Show actual already names the following
        // step.
        if (actual < steps.Length && IsDue(steps[actual])) Show(steps[actual++]);
        if (actual == steps.Length && !waitForAction) Finish();
    }

    private bool IsDue(TutorialStep step)
    {
        (checkPosition.height, checkPosition.step) = (mc.floor, mc.stepCorrected);
        return step.condition.conditionResult(Recogniser, checkPosition) && lastTutorialTime + step.minimalPause <= Time.SinceLevelLoad;
    }

    private void Show(TutorialStep step)
    {
        // Stays in force for later steps: FollowSteps copies it to the finger whenever no gesture
        // is awaited.
        if (step.allowGestures) waitingGestureBetweenCommands = GuiTutorialFinger.AcceptsAll;
        if (step.gesture == GestureCode.None)
        {
            if (!Scalar.Approximately(step.slowDownForOnlyText, 1)) SlowDownFor(step);
            lastTutorialTime = Time.SinceLevelLoad;
            visualMessage.showText(step.text, MessagePriority.Wait, step.textDuration);
            return;
        }

        Finger.showGesture(step.gesture, time: 0, strict: true, slowTime: 0, interuptable: true);
        visualMessage.showText(step.text, MessagePriority.Wait, 0);
        waitForAction = true;
    }

    private void SlowDownFor(TutorialStep step)
    {
        var next = actual;
        TimeScaler.Instance.setTime(step.slowDownForOnlyText);
        // Real time, because the game's time is scaled: a 2 second text at scale 0.5 would
        // otherwise stay for 4.
        Invoker.InvokeDelayed(SpeedUp, step.textDuration, TimeType.RealTime);

        void SpeedUp()
        {
            visualMessage.hideText(true);
            // Showing step 2 leaves actual at 3; if step 3 has appeared by now, actual is 4 and
            // the time scale is left as it is.
            if (actual == next)
                TimeScaler.resetToGameTime(-1, force: false);
            else
                OLogger.Log("#tutorial# skiping reset to gametime");
        }
    }

    private void Finish()
    {
        // Stops OnUpdate from calling FollowSteps, so the rewards below are not given again on the
        // next update.
        tutorialDone = true;
        TimeScaler.Instance.terrainTimeScale = FirstTerrainSpeed;
        // Halfway through the 10 seconds the scale is 0.75.
        ValAnimator.GetDefault().addAnimation(
            Transform, static ease => TimeScaler.Instance.terrainTimeScale = Scalar.Lerp(FirstTerrainSpeed, 1, ease.progress), TerrainEaseSeconds);

        if (tutorialDoneAchievement != "") LevelStats.Instance.AddAchievement(tutorialDoneAchievement);
        API.CustomEvent("tutorial_done", new() { ["timeAfterLoad"] = Time.Real });
        PersistData.Instance.Set(tutorialDoneKey, 1);
        LevelStats.Instance.AddScore(tutorialDoneScore);

        trickManager?.Enabled = true;
        terrain.strategy = originalStrategy;
        Finger.waitingGesture = GuiTutorialFinger.AcceptsAll;
    }
}

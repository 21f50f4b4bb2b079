using Pilamo.Persist;
using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>Leads a new player through the first run, and later teaches the tricks he buys. Every tower has one.</summary>
public sealed partial class TutorialManager : Component
{
    public const string tutorialDoneKey = "tutorialDoneKey";

    private const float SuccessSeconds = 0.5f;

    public static TutorialManager instance = null!;

    /// <summary>The only scene in which it works.</summary>
    public string tutorialSceneName = "zoma";

    public bool disableIntroTutorial;
    public bool forceTutorialOnStart = true;
    public bool tutorialDone;

    /// <summary>The level time at which it last showed something or was answered.</summary>
    public float lastTutorialTime;

    private GuiUpdatableText visualMessage = null!;
    private MotionControl mc = null!;
    private TerrainGenerator terrain = null!;

    public TrickManager? trickManager { get; private set; }

    private static GuiTutorialFinger Finger => GuiTutorialFinger.Instance;

    private static GesturatorRoot Recogniser => Level.Instance.gesturator;

    /// <summary>
    /// The game stands and waits for the stroke that a lesson asks for: the intro's first swipe, a step's gesture or a
    /// bought trick's. The run's clock pays no time points for that wait.
    /// </summary>
    public bool WaitsForStroke => Enabled && (tutorialDone ? promotingTrick : intro.introActive || waitForAction);

    public void printSuccess() => visualMessage.showText("Success!!!", MessagePriority.Wait, SuccessSeconds);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (Scenes.Active.Name != tutorialSceneName)
        {
            tutorialDone = true;
            Enabled = false;
            return;
        }

        anim = ValAnimator.GetById("gui");
        visualMessage = GuiUpdatableText.getById(GuiUpdatableText.UniversalId);
        mc = Level.Instance.Mc;
        terrain = Level.Instance.terrain;
        trickManager = mc.Get<TrickManager>();

        if (forceTutorialOnStart) PersistData.Instance.Set(tutorialDoneKey, 0);
        tutorialDone = disableIntroTutorial || PersistData.Instance.Get(tutorialDoneKey, 0) == 1;
        if (!tutorialDone) BeginSteps();
        PrepareLessons();
    }

    protected override void OnUpdate()
    {
        if (!tutorialDone) FollowSteps();
    }
}

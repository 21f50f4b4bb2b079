namespace Pilamo;

/// <summary>The root of a tower scene: what every part of a run needs to reach, and the tower's geometry.</summary>
public sealed class Level : Singleton<Level, DestroyOnLoad>
{
    private const int FrameRate = 60;

    /// <summary>Leaving the window pauses only a run older than this, in seconds.</summary>
    private const float PausableAfter = 1;

    public GlobalSettings globalSettings = null!;
    public LevelSettings levelSettings = null!;
    public Button pauseButton = null!;
    public GesturatorRoot gesturator = null!;
    public SceneObject player = null!;
    public TerrainGenerator terrain = null!;
    public SceneObject cam = null!;
    public Transform playerTr = null!;

    /// <summary>Seconds between two pieces.</summary>
    public float spawnSpeed = 1;

    /// <summary>Degrees from one column to the next.</summary>
    public float angleStep;

    private float? radius;
    private MotionControl? mc;

    public MotionControl Mc => mc ??= LinkRunner();

    public float Radius => radius ??= levelSettings.circleSteps * levelSettings.blockHeight / MathF.Tau;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (globalSettings is null) OLogger.LogError<Level>("Missing global settings!");

        ContinueController.DisableWaitingAd();
        angleStep = 360f / levelSettings.circleSteps;
        playerTr = player.Transform;
        gesturator.mc = Mc;
        App.TargetFrameRate = FrameRate;
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused) PauseRun();
    }

    protected override void OnPause(bool paused)
    {
        if (paused) PauseRun();
    }

    private MotionControl LinkRunner()
    {
        var runner = player.Require<MotionControl>();
        runner.gesture = gesturator;
        return runner;
    }

    private void PauseRun()
    {
        if (LevelStats.Instance is { gamePhase: GamePhases.Playing, time: > PausableAfter }) pauseButton.Clicked.Invoke();
    }
}

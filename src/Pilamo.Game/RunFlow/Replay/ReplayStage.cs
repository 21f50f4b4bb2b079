namespace Pilamo;

/// <summary>Hands a tower's runner and timeline players to the run recorder, which outlives every tower.</summary>
public sealed class ReplayStage : Component
{
    public MotionControl runner = null!;
    public GestureReplay gestures = null!;
    public CameraChanger cameras = null!;
    public TerrainModeChanger terrainModes = null!;

    /// <summary>Records the run from the moment that the tower starts, so that the end screen can show it again.</summary>
    public bool recordEveryRun;

    protected override void OnCreate()
    {
        var replay = GlobalReplay.Instance;
        replay.replayMc = runner;
        replay.gestureReplay = gestures;
        replay.cameraChanger = cameras;
        replay.terrainModeChanger = terrainModes;
    }

    protected override void OnStart()
    {
        if (recordEveryRun) GlobalReplay.Instance.StartRecord();
    }

    protected override void OnDestroy()
    {
        // Or the recorder would keep the whole tower in memory.
        if (GlobalReplay.Existing is not { } replay) return;
        replay.recordMc = replay.replayMc = null;
        replay.replayAnimator = null;
        replay.gestureReplay = null;
        replay.cameraChanger = null;
        replay.terrainModeChanger = null;
    }
}

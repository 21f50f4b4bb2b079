namespace Pilamo;

/// <summary>Hands a tower's runner and timeline players to the run recorder, which outlives every tower.</summary>
public sealed class ReplayStage : Component
{
    public MotionControl runner = null!;
    public GestureReplay gestures = null!;
    public CameraChanger cameras = null!;
    public TerrainModeChanger terrainModes = null!;

    protected override void OnCreate()
    {
        var replay = GlobalReplay.Instance;
        replay.replayMc = runner;
        replay.gestureReplay = gestures;
        replay.cameraChanger = cameras;
        replay.terrainModeChanger = terrainModes;
    }
}

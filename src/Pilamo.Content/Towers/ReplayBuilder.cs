namespace Pilamo.Content;

/// <summary>The recording of every run, and the players of a replay's timelines, which sleep until one starts.</summary>
internal static class ReplayBuilder
{
    public static void Build(Level level)
    {
        var root = new SceneObject("Replay");
        root.Add(new ReplayStage
        {
            runner = level.player.Require<MotionControl>(),
            recordEveryRun = true,
            gestures = root.Add(new GestureReplay { Enabled = false }),
            cameras = root.Add(new CameraChanger { Enabled = false }),
            terrainModes = root.Add(new TerrainModeChanger { generator = level.terrain, Enabled = false }),
        });
    }
}

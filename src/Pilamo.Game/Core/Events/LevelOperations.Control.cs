/*
 * Subscribes the hub's own handlers when the scene starts: Restart and Exit load a level, while
 * PauseStart and PauseEnd change the time scale through TimeScaler.
 */
namespace Pilamo;

public sealed partial class LevelOperations
{
    private const string MenuScene = "menu";

    /// <summary>Seconds over which a resumed run gathers speed.</summary>
    private const float ResumeDuration = 2;

    /// <summary>
    /// Resume checks this too, so gamePhase must still be Playing during a pause, or PauseEnd would
    /// leave time stopped.
    /// </summary>
    private static bool CanPause => TutorialManager.instance.tutorialDone && LevelStats.Instance.gamePhase == GamePhases.Playing;

    protected override void OnStart()
    {
        base.OnStart();
        subscribe<Restart>(() => LevelLoader.Instance.loadLevel(Scenes.Active.Name));
        subscribe<Exit>(() => LevelLoader.Instance.loadLevel(MenuScene));
        subscribe<PauseStart>(Pause);
        subscribe<PauseEnd>(Resume);
    }

    private static void Pause()
    {
        if (CanPause) TimeScaler.Instance.setTime(0, 0, force: true);
    }

    private static void Resume()
    {
        if (CanPause) TimeScaler.resetToGameTime(ResumeDuration, force: false);
    }
}

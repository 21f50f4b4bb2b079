/*
 * Turns plain calls without arguments into events on LevelOperations, where the subscribers of
 * each event type do the actual work.
 */
namespace Pilamo;

/// <summary>Raises the run's events for buttons and other wiring.</summary>
public sealed class LevelOperationsHelper : Component
{
    public void endGame() => LevelOperations.Instance.call(EndGame.Default);

    public void restart() => LevelOperations.Instance.call(Restart.Default);

    public void pauseStart() => LevelOperations.Instance.call(PauseStart.Default);

    public void pauseEnd() => LevelOperations.Instance.call(PauseEnd.Default);

    public void exit() => LevelOperations.Instance.call(Exit.Default);

    public void terrainChanged() => LevelOperations.Instance.call(TerrainChanged.Default);

    public void playerPosChanged() => LevelOperations.Instance.call(PlayerPosChanged.Default);

    /// <summary>
    /// Needs a live Level, whose player goes along with the event. EndGameController.ReturnToRun
    /// raises the same event, but also hides the end menu.
    /// </summary>
    public void resurrect() => LevelOperations.Instance.call(Resurrect.Default, Level.Instance.player);
}

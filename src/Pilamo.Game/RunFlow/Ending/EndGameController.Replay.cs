using Pilamo.Bonusator;

namespace Pilamo;

public sealed partial class EndGameController
{
    /// <summary>Seconds of real time that a replay may run past its record, for the replayed death to play out.</summary>
    private const float ReplayGrace = 1;

    /// <summary>Raised as a replay of the run begins, and as it ends and the end screen returns.</summary>
    public SceneEvent OnReplayStart = new();
    public SceneEvent OnReplayEnd = new();

    private bool watching;
    private float replayOverAt;
    private Figures booked;

    /// <summary>Whether the end screen has given way to a replay of the run.</summary>
    public bool IsWatchingReplay => watching;

    /// <summary>Whether the run just ended can be shown again.</summary>
    public bool CanReplay => ended && !watching && restartButton.Interactable && GlobalReplay.Instance.actualRecord is not null;

    /// <summary>Hands the screen to a replay of the run, which runs without the run's controls, coins or pickups.</summary>
    public void replay()
    {
        if (!CanReplay) return;
        watching = true;
        booked = Figures.Of(LevelStats.Instance);
        replayOverAt = float.PositiveInfinity;

        ReturnToRun(showControls: false);
        QuietTheTower();
        GlobalReplay.Instance.Replay();

        // Brought back to life for the show only: the run's clock and its challenges stay where the run left them.
        booked.HoldStill(LevelStats.Instance);
        OnReplayStart.Invoke();
    }

    /// <summary>Ends the replay where it is, and brings the end screen back.</summary>
    public void StopWatching()
    {
        if (!watching) return;
        watching = false;
        GlobalReplay.Instance.StopReplay();

        // A runner still on his feet falls, so that the tower behind the screen is as the run left it.
        if (Level.Instance.player.Get<LifeControl>() is { hitted: false } life) life.die(null, ignoreShield: true);

        booked.Restore(LevelStats.Instance);
        SceneSet.Existing?.ShowLookAtOnce();
        LevelOperations.Instance.call(ScoreUpdated.Default);
        screenTurn++;
        background.Object.Active = true;
        background.Color = referenceBackground.actualBackground.color;
        ShowEndMenu();
        OnReplayEnd.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!watching) return;
        HideCoins();
        if (GlobalReplay.Instance.IsReplaying)
            replayOverAt = float.PositiveInfinity;
        else if (float.IsPositiveInfinity(replayOverAt))
            replayOverAt = Time.Real + ReplayGrace;
        else if (Time.Real >= replayOverAt)
            StopWatching();
    }

    /// <summary>Coins and pickups are not in the record, and must not be earned twice.</summary>
    private static void QuietTheTower()
    {
        CoinsManager.Existing?.enableSelfSpawn = false;
        HideCoins();
        if (BonusSpawner.Existing is { } pickups)
        {
            pickups.Enabled = false;
            foreach (var pickup in pickups.Pickups) pickup.Object.Active = false;
        }
    }

    /// <summary>Also the one coin that may already have been due when the replay began.</summary>
    private static void HideCoins()
    {
        if (CoinsManager.Existing is not { } coins) return;
        foreach (var coin in coins.coinInstances)
        {
            if (coin.Object.Active) coin.DisableActions();
        }
    }

    /// <summary>The run's figures as they were booked, which a replay must leave as they are.</summary>
    private readonly record struct Figures(int Score, int BonusMoney, float Time, int MaxFloor)
    {
        public static Figures Of(LevelStats stats) => new(stats.score, stats.bonusMoney, stats.time, stats.maxfloor);

        public void HoldStill(LevelStats stats) => (stats.timePaused, stats.gamePhase) = (true, GamePhases.EndGame);

        public void Restore(LevelStats stats)
        {
            (stats.score, stats.bonusMoney, stats.time, stats.maxfloor) = (Score, BonusMoney, Time, MaxFloor);
            HoldStill(stats);
        }
    }
}

using Pilamo.Persist;

namespace Pilamo;

/// <summary>The figures of one run.</summary>
public sealed partial class LevelStats : Singleton<LevelStats, DestroyOnLoad>
{
    public const string GameCountKey = "gameCount";
    public const string LastGameScoreKey = "lastGameScore";

    private const int PointsPerSecond = 10;
    private const int PointsPerFloor = 100;
    private const int PointsPerCoin = 10;

    /// <summary>Points from tricks and the tutorial.</summary>
    public int score;

    /// <summary>Coins earned other than by tricks.</summary>
    public int bonusMoney;

    /// <summary>Seconds of game time.</summary>
    public float time;
    public bool timePaused;
    public int maxfloor;
    public GamePhases gamePhase;

    /// <summary>Resurrections paid for with coins.</summary>
    public int resurectedCounter;

    private int bestCombo;
    private int? highestLevel;

    /// <summary>Setting it keeps the larger value.</summary>
    public int BestCombo
    {
        get => bestCombo;
        set => bestCombo = Math.Max(bestCombo, value);
    }

    public int TotalScoreOnStart { get; private set; }

    public void AddScore(int points)
    {
        // A booked run is final: after it, only the runner of a replay does tricks.
        if (statsSaved) return;
        score += points;
        LevelOperations.Instance.call(ScoreUpdated.Default);
    }

    public int GetTotal() => score + TimePoints + FloorPoints;

    /// <summary>What the run's time adds to its total.</summary>
    public int TimePoints => (int)MathF.Round(time) * PointsPerSecond;

    /// <summary>What the run's highest floor adds to its total.</summary>
    public int FloorPoints => maxfloor * PointsPerFloor;

    public int CountTrickMoney() => score / PointsPerCoin;

    public int CountTotalMoney() => bonusMoney + CountTrickMoney();

    /// <summary>The player's best floor on this tower, as it was when first asked.</summary>
    public int GetHighestLevel() => highestLevel ??= GameserverManager.LocalUser.GetStatistic(TowerStatistic(MaxFloorSuffix));

    public void AddAchievement(string key)
    {
        if (statsSaved) return;
        if (!GameserverManager.LocalUser.IsAchieved(key)) GameserverManager.LocalUser.UpdateAchievement(key, 1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        TotalScoreOnStart = Info.GetTotalScore();
        PersistData.Instance.Increment(GameCountKey, 1);

        var hub = LevelOperations.Instance;
        hub.subscribe<EndGame>(PauseTime);
        hub.subscribe<Resurrect>(ResumeTime);
        hub.subscribe<PlayerPosChanged>(UpdateMaxFloor);
        hub.subscribe<DieStart>(() => gamePhase = GamePhases.Dying);
    }

    protected override void OnUpdate()
    {
        if (!timePaused && !IsLessonWaiting) time += Time.Delta;
    }

    /// <summary>A player who reads a lesson before drawing its stroke is not playing, and earns no time for it.</summary>
    private static bool IsLessonWaiting => TutorialManager.instance.IsAlive() && TutorialManager.instance.WaitsForStroke;

    private void PauseTime() => (timePaused, gamePhase) = (true, GamePhases.EndGame);

    private void ResumeTime() => (timePaused, gamePhase) = (false, GamePhases.Playing);

    private void UpdateMaxFloor()
    {
        var floor = Level.Instance.Mc.floor + Level.Instance.terrain.fakeFloorCount;
        if (floor <= maxfloor) return;

        maxfloor = floor;
        LevelOperations.Instance.call(new MaxFloorIncreased { floor = floor });
    }
}

namespace Pilamo;

/// <summary>After a run, or in the menu when the game has just started, points out a newly unlocked gesture or an affordable trick.</summary>
public sealed class ResolveNewUnlockedGestures : Component
{
    public const string GestureUnlocked = "GESTURE_UNLOCKED";
    public const string TrickAvailable = "TRICK_AVAILABLE";

    private const string HintScene = "menu";
    private const string HintGroup = "hint";
    private const int GesturePriority = 5;
    private const int TrickPriority = 3;

    /// <summary>Seconds of real time for which the game counts as just started.</summary>
    private const float StartUpTime = 10;

    public bool menuMode;

    public void ResolveNewGestures() => StartRoutine(Search());

    protected override void OnCreate()
    {
        if (!menuMode) LevelOperations.Instance.subscribe<EndGame>(ResolveNewGestures);
    }

    protected override void OnStart()
    {
        if (menuMode && Time.Real < StartUpTime) ResolveNewGestures();
    }

    private static Gesture? GestureUnlockedByRun()
    {
        var stats = LevelStats.Instance;
        var before = Info.CalculateLevel(stats.TotalScoreOnStart);
        var after = Info.CalculateLevel(stats.TotalScoreOnStart + stats.GetTotal());
        return JSONBaseManager.getDatabase<Gesture>().data.Values
            .FirstOrDefault(gesture => gesture.levelToUnlock > before && gesture.levelToUnlock <= after);
    }

    private IEnumerator<Wait> Search()
    {
        // The end screen clears its hints when it hears of the end, and may book the run.
        yield return Wait.Frame;

        if (!menuMode && GestureUnlockedByRun() is { } gesture)
            Hint(GestureUnlocked, gesture.gesture, GesturePriority);
        else if (AffordableTrick() is { } trick)
            Hint(TrickAvailable, trick.gesture, TrickPriority);
    }

    private TrickInfo? AffordableTrick()
    {
        var money = MoneyManager.GetMoneyAmount();
        if (!menuMode && !LevelStats.Instance.statsSaved) money += LevelStats.Instance.CountTrickMoney();

        return JSONBaseManager.getDatabase<TrickInfo>().data.Values.FirstOrDefault(trick =>
            trick is { IsSold: true, IsOwned: false, price: > 0 } && trick.price <= money
            && Gesture.GetByCode(trick.gesture)?.resolveLocked() == false);
    }

    private void Hint(string action, int gestureCode, int priority)
    {
        LevelLoader.Instance.AddMessage(HintScene, action, gestureCode, HintGroup, priority);
        if (menuMode)
            LevelLoader.Instance.ProccessAllMesagges();
        else
            EndGameController.instance.SetVariant(action);
    }
}

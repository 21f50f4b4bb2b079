using Pilamo.Social;

namespace Pilamo.Content;

/// <summary>Passes what happens in a run on to the achievements that it advances.</summary>
internal sealed class RunProgress : Component
{
    public TrickManager Runner = null!;
    public AchievementInvoker FirstTrick = null!;
    public AchievementInvoker Combo = null!;
    public AchievementInvoker Floors = null!;
    public AchievementInvoker SecondChance = null!;

    protected override void OnStart()
    {
        var hub = LevelOperations.Instance;
        hub.subscribe<TrickDone>(CountFirstTrick);
        hub.subscribe<ScoreAdded>(CountCombo);
        hub.subscribe<MaxFloorIncreased>(CountFloors);
        hub.subscribe<Resurrect>(CountSecondChance);
    }

    // Once the run is booked, the runner moves only in a replay, which brings him back too, but only to be watched.
    private static bool IsBooked => LevelStats.Instance.statsSaved;

    private void CountFirstTrick()
    {
        if (!IsBooked) FirstTrick.Unlock();
    }

    private void CountSecondChance()
    {
        if (!IsBooked) SecondChance.Unlock();
    }

    private void CountCombo()
    {
        if (!IsBooked) Combo.SetCount(Runner.combo.Count);
    }

    private void CountFloors(MaxFloorIncreased reached)
    {
        if (!IsBooked) Floors.SetCount(reached.floor);
    }
}

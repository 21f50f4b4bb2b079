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
        hub.subscribe<TrickDone>(FirstTrick.Unlock);
        hub.subscribe<ScoreAdded>(CountCombo);
        hub.subscribe<MaxFloorIncreased>(CountFloors);
        hub.subscribe<Resurrect>(CountSecondChance);
    }

    // A replay brings the runner back too, but only to be watched.
    private void CountSecondChance()
    {
        if (EndGameController.instance.OrNull() is not { IsWatchingReplay: true }) SecondChance.Unlock();
    }

    private void CountCombo() => Combo.SetCount(Runner.combo.Count);

    private void CountFloors(MaxFloorIncreased reached) => Floors.SetCount(reached.floor);
}

namespace Pilamo.Tests;

public sealed class TrickTests : RunnerTest
{
    private const string Flat = "000000000000";

    [Fact]
    public void TheFreeFlipsStartByTheirStrokesAndOnlyTheRunningOneStartsTheRun()
    {
        LoadTower();
        foreach (var facing in Enum.GetValues<MotionControl.Direction>())
        {
            foreach (var (name, runs) in new[] { ("Backflip", false), ("Frontflip", true) })
            {
                Lay(Flat, facing);
                Stroke(TrickInfo.GetByName(name)!.gesture);
                PlayUntil(() => Moves.Contains(name) && Moves.Last() == "WalkRun");
                Assert.Equal((name, runs), (name, Runner.isRunning));
            }
        }
    }
}

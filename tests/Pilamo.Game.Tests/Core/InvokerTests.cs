/*
 * Checks Invoker.InvokeDelayed on its two clocks, and what becomes of waiting calls when one
 * throws or the scene changes. The callbacks write to ran, which shows how often and in what order
 * they ran.
 */
namespace Pilamo.Tests;

public sealed class InvokerTests : GameTest
{
    private readonly List<string> ran = [];

    [Theory]
    [InlineData(TimeType.GameTime, false)]
    [InlineData(TimeType.RealTime, true)]
    public void TheFirstCallLateInASceneWaitsItsWholeDelayOnItsOwnClock(TimeType clock, bool runsWhilePaused)
    {
        Run(40, elapsed: 0.05);
        Invoker.InvokeDelayed(() => ran.Add("call"), 5, clock);
        Run(4.9);
        Assert.Empty(ran);

        // At 4.9 of 5 seconds the clocks part: the pause holds GameTime there, while RealTime
        // passes 5 and runs the call.
        Time.Scale = 0;
        Run(1);
        Assert.Equal(runsWhilePaused, ran.Count == 1);

        Time.Scale = 1;
        Run(1);
        Assert.Single(ran);
    }

    [Fact]
    public void AThrowingCallEndsThePassButEveryCallRunsOnceAndNoneOutlivesTheScene()
    {
        Invoker.InvokeDelayed(() => ran.Add("before"), 0, TimeType.RealTime);
        Invoker.InvokeDelayed(() => throw new InvalidOperationException(), 0, TimeType.RealTime);
        Invoker.InvokeDelayed(() => ran.Add("after"), 0, TimeType.RealTime);
        Invoker.InvokeDelayed(() => ran.Add("never"), 1, TimeType.RealTime);
        Step();
        Assert.Equal(["before"], ran);

        // The throw ended the first pass before the third call, which this step runs; loading a
        // scene then drops the call still waiting out its second.
        Step();
        Load(() => { });
        Run(2);
        Assert.Equal(["before", "after"], ran);
        Assert.Single(TakeExceptions());
    }
}

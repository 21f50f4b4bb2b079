/*
 * Checks scaled time, delayed and repeating calls, and routines that wait on the real clock or
 * move to a worker thread. The tests advance the world themselves, with Step for frames and Run
 * for a span of seconds. Callbacks leave words in the diary, whose Take returns them joined by
 * spaces and empties it for the next check.
 */
namespace Orvane.Engine.Tests;

public sealed class TimingTests : EngineTest
{
    private readonly Diary diary = new();

    [Fact]
    public void LevelTimeIsZeroThroughTheFirstFrameAndScaleOutlivesTheScene()
    {
        Run(1);
        Time.Scale = 0.5f;
        List<float> seen = [];
        // The probe is called five times while the scene loads and runs its first frame, and each
        // time must read zero.
        Load(() => diary.Probe("p", react: (_, _) => seen.Add(Time.SinceLevelLoad)));
        Assert.Equal([0, 0, 0, 0, 0], seen);

        // Three real seconds count as 0.05 before scaling, and at the scale of 0.5 kept from
        // before the load they give 0.025.
        Step(1, elapsed: 3);
        Assert.Equal((0.025f, 0.025f, 3f), (Time.SinceLevelLoad, Time.Delta, Time.UnscaledDelta));
    }

    [Fact]
    public void DelayedCallsStackCancelRunWhileDisabledAndDieWithTheirOwner()
    {
        Step();
        // These probes write to diaries of their own, so their callbacks do not mix with the words
        // checked below.
        var owner = new Diary().Probe("owner");
        var doomed = new Diary().Probe("doomed");
        void Twice() => diary.Add("twice");
        void Cancelled() => diary.Add("cancelled");
        owner.CallLater(Twice, 0.5f);
        owner.CallLater(Twice, 0.5f);
        owner.CallLater(Cancelled, 0.5f);
        doomed.CallLater(Cancelled, 0.5f);
        owner.CancelCalls(Cancelled);
        owner.Enabled = false;
        doomed.Object.Destroy();

        (Time.Scale, Time.FixedStep) = (0, 0);
        // A second of real time at scale zero must not bring the calls any closer.
        Run(1);
        Assert.Equal("", diary.Take());

        Time.Scale = 1;
        Run(1);
        Assert.Equal("twice twice", diary.Take());
        Assert.False(owner.IsCallWaiting());
    }

    [Fact]
    public void ARepeatingCallCatchesUpInLongFrames()
    {
        Step();
        var calls = 0;
        var owner = diary.Probe("owner");
        owner.CallRepeating(() => calls++, 0.005f, 0.01f);

        // Calls fall due at 0.005, 0.015 and so on up to 0.995, which makes 100 in one second, or
        // five in each frame of 0.05.
        Run(1, elapsed: 0.05);
        owner.CancelCalls();
        Run(1);

        Assert.Equal(100, calls);
    }

    [Fact]
    public void ARoutineWaitsOnTheRealClockAndEndsWithItsObject()
    {
        Step();
        var owner = new Diary().Probe("owner");
        Time.Scale = 0;
        owner.StartRoutine(Steps());
        Run(2);
        Assert.Equal("first real", diary.Take());

        Run(1.1);
        // About 3.1 seconds have passed and the last wait would end near 3.5. Deactivating ends
        // the routine for good, so activating the object again does not bring "never".
        owner.Object.Active = false;
        owner.Object.Active = true;
        Run(2);
        Assert.Equal("again", diary.Take());

        IEnumerator<Wait> Steps()
        {
            diary.Add("first");
            yield return Wait.RealSeconds(1);
            diary.Add("real");
            yield return Wait.RealSeconds(1.5f);
            diary.Add("again");
            yield return Wait.RealSeconds(1);
            diary.Add("never");
        }
    }

    [Fact]
    public void QuittingLetsAWorkerFinishItsStep()
    {
        var finished = false;
        Routine.Start(Steps());
        // The worker is still asleep here, so disposal has to wait for it or finished would be
        // false.
        World.Dispose();
        Assert.True(finished);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Worker;
            Thread.Sleep(50);
            finished = true;
        }
    }

    [Fact]
    public void AWorkerRoutineComesBackInTheNextFrameAndItsFailureIsLogged()
    {
        List<int> threads = [];
        var routine = Routine.Start(Steps());
        // One step is enough although the worker sleeps 50 ms, so the frame has to wait for it.
        Step();
        Assert.Equal(Environment.CurrentManagedThreadId, threads[1]);
        Assert.NotEqual(threads[0], threads[1]);

        Step();
        Assert.True(routine.IsDone);
        Assert.IsType<IOException>(Assert.Single(TakeExceptions()));

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Worker;
            Thread.Sleep(50);
            threads.Add(Environment.CurrentManagedThreadId);
            yield return Wait.MainThread;
            threads.Add(Environment.CurrentManagedThreadId);
            yield return Wait.Worker;
            throw new IOException();
        }
    }
}

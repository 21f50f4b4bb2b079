/*
 * Checks when transitions start, which one wins, how they blend and what can interrupt them.
 * States mostly hold a constant level, so Seen.Level shows the blend directly: a quarter of the
 * way from 0 to 8 reads 2. A clip of length 1 lasts 32 ticks, which lets many times be compared
 * exactly. Transitions are tried in the order they were added, so the order of the To calls is
 * part of each set-up.
 */
namespace Orvane.Engine.Tests;

public class TransitionTests : AnimationTest
{
    private static readonly IntParameter Code = new("code", -1);
    private static readonly BoolParameter Falling = new("falling");

    [Fact]
    public void TheSourceStaysCurrentWhileThePoseBlends()
    {
        Controller.Add("A", Still(0)).To(Controller.Add("B", Still(8, length: 2))).When(Go).Over(4 * Tick).StartingAt(0.5f);
        var animator = Animate();
        Assert.Equal(NameHash.Of("A"), animator.Current.Hash);
        Ticks(48);
        Assert.Equal(1.5f, animator.Current.NormalisedTime);

        animator.SetTrigger("go");
        Ticks();
        Assert.True(animator.IsInTransition && animator.Current.Is("A") && animator.Next.Is("B"));
        // One tick is only half as much normalised time in B, as its length is 2. The fade has
        // done one tick of four, so the level is 0.25 * 8 = 2.
        Assert.Equal((0.5f + Tick / 2, 2), (animator.Next.NormalisedTime, animator.Next.Length));
        Assert.Equal(("A -> B", 0.25f, 2), (animator.Transition.Transition!.ToString(), animator.Transition.Progress, Seen.Level));
        Assert.Equal(Controller.Find(NameHash.Of("A"))!.Motion.Clips, animator.CurrentClips);

        Ticks(3);
        Assert.True(!animator.IsInTransition && animator.Current.Is("B"));
        Assert.Equal((0, 8), (animator.Next.Hash, Seen.Level));
    }

    /// <summary>
    /// Transitions from any state come first, so falling beats a code of 1. A pace of exactly 0.3
    /// fails the first transition, and the second then takes both triggers through its first
    /// alternative. With code 3 only its second alternative holds, which uses up "other" and leaves
    /// "go" set.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, false, "A", true, true)]
    [InlineData(1, 0, false, "First", false, true)]
    [InlineData(2, 0.3f, false, "Second", false, false)]
    [InlineData(2, 0.31f, false, "First", false, true)]
    [InlineData(1, 0, true, "Fall", true, true)]
    [InlineData(3, 0, false, "Second", true, false)]
    public void TheFirstTransitionThatHoldsIsTakenAndConsumesOnlyItsTriggers(
        int code, float pace, bool falling, string state, bool goLeft, bool otherLeft)
    {
        var start = Controller.Add("A");
        start.To(Controller.Add("First")).When(Go).When(Code.Is(1) | (Code.Is(2) & Pace > 0.3f)).Over(0);
        start.To(Controller.Add("Second")).When(((Condition)Go & Other & Code.Is(2)) | (Other & Code >= 1)).Over(0);
        Controller.FromAnyTo(Controller.Add("Fall")).When(Falling).Over(0);
        var animator = Animate();
        Assert.Equal(-1, animator.GetInt(NameHash.Of("code")));

        animator.SetTrigger("go");
        animator.SetTrigger("other");
        // Code is still -1 here, so nothing can be taken and both triggers must stay set through
        // ten frames.
        Ticks(10);
        animator.SetInt(NameHash.Of("code"), code);
        animator.SetFloat("pace", pace);
        animator.SetBool(NameHash.Of("falling"), falling);
        Ticks();

        Assert.Equal((state, goLeft, otherLeft), (animator.Current.State!.Name, animator.GetBool(NameHash.Of("go")), animator.GetBool(NameHash.Of("other"))));
    }

    [Fact]
    public void UnknownParametersAndStatesAreIgnored()
    {
        Controller.Add("A");
        Controller.Declare(Code);
        var animator = Animate();
        animator.SetFloat("missing", 3);
        // Code is an integer parameter, so setting it as a float is ignored and it stays at -1.
        animator.SetFloat("code", 3);
        animator.Play("missing");
        Ticks();

        Assert.Equal((0, -1, true), (animator.GetFloat("missing"), animator.GetInt(NameHash.Of("code")), animator.Current.Is("A")));
    }

    /// <summary>
    /// A one-shot asked at tick 40 leaves on the very next tick, as its exit at 16 stays open. A
    /// loop asked at tick 16 has just missed its exit and waits for 1.5 laps, tick 48. An exit time
    /// of 2.5 is counted from the start, giving tick 80.
    /// </summary>
    [Theory]
    [InlineData(Wrap.Once, 0.5f, 0, 16)]
    [InlineData(Wrap.Once, 0.5f, 40, 41)]
    [InlineData(Wrap.Loop, 0.5f, 16, 48)]
    [InlineData(Wrap.Loop, 1, 40, 64)]
    [InlineData(Wrap.Loop, 2.5f, 0, 80)]
    public void AnExitTimeOpensForGoodInAOneShotAndOnceALapInALoop(Wrap wrap, float exitTime, int askedAfter, int leavesIn)
    {
        Controller.Add("A", Ramp(1, wrap)).To(Controller.Add("B")).When(Go).AtExit(exitTime);
        var animator = Animate();
        Ticks(askedAfter);
        animator.SetTrigger("go");

        Ticks(leavesIn - askedAfter - 1);
        Assert.False(animator.IsInTransition);
        Ticks();
        Assert.True(animator.IsInTransition);
    }

    /// <summary>
    /// The exit at 0.41 falls inside a frame at these rates, for instance 12.3 frames in at 30, so
    /// the time left over must go to Run. Over one second Run's clock reaches 0.59. A fade of 0.1
    /// shares its travel equally, so Vault gets 0.41 + 0.05 and Run 0.59 - 0.05.
    /// </summary>
    [Theory]
    [InlineData(30, 0.1f)]
    [InlineData(60, 0.1f)]
    [InlineData(144, 0.1f)]
    [InlineData(30, 0)]
    [InlineData(144, 0)]
    public void TimingTravelAndClosingEventsAreTheSameAtAnyFrameRate(int rate, float blend)
    {
        const float Length = 0.41f;
        var vault = Ramp(Length, Wrap.Once, new ClipEvent(Length, "landed"));
        Controller.Add("Vault", vault).To(Controller.Add("Run", Still(9, 1, Wrap.Loop))).AtExit().Over(blend);
        var animator = Animate();
        var (vaulted, ran) = (0.0, 0.0);
        for (var frame = 0; frame < rate; frame++)
        {
            Step(1, 1.0 / rate);
            foreach (var sample in animator.Samples)
                (sample.Clip == vault ? ref vaulted : ref ran) += (sample.Time - sample.PreviousTime) * sample.TravelWeight;
        }

        Assert.Equal(1 - Length, animator.Current.NormalisedTime, 1e-4);
        Assert.Equal(Length + blend / 2, vaulted, 1e-4);
        Assert.Equal(1 - Length - blend / 2, ran, 1e-4);
        Assert.Equal(["landed"], Seen.Diary);
    }

    /// <summary>
    /// The condition stays true for all 8 ticks. When restarting is allowed, Fall begins again in
    /// each frame and its clock never gets past one tick.
    /// </summary>
    [Theory]
    [InlineData(false, 8 * Tick)]
    [InlineData(true, Tick)]
    public void ATransitionFromAnyStateRestartsItsTargetOnlyIfAskedTo(bool restarts, float time)
    {
        Controller.Add("A");
        var fall = Controller.FromAnyTo(Controller.Add("Fall")).When(Falling).Over(0);
        if (restarts) fall.Restarting();
        var animator = Animate();
        animator.SetBool(NameHash.Of("falling"), true);
        Ticks(8);

        Assert.Equal(time, animator.Current.NormalisedTime);
    }

    /// <summary>
    /// The level is 4 when "other" is set. Uninterrupted, the fade goes on to 6; otherwise a new
    /// fade towards 0 does its first quarter from 4, giving 3. Transitions from any state are tried
    /// first, then the source's, then the target's. Later's condition holds throughout, but it
    /// ranks below the running transition and must not interrupt it.
    /// </summary>
    [Theory]
    [InlineData(Interruption.None, "A", "B", "update A, update B", 6)]
    [InlineData(Interruption.All, "A", "Any", "exit B, update A, enter Any", 3)]
    [InlineData(Interruption.Source | Interruption.Target, "A", "Earlier", "exit B, update A, enter Earlier", 3)]
    [InlineData(Interruption.Target, "B", "Onward", "exit A, update B, enter Onward", 3)]
    public void AnInterruptionFadesOnFromThePoseItFound(Interruption by, string current, string next, string calls, float level)
    {
        AnimatorState State(string name, float level = 0) => Controller.Add(name, Still(level)).With<Diarist>();
        var (a, b) = (State("A"), State("B", 8));
        a.To(State("Earlier")).When(Other).Over(4 * Tick);
        a.To(b).When(Pace > 0).Over(4 * Tick).InterruptedBy(by);
        a.To(State("Later")).When(Pace > 0);
        b.To(State("Onward")).When(Other).Over(4 * Tick);
        Controller.FromAnyTo(State("Any")).When(Other).Over(4 * Tick);
        var animator = Animate();
        animator.SetFloat("pace", 1);
        Ticks(2);
        Assert.Equal(4, Seen.Level);

        animator.SetTrigger("other");
        Assert.Equal(calls, Ticks());
        Assert.Equal((current, next), (animator.Current.State!.Name, animator.Next.State!.Name));
        Assert.Equal(level, Seen.Level, 1e-5);
    }

    [Fact]
    public void APauseLetsATransitionBeginButNothingAdvanceOrRepeat()
    {
        Controller.Add("A", Still(0)).To(Controller.Add("B", Still(8, 1, Wrap.Once, new ClipEvent(0, "begun")))).When(Go).Over(4 * Tick);
        var animator = Animate();
        Ticks(8);
        Time.Scale = 0;
        animator.SetTrigger("go");

        Assert.Equal("begun", Ticks(10));
        Assert.Equal((0.25f, 0, 0, false), (animator.Current.NormalisedTime, animator.Next.NormalisedTime, Seen.Level, animator.GetBool(NameHash.Of("go"))));
        // A frame of no length must not turn the travel weight into a NaN or an infinity.
        Assert.All(animator.Samples.ToArray(), sample => Assert.True(sample.Time == sample.PreviousTime && float.IsFinite(sample.TravelWeight)));

        Time.Scale = 1;
        Assert.Equal("", Ticks());
        Assert.Equal(2, Seen.Level);
    }
}

/*
 * Builds small controllers, runs them for counted frames and compares what the witness saw with
 * values worked out by hand. The tests cover blends, transitions, speed, a change of controller,
 * refused authoring and allocation. States and transitions are added before Animate, as a
 * controller that has run takes no more.
 */
namespace Orvane.Engine.Tests;

public class AnimatorTests : AnimationTest
{
    /// <summary>
    /// Pace 0.5 lies a quarter of the way from idle at 0 to run at 2, so the level is 0.25 * 10 =
    /// 2.5 and the length 0.75 * 2 + 0.25 * 1 = 1.75. Paces of -1 and 99 are held to the outermost
    /// clips.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 2, "idle step")]
    [InlineData(0.5f, 2.5f, 1.75f, "idle step")]
    [InlineData(2, 10, 1, "run step")]
    [InlineData(8, 17.5f, 0.625f, "sprint step")]
    [InlineData(99, 20, 0.5f, "sprint step")]
    public void ABlendKeepsItsClipsInPhaseAndStepsOnce(float pace, float level, float length, string heard)
    {
        TrackClip Gait(string name, float level, float length) => Still(level, length, Wrap.Loop, new ClipEvent(length / 2, $"{name} step"));
        // The clips are listed out of order, so the expected values also need the blend to sort
        // them by threshold.
        Controller.Add("Go", Motion.Blend(Pace, (2, Gait("run", 10, 1)), (0, Gait("idle", 0, 2)), (10, Gait("sprint", 20, 0.5f))));
        var animator = Animate();
        animator.SetFloat("pace", pace);

        // Runs exactly one blended lap, 56 frames for a length of 1.75. Only the clip with the
        // greater weight may announce its step.
        Assert.Equal(heard, Ticks((int)(length / Tick)));
        Assert.Equal((level, length), (Seen.Level, animator.Current.Length));
        Assert.All(animator.Samples.ToArray(), sample => Assert.Equal(1, sample.Time / sample.Clip.Length, 1e-6));
    }

    [Fact]
    public void BothSidesOfATransitionAnnounceUntilItEnds()
    {
        // The fade starts at tick 1 and lasts 4 ticks, so the outgoing event at tick 3 falls
        // within it and the one at tick 6 after it.
        var outgoing = Still(0, 1, Wrap.Once, new(3 * Tick, "outgoing"), new(6 * Tick, "too late"));
        var incoming = Still(1, 1, Wrap.Once, new(0, "first"), new(6 * Tick, "later"));
        Controller.Add("A", outgoing).To(Controller.Add("B", incoming)).AtExit(Tick).Over(4 * Tick);
        Animate();

        Assert.Equal("first, outgoing, later", Ticks(64));
    }

    [Fact]
    public void TheAnimatorsSpeedScalesItsStates()
    {
        Controller.Add("A", Ramp());
        var animator = Animate();
        animator.Speed = 3;
        // 8 ticks are 0.25 s, which speed 3 makes 0.75; the state's length stays 1.
        Ticks(8);

        Assert.Equal((0.75f, 1, 0.75f), (animator.Current.NormalisedTime, animator.Current.Length, Seen.Level));
    }

    [Fact]
    public void AClipCutAtItsEndLeavesItsLastPose()
    {
        // 0.3 s is 9.6 ticks, so no frame lands on the end. The last pose must still be the one at
        // 0.3, and the state Shown has no motion to overwrite it.
        Controller.Add("Show", Ramp(0.3f)).To(Controller.Add("Shown")).AtExit().Over(0);
        Animate();
        Ticks(20);

        Assert.Equal(0.3f, Seen.Level);
    }

    [Fact]
    public void AnotherControllerStartsAfresh()
    {
        Controller.Add("Menu", Motion.Blend(Pace, (0, Still(1))));
        var preview = new AnimatorController("Preview");
        preview.Add("Stage", Motion.Blend(Pace, (0, Ramp())));
        var animator = Animate();
        animator.SetFloat("pace", 3);
        Ticks(8);
        animator.Controller = preview;
        // One frame brings the new ramp to one tick, and the pace of 3 is back at 0 although both
        // controllers use the same parameter.
        Ticks();

        Assert.Equal((true, 0, Tick), (animator.Current.Is("Stage"), animator.GetFloat("pace"), Seen.Level));
    }

    [Fact]
    public void AuthoringMistakesAreRefused()
    {
        var state = Controller.Add("A");
        // A transition to its own state is allowed. Its trigger takes the name "go", which the
        // bool parameter below may then not reuse.
        state.To(state).When(Go);

        Assert.Throws<ArgumentException>(() => Controller.Add("A"));
        Assert.Throws<ArgumentException>(() => state.To(new AnimatorController("Foreign").Add("B")));
        Assert.Throws<ArgumentException>(() => Controller.Declare(new BoolParameter("go")));
        Assert.Throws<ArgumentException>(() => Motion.Blend(Pace, (1, Ramp()), (1, Ramp())));
        Assert.Throws<ArgumentException>(() => Ramp(1, Wrap.Once, new ClipEvent(1.1f, "never")));
        Animate();
        Ticks();
        Assert.Throws<InvalidOperationException>(() => Controller.Add("Late"));
    }

    [Fact]
    public void EndlessInterruptionsKeepTheWeightsWholeAndAllocateNothing()
    {
        var step = new ClipEvent(0, "step");
        var run = Controller.Add("Run", Motion.Blend(Pace, (-1, Ramp(0.2f, Wrap.Loop, step)), (1, Ramp(0.3f, Wrap.Loop, step))));
        var hop = Controller.Add("Hop", Ramp(1, Wrap.Once, step)).With<Restless>();
        run.With<Restless>().To(hop).When(Go).Over(0.5f).InterruptedBy(Interruption.All);
        hop.To(run).When(Go).Over(0.5f).InterruptedBy(Interruption.All);
        var animator = Animate();
        Actor.Add(new ClipPlayer { Clip = Ramp(1, Wrap.Loop), PlayOnEnable = true });
        // Room for the notes is made beforehand, as a growing list would count as allocation.
        Seen.Diary.Capacity = 1000;

        Assert.Equal(0, BytesAllocatedIn(100));
        // One fade between the states has three samples at most, two from Run and one from Hop, so
        // more than six shows unfinished fades piling up.
        Assert.True(animator.Samples.Length > 6);
        Assert.Equal(1, animator.Samples.ToArray().Sum(sample => sample.Weight), 1e-4);
    }

    private sealed class Restless : StateBehaviour
    {
        /// <summary>
        /// Set at each update of either state, so the next change interrupts a fade of 0.5 s still
        /// under way.
        /// </summary>
        protected override void OnUpdate(Animator animator, StateInfo state) => animator.SetTrigger("go");
    }
}

/*
 * Checks which callbacks a state's behaviours get, in which frame and in what order. Diarist,
 * Passes, Mover and clip events write to one shared diary, and Ticks returns what was written
 * during its frames, so most tests compare a whole frame with a line of text. Behaviours are
 * attached to states before Animate creates the animator that runs them.
 */
namespace Orvane.Engine.Tests;

public class StateBehaviourTests : AnimationTest
{
    /// <summary>
    /// The source is still updated in the frame that starts a fade, and exits in the frame that
    /// completes it. A fade of half a tick still spans two frames, while a duration of 0 swaps the
    /// states in one frame without updating A. With A as the target, the same state is both source
    /// and target.
    /// </summary>
    [Theory]
    [InlineData("B", 3 * Tick, "update A, enter B", "update A, update B", "update A, update B, exit A")]
    [InlineData("A", 3 * Tick, "update A, enter A", "update A, update A", "update A, update A, exit A")]
    [InlineData("B", Tick / 2, "update A, enter B", "update A, update B, exit A", "update B")]
    [InlineData("B", 0, "exit A, enter B", "update B", "update B")]
    public void CallbacksFollowATransitionFrameByFrame(string target, float duration, string first, string second, string third)
    {
        var start = Controller.Add("A").With<Diarist>();
        Controller.Add("B").With<Diarist>();
        start.To(Controller.Find(NameHash.Of(target))!).When(Go).Over(duration);
        var animator = Animate();
        Assert.Equal("enter A, update A", Ticks(2));

        animator.SetTrigger("go");
        Assert.Equal([first, second, third, $"update {target}"], [Ticks(), Ticks(), Ticks(), Ticks()]);
    }

    [Fact]
    public void ASelfTransitionRunsTwoClocksButEachAnimatorHasOneBehaviour()
    {
        var made = 0;
        var climb = Controller.Add("Climb", Ramp()).With(() =>
        {
            made++;
            return new Diarist();
        });
        // The exit at 0.75 falls on tick 24, so after 28 ticks the old clock reads 0.875 and the
        // new one 4/32 = 0.125. The later climbs make no more behaviours: the count of 2 is one
        // for the animator and one for its copy.
        climb.To(climb).AtExit(0.75f).Over(0.25f);
        var animator = Animate();
        Actor.Copy();
        Ticks(28);
        Assert.Equal((0.875f, 0.125f), (animator.Current.NormalisedTime, animator.Next.NormalisedTime));

        Ticks(100);
        Assert.Equal(2, made);
    }

    [Fact]
    public void ACutAskedOfASleepingAnimatorEndsBothSidesOfItsTransitionAndKeepsParameters()
    {
        Controller.Add("A").With<Diarist>().To(Controller.Add("B").With<Diarist>()).When(Pace > 1).Over(1);
        Controller.Add("Spawn", Still(3, 1, Wrap.Once, new(0, "skipped"), new(0.5f, "due"))).With<Diarist>();
        Controller.Declare(Go);
        var animator = Animate();
        animator.SetFloat("pace", 2);
        animator.SetTrigger("go");
        Ticks(4);

        animator.Enabled = false;
        Actor.Active = false;
        // The cut is kept until the animator wakes. It starts Spawn at 0.5, so the event at 0 is
        // passed over while the one exactly at 0.5 still fires.
        animator.CrossFade(NameHash.Of("Spawn"), 0, 0.5f);
        Assert.Equal("", Ticks(4));
        Actor.Active = true;
        animator.Enabled = true;

        Assert.Equal("exit B, exit A, enter Spawn, due", Ticks());
        Assert.Equal((false, 0.5f + Tick, 3), (animator.IsInTransition, animator.Current.NormalisedTime, Seen.Level));
        Assert.Equal((2, true), (animator.GetFloat("pace"), animator.GetBool(NameHash.Of("go"))));
    }

    [Fact]
    public void AStateCutBeforeItsFirstFrameIsNeverHeardOf()
    {
        Controller.Add("A", Still(0, 1, Wrap.Once, new ClipEvent(0, "begun"))).With<Diarist>();
        Controller.Add("B").With<Diarist>();
        Animate().Play("B");

        Assert.Equal("enter B", Ticks());
    }

    /// <summary>
    /// A time scale of 0 must give the same sequence, including the event at time 0. The disabled
    /// mover writes nothing, so each of the component's entries appears once.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void AFrameRunsInOrderWhateverItsLength(float timeScale)
    {
        Controller.Add("A", Still(5, 1, Wrap.Once, new ClipEvent(0, "event"))).With<Diarist>().With<Passes>();
        Animate();
        Actor.Add(new Mover());
        Actor.Add(new Mover { Enabled = false });
        Time.Scale = timeScale;

        Assert.Equal("update, enter A, event, state move, move at 5, state IK, IK 0, late update", Ticks());
    }

    [Fact]
    public void AnEventThatDisablesTheAnimatorEndsItsFrame()
    {
        Controller.Add("A", Still(5, 1, Wrap.Once, new ClipEvent(0, "die"))).With<Passes>();
        var animator = Animate();
        // Passes would write "state move" next if the frame carried on after the event.
        Seen.Heard = _ => animator.Enabled = false;

        Assert.Equal("die", Ticks());
    }

    [Fact]
    public void AFailingBehaviourIsLoggedAndTheFrameGoesOn()
    {
        // Diarist comes after the failing behaviour, so its entry shows that the exception did not
        // stop the rest of the list.
        Controller.Add("A", Still(5)).With<Failing>().With<Diarist>();
        Animate();

        Assert.Equal(("enter A", 5), (Ticks(), Seen.Level));
        Assert.Single(TakeExceptions());
    }

    private sealed class Failing : StateBehaviour
    {
        protected override void OnEnter(Animator animator, StateInfo state) => throw new InvalidOperationException();
    }

    private sealed class Passes : StateBehaviour
    {
        protected override void OnMove(Animator animator, StateInfo state) => animator.Require<Witness>().Diary.Add("state move");

        protected override void OnIK(Animator animator, StateInfo state) => animator.Require<Witness>().Diary.Add("state IK");
    }

    private sealed class Mover : Component
    {
        private Witness Witness => Require<Witness>();

        protected override void OnUpdate() => Witness.Diary.Add("update");

        /// <summary>
        /// Writing the level shows that the pose has already been applied when this is called.
        /// </summary>
        protected override void OnAnimatorMove() => Witness.Diary.Add($"move at {Witness.Level}");

        protected override void OnAnimatorIK(int layer) => Witness.Diary.Add($"IK {layer}");

        protected override void OnLateUpdate() => Witness.Diary.Add("late update");
    }
}

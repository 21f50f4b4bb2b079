/*
 * Plays made-up body clips on a small skeleton and checks where the actor and its bones end up.
 * Each test adds its states to the controller, calls Figure to build the bones under the actor and
 * attach an animator with root motion on, and then moves time on with Ticks. Clips from Walk hold
 * the rest pose, so a limb or head that moves against the body has been moved by matching, IK or
 * looking. Mover receives the animator's callbacks, which is how a test holds back root motion or
 * sets IK goals within the frame.
 */
namespace Orvane.Engine.Tests;

/// <summary>Root motion, target matching and IK, on a stick figure whose every bone hangs 0.4 below its parent.</summary>
public sealed class HumanoidTests : AnimationTest
{
    /// <summary>
    /// Both arms and both legs start at the hips; elsewhere the parent is the enum value just
    /// before, so the order of HumanBone matters. Three links of 0.4 put a foot at 2 - 1.2 = 0.8.
    /// </summary>
    private static readonly Skeleton Sticks = new(bone => bone == HumanBone.Hips
        ? new BoneShape(null, new(0, 2, 0), 1)
        : new BoneShape(bone is HumanBone.LeftUpperLeg or HumanBone.RightUpperLeg or HumanBone.LeftShoulder or HumanBone.RightShoulder ? HumanBone.Hips : bone - 1, new(0, -0.4f, 0), 1, Contact: new(0, 0, 0.1f)));

    private Vector3 Position => Actor.Transform.Position;

    /// <summary>
    /// A lap of 0.02 is shorter than one tick, so each frame crosses a loop end and must still add
    /// up to 2 * Tick of travel.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.02f)]
    public void TravelIsEvenOverLoopEndsAndGoesTheWayTheFigureFaces(float lap)
    {
        Controller.Add("run", Walk(2, lap, Wrap.Loop));
        var animator = Figure();
        Actor.Transform.LocalEuler = new Vector3(0, 90, 0);
        Ticks();

        for (var frame = 0; frame < 32; frame++)
        {
            Ticks();
            Near(new(2 * Tick, 0, 0), animator.DeltaPosition);
        }
    }

    [Fact]
    public void TravelIsBlendedWithinAStateAndAcrossATransition()
    {
        // Halfway between speeds 1 and 3 gives 2. Fading to 6 over 8 ticks then adds (6 - 2) / 8 =
        // 0.5 a frame, hence the upper limit of 0.51 below.
        var run = Controller.Add("run", Motion.Blend(Pace, (0, Walk(1, 1, Wrap.Loop)), (1, Walk(3, 1, Wrap.Loop))));
        run.To(Controller.Add("sprint", Walk(6, 1, Wrap.Loop))).When(Go).Over(8 * Tick);
        var animator = Figure();
        animator.SetFloat(Pace.Hash, 0.5f);
        Ticks(2);
        Near(new(0, 0, 2 * Tick), animator.DeltaPosition);

        animator.SetTrigger(Go.Hash);
        var speed = 2f;
        for (var frame = 0; frame < 12; frame++)
        {
            Ticks();
            Assert.InRange(animator.DeltaPosition.Z / Tick - speed, -0.001f, 0.51f);
            speed = animator.DeltaPosition.Z / Tick;
        }

        Assert.Equal(6, speed, 0.001f);
    }

    [Fact]
    public void AClipTurnsTheFigureUnlessARunningComponentTakesTheMove()
    {
        Controller.Add("turn", new BodyClip("turn", 1, () => [new(default, 0, Sticks.RestPose), new(Vector3.UnitZ, 180, Sticks.RestPose)]));
        var animator = Figure();
        var mover = Actor.Add<Mover>();
        Ticks(8);
        Near(Vector3.Zero, Position);

        mover.Enabled = false;
        animator.Play("turn");
        Ticks(40);
        Near(Vector3.UnitZ, Position);
        Near(-Vector3.UnitZ, Actor.Transform.Forward);
    }

    /// <summary>
    /// The window from 0.25 to 0.75 is a share of the current lap, so starting after 2 laps must
    /// change nothing. With an upward weight of 0 the foot keeps its height of 0.8.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 1)]
    [InlineData(0, 0)]
    public void AMatchBringsTheLimbToItsPlaceAlongTheWeightedAxesDespiteAPush(int laps, float upwards)
    {
        Controller.Add("run", Walk(2, 1, Wrap.Loop));
        var animator = Figure();
        Ticks(laps * 32 + 1);
        var place = Position + new Vector3(0.5f, 3, 4);
        animator.MatchTarget(place, BodyTarget.LeftFoot, new(1, upwards, 1), 0.25f, 0.75f);

        Ticks(4);
        Near(new(0, 0, 2 * Tick), animator.DeltaPosition);
        // These ticks end at 13/32 = 0.41, inside the window, so what is left of it must also make
        // up for the push.
        Ticks(8);
        Actor.Transform.Position -= Vector3.UnitZ;
        while (animator.Current.NormalisedTime < laps + 0.749f) Ticks();

        Near(place with { Y = upwards == 0 ? 0.8f : place.Y }, animator.GetBone(HumanBone.LeftFoot).TransformPoint(new(0, 0, 0.1f)));
        Ticks();
        Assert.False(animator.IsMatchingTarget);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMatchEndsWithItsStateOrOnRequest(bool byTransition)
    {
        Controller.Add("first", Walk(0, 1)).To(Controller.Add("second", Walk(0, 1))).When(Go);
        var animator = Figure();
        Ticks();
        // The match runs from 1/32 to 1, so 8 more ticks make about 8/31 = 0.26 of the lift. Once
        // it ends, the height must not change at all.
        animator.MatchTarget(Vector3.UnitY, BodyTarget.Root, Vector3.One, 0, 1);
        Ticks(8);
        var height = Position.Y;

        if (byTransition)
            animator.SetTrigger(Go.Hash);
        else
            animator.InterruptMatch();
        Ticks(8);

        Assert.InRange(height, 0.2f, 0.3f);
        Assert.Equal((height, false), (Position.Y, animator.IsMatchingTarget));
    }

    [Theory]
    [InlineData(Limb.LeftFoot, 1)]
    [InlineData(Limb.RightHand, -1)]
    public void ALimbMeetsItsGoalForOneFrameAndBendsTheNaturalWay(Limb limb, int jointSide)
    {
        Controller.Add("stand", Walk(0, 1));
        var animator = Figure();
        var mover = Actor.Add<Mover>();
        Ticks();
        var (upper, end) = (animator.GetBone(limb.Upper), animator.GetBone(limb.End));
        var rest = end.Position;
        Vector3 Reach(Vector3 goal, float weight)
        {
            mover.InIK = () => animator.Goal(limb) = new IKGoal(goal, weight, Quaternion.Euler(0, 90, 0), weight);
            Ticks();
            return end.Position;
        }

        var near = rest + new Vector3(0.2f, 0.3f, 0);
        Near(near, Reach(near, 1));
        Near(Vector3.UnitX, end.Forward);
        Assert.Equal(jointSide, Math.Sign(animator.GetBone(limb.Lower).Position.Z));
        Near((near + rest) / 2, Reach(near, 0.5f));
        // A goal 5 away is out of reach, so the limb points at it fully stretched, two links of
        // 0.4 long.
        Near(upper.Position + 0.8f * Vector3.UnitZ, Reach(upper.Position + 5 * Vector3.UnitZ, 1));

        // Straight along the hinge, where the bend has no preferred side.
        var aside = upper.Position + 0.5f * Vector3.UnitX;
        Near(aside, Reach(aside, 1));

        mover.InIK = null;
        Ticks();
        Near(rest, end.Position);
    }

    /// <summary>
    /// The neck stops at 70 degrees, so a bearing of -140 gives -70. Half weight gives 20 even
    /// after three frames, so the turn does not build on that of the frame before.
    /// </summary>
    [Theory]
    [InlineData(40, 1, 40)]
    [InlineData(40, 0.5f, 20)]
    [InlineData(-140, 1, -70)]
    public void TheHeadTurnsTowardsAPlaceAsFarAsANeckCan(float bearing, float weight, float turned)
    {
        Controller.Add("stand", Walk(0, 1));
        var animator = Figure();
        var head = animator.GetBone(HumanBone.Head);
        Actor.Add<Mover>().InIK = () => animator.LookAt(head.Position + Quaternion.Euler(0, bearing, 0) * Vector3.UnitZ, weight);

        Ticks(3);

        Near(Quaternion.Euler(0, turned, 0) * Vector3.UnitZ, head.Forward);
    }

    [Fact]
    public void ClipsPreparedOnAnotherThreadAreBakedOnceAndPlayed()
    {
        var bakes = new int[3];
        BodyClip Counted(int index) => new($"step {index}", 1, () =>
        {
            Interlocked.Increment(ref bakes[index]);
            // The sleep stretches each bake so that the test thread is likely to want a clip while
            // it is still being made.
            Thread.Sleep(20);
            return [new(default, 0, Sticks.RestPose), new((index + 1) * Vector3.UnitZ, 0, Sticks.RestPose)];
        });

        for (var index = 0; index < bakes.Length; index++) Controller.Add($"step {index}", Counted(index));
        var preparing = new Thread(Controller.Prepare);
        preparing.Start();
        Figure();
        Ticks();
        preparing.Join();
        Assert.Equal([1, 1, 1], bakes);
    }

    /// <summary>
    /// Travel is speed times length, so the speed holds for any lap: Walk(2, 0.3f) covers 0.6 in
    /// 0.3.
    /// </summary>
    private static BodyClip Walk(float speed, float length, Wrap wrap = Wrap.Once) =>
        new("walk", length, () => [new(default, 0, Sticks.RestPose), new(speed * length * Vector3.UnitZ, 0, Sticks.RestPose)]) { Wrap = wrap };

    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"{actual} is not {expected}.");

    private Animator Figure() => Actor.Add(new Animator { Controller = Controller, Skeleton = Sticks, Bones = Sticks.Build(Actor.Transform), ApplyRootMotion = true });

    private sealed class Mover : Component
    {
        public Action? InIK { get; set; }

        /// <summary>
        /// Overriding this takes root motion from the animator while the component is enabled, so
        /// the empty body keeps the actor in place.
        /// </summary>
        protected override void OnAnimatorMove()
        {
        }

        protected override void OnAnimatorIK(int layer) => InIK?.Invoke();
    }
}

/*
 * Drops a jointed figure and checks that it settles, keeps its limits, repeats exactly, can be
 * copied and can be stood up again. `Drop` lays the ground, builds the figure through `Bone`,
 * poses it and lets it go with `SetLimp`. The bones are collected in `bones`, parents before
 * children, with the hips first and the chest second. The local positions that `Drop` returns use
 * the same order, so tests pair the two by index.
 */
namespace Orvane.Engine.Tests;

/// <summary>A figure of eleven nested bones, dropped in mid-stride onto a wide curved piece.</summary>
public sealed class RagdollTests : PhysicsTest
{
    private const float SwingLimit = 50f;
    private const float TwistLimit = 20f;
    private const float KneeLimit = 120f;
    /// <summary>
    /// Degrees by which a joint may exceed its limit before a test fails.
    /// </summary>
    private const float Slack = 5f;

    /// <summary>
    /// `Drop` appends to this list, so it must be cleared before a second figure is built in the
    /// same test.
    /// </summary>
    private readonly List<RigidBody> bones = [];

    /// <summary>
    /// The variant, which sets the starting tilt and push, then the time scale and the physics
    /// step. The last case slows both by 0.2.
    /// </summary>
    public static TheoryData<int, float, float> Falls => new()
    {
        { 0, 1f, 0.04f }, { 1, 1f, 0.04f }, { 2, 1f, 0.04f }, { 3, 1f, 0.05f }, { 4, 1f, 1 / 60f }, { 5, 0.2f, 0.2f / 60 },
    };

    [Theory]
    [MemberData(nameof(Falls))]
    public void ItComesToRestOnThePieceWithinItsLimits(int variant, float timeScale, float step)
    {
        (Time.Scale, Time.FixedStep) = (timeScale, step);
        var offsets = Drop(variant);
        // Slow motion gets more frames for the same game time: 360 at scale 1 and 1800 at 0.2.
        for (var frame = 0; frame < 6 * 60 / timeScale; frame++)
        {
            Step();
            // Starts at 1 because the hips have no parent and are meant to move. For the others a
            // changed local position means that the joint has come apart.
            for (var i = 1; i < bones.Count; i++) Assert.InRange(Vector3.Distance(offsets[i], bones[i].Transform.LocalPosition), 0, 0.06f);
        }

        Assert.All(bones, bone => Assert.True(bone.IsAsleep));
        // The ground's top is at 1, so a bone may sink in by 0.04 at most.
        Assert.All(bones, bone => Assert.InRange(bone.Require<Collider>().Bounds.Min.Y, 0.96f, 1.8f));
        Assert.All(bones.Skip(1), AssertWithinLimits);
    }

    /// <summary>
    /// At 1.6 one shin reaches down about 0.77, to 0.83, which is inside the ground. At 1.9 the
    /// legs are clear, but a second piece spans heights 1 to 2 or 2 to 3 and overlaps the body. At
    /// 9 that piece is out of reach.
    /// </summary>
    [Theory]
    [InlineData(1.6f, 9f)]
    [InlineData(1.9f, 1f)]
    [InlineData(1.9f, 2f)]
    public void StartingInsideSomethingSolidDoesNotFlingItAway(float hipHeight, float crusherHeight)
    {
        Time.FixedStep = 1 / 60f;
        Place(new MeshCollider { Mesh = Arc(10) }, new Vector3(0, crusherHeight, 0));
        Drop(0);
        // The other bones are nested under the hips and move along.
        bones[0].Transform.Position = OnRing(58, hipHeight);
        for (var frame = 0; frame < 240; frame++)
        {
            Step();
            Assert.InRange(bones[0].Velocity.Length(), 0f, 7f);
        }
    }

    [Fact]
    public void TheSameFallEndsTheSameWayInAnotherWorld()
    {
        var ends = new List<Vector3[]>();
        for (var i = 0; i < 3; i++)
        {
            using var world = new World(new WorldSettings());
            bones.Clear();
            Drop(1);
            for (var frame = 0; frame < 200; frame++) world.Step(FrameTime);
            ends.Add([.. bones.Select(bone => bone.Transform.Position)]);
        }

        // Compared without tolerance, so any dependence on state left by an earlier world shows
        // up.
        Assert.All(ends, end => Assert.Equal(ends[0], end));
    }

    [Fact]
    public void ACopyHangsTogetherByItsOwnJoints()
    {
        var offsets = Drop(0);
        var copy = bones[0].Object.Copy(null).GetAllInChildren<RigidBody>();
        // With the first figure gone, a joint in the copy that still pointed to its bones could
        // not hold the copy together.
        bones[0].Object.Destroy();
        Run(4);
        Assert.InRange(copy[0].Transform.Position.Y, 1f, 1.5f);
        Assert.Equal(0f, Vector3.Distance(offsets[1], copy[1].Transform.LocalPosition), 0.02f);
        Assert.All(copy.Skip(1), AssertWithinLimits);
    }

    [Fact]
    public void ItCanBeStoodUpAndDroppedAgainAndThenAllocatesNothing()
    {
        var offsets = Drop(0);
        Run(1);
        SetLimp(false);
        // Clearing the local rotations undoes both the tilt and the stride. The hips have no
        // parent, so their local position is also the world position checked below.
        for (var i = 0; i < bones.Count; i++) (bones[i].Transform.LocalPosition, bones[i].Transform.LocalRotation) = (offsets[i], Quaternion.Identity);
        Run(0.5);
        Assert.Equal(offsets[0], bones[0].Transform.Position);

        SetLimp(true);
        Run(5);
        Assert.InRange(bones[0].Transform.Position.Y, 1f, 1.5f);
        Assert.All(bones.Skip(1), AssertWithinLimits);
        Assert.Equal(0, BytesAllocatedIn(60));
    }

    private static void AssertWithinLimits(RigidBody bone)
    {
        // Bones are created without rotation, so the local rotation is exactly how far the joint
        // has turned.
        var turn = bone.Transform.LocalRotation;
        if (bone.Get<HingeJoint>() is not null)
        {
            Assert.InRange(AngleAbout(turn.X, turn.W), -Slack, KneeLimit + Slack);
            // A hinge may turn about X alone, so the bone's X axis has to stay within 5 degrees of
            // its parent's. The 1.001 leaves room for rounding.
            Assert.InRange((turn * Vector3.UnitX).X, MathF.Cos(float.DegreesToRadians(Slack)), 1.001f);
            return;
        }

        // Swing is the tilt of the bone's length away from its parent's, and twist is the turn
        // about that length.
        Assert.InRange((turn * Vector3.UnitY).Y, MathF.Cos(float.DegreesToRadians(SwingLimit + Slack)), 1.001f);
        Assert.InRange(AngleAbout(turn.Y, turn.W), -TwistLimit - Slack, TwistLimit + Slack);
    }

    /// <summary>
    /// Takes the share of a rotation about one axis. For 60 degrees about X the parts are 0.5 and
    /// 0.866, and twice the arctangent of their ratio gives 60 again. The ratio is the same for a
    /// quaternion and its negation.
    /// </summary>
    private static float AngleAbout(float part, float w) => float.RadiansToDegrees(2 * MathF.Atan(part / w));

    /// <summary>Returns the bones' local positions from before the fall.</summary>
    private Vector3[] Drop(int variant)
    {
        // Ten blocks of 12 degrees span 120, so the figure at 60 falls on the middle. A width of 7
        // reaches from radius 1.5 to 8.5.
        Place(new MeshCollider { Mesh = Arc(10, width: 7f) }, Vector3.Zero);
        var hips = Bone(null, OnRing(60, 3), 0.2f, 0.12f, 12);
        var chest = Bone(hips, new Vector3(0, 0.2f, 0), 0.36f, 0.14f, 20);
        Bone(chest, new Vector3(0, 0.38f, 0), 0.24f, 0.11f, 5);
        foreach (var side in new[] { -1, 1 })
        {
            var thigh = Bone(hips, new Vector3(side * 0.1f, 0, 0), -0.44f, 0.08f, 8);
            var shin = Bone(thigh, new Vector3(0, -0.44f, 0), -0.46f, 0.06f, 4, isHinged: true);
            var arm = Bone(chest, new Vector3(side * 0.22f, 0.32f, 0), -0.3f, 0.05f, 2.5f);
            Bone(arm, new Vector3(0, -0.3f, 0), -0.34f, 0.04f, 2, isHinged: true);
            // The legs are bent after they are built, to angles inside the joint limits of 50 and
            // 120.
            thigh.Transform.LocalEuler = new Vector3(side * 40, 0, 0);
            shin.Transform.LocalEuler = new Vector3(60, 0, 0);
        }

        hips.Transform.Euler = new Vector3(variant * 37, variant * 71, variant * 23);
        SetLimp(true);
        chest.AddForceAtPosition(new Vector3(2, -variant, 0), chest.Transform.Position, ForceMode.VelocityChange);
        return [.. bones.Select(bone => bone.Transform.LocalPosition)];
    }

    private void SetLimp(bool limp)
    {
        foreach (var bone in bones)
        {
            // Held bones are kinematic triggers, and limp ones are moved by physics and collide.
            // Both flags have to change together.
            bone.IsKinematic = !limp;
            bone.Require<Collider>().IsTrigger = !limp;
        }
    }

    private RigidBody Bone(RigidBody? parent, Vector3 offset, float length, float radius, float mass, bool isHinged = false)
    {
        var owner = new SceneObject("bone", parent?.Transform);
        owner.Transform.LocalPosition = offset;
        // A negative length hangs the capsule below its pivot: -0.44 puts the centre at -0.22 with
        // a height of 0.44.
        owner.Add(new CapsuleCollider { Center = new Vector3(0, length / 2, 0), Height = MathF.Abs(length), Radius = radius, IsTrigger = true });
        bones.Add(owner.Add(new RigidBody { Mass = mass, IsKinematic = true }));
        // The root has no parent and gets no joint, so it falls freely.
        if (isHinged)
            owner.Add(new HingeJoint { Connected = parent, MinAngle = 0, MaxAngle = KneeLimit });
        else if (parent is not null)
            owner.Add(new BallJoint { Connected = parent, SwingLimit = SwingLimit, TwistLimit = TwistLimit });
        return bones[^1];
    }
}

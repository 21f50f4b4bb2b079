namespace Pilamo.Tests;

/// <summary>The small parts of a figure that no tower's runner carries: for passive figures, poses and trying things out.</summary>
public sealed class RunnerAidTests : TowerTest
{
    private const float Near = 0.02f;

    [Fact]
    public void EachAidDoesWhatItIsForOnAFigureOfItsOwn()
    {
        LoadTower();
        SetTerrain("0003");
        var errorsBefore = LoggedErrors.Count();

        // A stride that would steer the runner, speed him up and raise him at half time.
        var stride = Leaps.GapStep.Event(new ClipEvent(0.05f, nameof(MotionControl.setForceSpeed), 2));
        var controller = new AnimatorController("Passive");
        controller.Add("stride", stride.Clip).With(() => new TransformValueReset
        {
            atNormalisedTime = 0.5f,
            atribute = TransformValueReset.Atribute.LocalPosition,
            value = new Vector3(0, 2, 0),
            y = true,
        });

        var figure = new SceneObject("figure");
        var animator = figure.Add(new Animator { Controller = controller, Skeleton = Anatomy.Skeleton, Bones = Anatomy.Skeleton.Build(figure.Transform) });
        var passive = figure.Add<MotionControlEventSupress>();
        var matcher = figure.Add<MatcherEventSupress>();
        var headTurn = new Vector3(0, 40, 0);
        figure.Add(new BoneManipulator { manipulations = [new() { bone = HumanBone.Head, mode = BoneManipulationSetup.Mode.Overwrite, angle = headTurn }] });
        var reach = new SceneObject("reach").Transform;
        var hands = figure.Add(new IKCtrl { rightHandObj = reach });
        var energy = figure.Add(new EnergyControl { energy = 30 });
        var probe = figure.Add(new CollisionResolverTest { debugPosition = new SceneObject("inside").Transform, debugCenter = new SceneObject("centre").Transform });
        probe.debugPosition!.Position = CollisionResolver.toWorldPos(CollisionResolver.getPositionAngle(3), 2.8f);
        probe.debugCenter!.Position = CollisionResolver.toWorldPos(CollisionResolver.getPositionAngle(3), 4);
        Step();

        // The hand goes to its object only while the switch is on.
        var hand = animator.GetBone(HumanBone.RightHand);
        reach.Position = hand.Position + new Vector3(0, 0.1f, 0.1f);
        hands.ikActive = true;
        Step();
        var reached = Vector3.Distance(hand.Position, reach.Position);
        hands.ikActive = false;
        Step();
        Assert.True(reached < Near && Vector3.Distance(hand.Position, reach.Position) > 0.05f, $"{reached}");

        var start = figure.Transform.Position;
        for (var frames = 0; frames < stride.Length / FrameTime - 1; frames++) Step();
        var travelled = figure.Transform.Position - start;
        var along = stride.Clip.RootAt(stride.Length).Position.Z - stride.Clip.RootAt(0).Position.Z;

        // Plain root motion, the clip's events unheard, and the height set half-way and left to the clip after.
        // The first frames of the clip passed before the start was taken.
        Assert.InRange(new Vector2(travelled.X, travelled.Z).Length(), 0.8f * along, along + Near);
        Assert.Equal((0f, false), (passive.speed, matcher.Enabled && passive.alignData is not null));
        Assert.InRange(figure.Transform.LocalPosition.Y, 1.5f, 2 + Near);

        Assert.True(Vector3.Distance(headTurn, animator.GetBone(HumanBone.Head).LocalEuler) < 0.5f, $"{animator.GetBone(HumanBone.Head).LocalEuler}");
        Assert.Equal((energy, true, false, 10f), (EnergyControl.getInstance(), energy.hasEnergy(20), energy.hasEnergy(30), energy.getEnergy(20)));

        // A point inside a column is put out of it.
        Assert.True(probe.lastData.corrected && !Terrain.Require<CollisionResolver>().isInTerrain(probe.lastData.correctedPosition), $"{probe.lastData.correctedPosition}");
        Assert.Equal(errorsBefore, LoggedErrors.Count());

        // A column that grows under the runner pushes his feet up, and their pins take them there.
        var pins = Runner.Require<IKControl>();
        var restsOnItsOwn = pins.leftFoot.positionWeight + pins.rightFoot.positionWeight == 0;
        Terrain.PlacePart(Parts.Instance.getPart(PieceSet.SingleCube), 0, Runner.stepCorrected);
        var pinned = false;
        for (var frames = 0; frames < 10 && !pinned; frames++)
        {
            Step();
            pinned = pins.leftFoot.positionWeight + pins.rightFoot.positionWeight > 0;
        }

        Assert.True(pins.ikActive && restsOnItsOwn && pinned);
    }
}

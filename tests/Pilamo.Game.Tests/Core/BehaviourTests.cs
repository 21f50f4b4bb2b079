namespace Pilamo.Tests;

public sealed class BehaviourTests : GameTest
{
    private readonly SceneObject thing;

    public BehaviourTests() => thing = new SceneObject("thing");

    [Fact]
    public void AFrozenAxisStaysWhileTheOthersMove()
    {
        thing.Add(new MoveLocalAxis { moveSpeed = Vector3.One });
        thing.Add(new AxisPositionFreeze { freezeY = true });
        Run(1);
        Assert.Equal(1, thing.Transform.Position.X, 1);
        Assert.Equal(0, thing.Transform.Position.Y);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void AShakeRunsInAPauseAndGivesBackThePlaceAndTheAuthoredDuration(float seconds)
    {
        thing.Transform.LocalPosition = Vector3.UnitY;
        var shaker = thing.Add(new Shaker { minMove = Vector3.One, maxMove = new Vector3(2), duration = 3, fromBeginningPosition = true });
        Time.Scale = 0;
        shaker.ShakeWithDuration(seconds);
        Step();
        Assert.Equal(seconds > 0, thing.Transform.LocalPosition.X >= 1);

        Run(0.6);
        Assert.Equal((Vector3.UnitY, 3f, false), (thing.Transform.LocalPosition, shaker.duration, shaker.Enabled));
    }

    [Fact]
    public void LimitsHoldEachTimeTheObjectMoves()
    {
        thing.Add(new TransformLimiter
        {
            rules =
            [
                new(TransformLimiter.Value.LocalPositionZ, TransformLimiter.Operation.MinValue, -1),
                new(TransformLimiter.Value.LocalPositionZ, TransformLimiter.Operation.MaxValue, 1),
                new(TransformLimiter.Value.EulerY, TransformLimiter.Operation.MaxValue, 90),
            ],
        });
        foreach (var (z, limited) in new[] { (-4f, -1f), (0.5f, 0.5f), (4f, 1f) })
        {
            thing.Transform.Position = new Vector3(7, 7, z);
            thing.Transform.Euler = new Vector3(0, -30, 0);
            Step();
            Assert.Equal(new Vector3(7, 7, limited), thing.Transform.Position);
            Assert.Equal(90, thing.Transform.Euler.Y, 1);
        }
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void ADelayedEventComesOnceForEachEnablingButOnlyWhenWired(bool wired, int expected)
    {
        var raised = 0;
        var actions = new EnableDisableActions { delay = 0.5f };
        Action<Action> listen = wired ? actions.onEnable.Wire : actions.onEnable.Add;
        listen(() => raised++);
        thing.Add(actions);
        thing.Active = false;
        thing.Active = true;
        Run(0.4);
        Assert.Equal(0, raised);
        Run(0.2);
        Assert.Equal(expected, raised);
    }

    [Fact]
    public void AQueuedStepRunsOnceEvenIfItAsksForTheNext()
    {
        List<int> steps = [];
        var queue = thing.Add<QueueActions>();
        queue.Enqueue(queue.Dequeue);
        queue.Enqueue(() => steps.Add(1));
        queue.Enqueue(() => steps.Add(2));
        queue.Dequeue();
        Assert.Equal([1], steps);
        queue.Dequeue();
        queue.Dequeue();
        Assert.Equal([1, 2], steps);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneMemberOfAGroupStaysActive(bool aggressive)
    {
        thing.Add(new OnlyOneActive { groupName = "alerts" });
        var second = new SceneObject("second");
        second.Add(new OnlyOneActive { groupName = "alerts", agresiveMode = aggressive });
        Assert.Equal((!aggressive, aggressive, true), (thing.Active, second.Active, OnlyOneActive.IsActive("alerts")));

        Load(() => { });
        Assert.False(OnlyOneActive.IsActive("alerts"));
    }

    [Fact]
    public void TheFirstNameOfAStateHashWins()
    {
        var states = thing.Add(new AnimatorStateSniffer { stateHashes = [5, 5], stateNames = ["run", "jump"] });
        Assert.Equal("run", Assert.Single(states.hash2name).Value);
    }

    [Fact]
    public void AResolutionButtonSetsTheSizeOfThePicture()
    {
        thing.Add<DebugResolution>();
        Step(2);
        thing.GetInChildren<Button>()!.Click();
        Assert.Equal((640, 1280), (Screen.RenderSize.Width, Preferences.GetInt("width")));
    }

    [Fact]
    public void VisibilityFollowsWhatTheCameraDraws()
    {
        var camera = new SceneObject("camera").Add<Camera>();
        thing.Add(new MeshRenderer { Mesh = Shapes.Box(Vector3.One) });
        var probe = thing.Add<VisibilityTest>();
        foreach (var z in new[] { 5, -5 })
        {
            thing.Transform.Position = new Vector3(0, 0, z);
            new DrawList().Collect(camera);
            Step();
            Assert.Equal(z > 0, probe.visible);
            Step();
        }
    }
}

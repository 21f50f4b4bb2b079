/*
 * Tries small components on objects built by the test itself, advances the game with Step or Run,
 * and reads back transforms, texts, preferences or the log. The constructor makes one empty
 * object, which most tests dress with the component in question. xUnit creates the class anew for
 * each case, so no test sees the components another one added to it. Run takes seconds of game
 * time, and expected values are mostly speed multiplied by that time.
 */
namespace Pilamo.Tests;

public sealed class BehaviourTests : GameTest
{
    private const float Tolerance = 0.01f;

    private readonly SceneObject thing;

    public BehaviourTests() => thing = new SceneObject("thing");

    [Fact]
    public void AFrozenAxisStaysWhileTheOthersMove()
    {
        thing.Add(new MoveLocalAxis { moveSpeed = Vector3.One });
        thing.Add(new AxisPositionFreeze { freezeY = true });
        Run(1);
        // The last argument is an int, so it means one decimal place and not a tolerance of 1.
        Assert.Equal(1, thing.Transform.Position.X, 1);
        Assert.Equal(0, thing.Transform.Position.Y);
    }

    /// <summary>
    /// A time scale of 0 stands for the pause, so the shake has to keep its own time. Zero seconds
    /// must not move the object at all.
    /// </summary>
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
        // Moves lie between 1 and 2 on each axis and X starts at 0, so an X of at least 1 can only
        // come from the shake.
        Assert.Equal(seconds > 0, thing.Transform.LocalPosition.X >= 1);

        // Longer than the 0.5 seconds asked for but far shorter than the authored 3, so a shaker
        // that ignored the given duration would still be running.
        Run(0.6);
        Assert.Equal((Vector3.UnitY, 3f, false), (thing.Transform.LocalPosition, shaker.duration, shaker.Enabled));
    }

    /// <summary>
    /// Turner adds 50 degrees a second on X and Y. In half a second Y would go from 30 to about 55,
    /// but the freeze has to bring it back to 30, or to the 80 of the override.
    /// </summary>
    [Fact]
    public void FrozenAnglesHoldAfterWhateverTurnsTheObject()
    {
        thing.Transform.Euler = new Vector3(0, 30, 0);
        thing.Add<Turner>();
        thing.Add(new AxisRotationnFreeze { freezeY = true });
        var overridden = new SceneObject("overridden");
        overridden.Add<Turner>();
        overridden.Add(new AxisRotationnFreeze { freezeY = true, overrideRotation = true, overridedRotation = new Vector3(0, 80, 0) });
        Run(0.5);

        Assert.Equal(30, thing.Transform.Euler.Y, Tolerance);
        Assert.Equal(80, overridden.Transform.Euler.Y, Tolerance);
        // Shows that the turner really ran; otherwise the frozen Y would prove nothing. X should
        // be near 25.
        Assert.InRange(thing.Transform.Euler.X, 5, 45);
    }

    /// <summary>
    /// Runs several helpers side by side for one second, in ten steps of 0.1, so that the wanderer
    /// can be observed on its way.
    /// </summary>
    [Fact]
    public void HelpersRescaleWanderAndTurnTheirObjects()
    {
        var body = new SceneObject("body");
        body.Transform.SetParent(thing.Transform);
        thing.Add(new PlayerScaler { toScale = body.Transform });
        // Set after the scaler was added, so the scaler has to correct it during the run and not
        // only when it starts.
        body.Transform.LocalScale = new Vector3(2);

        var (least, most) = (new Vector3(-1, 0, -1), new Vector3(1, 2, 1));
        var wanderer = new SceneObject("wanderer").Add(new RandomLocalMove { minMovement = least, maxMovement = most, minTimeToChange = 0.2f, maxTimeToChange = 0.3f, speed = 4 });
        // Without a speed it stays at its origin, yet it must go on scheduling its next change.
        var still = new SceneObject("still").Add(new RandomLocalMove { minMovement = least, maxMovement = most, minTimeToChange = 0.2f, maxTimeToChange = 0.3f });

        var target = new SceneObject("target").Transform;
        target.Position = new Vector3(0, 0, 10);
        var camera = new SceneObject("camera").Transform;
        camera.Position = new Vector3(3, 1, 0);
        var turntable = thing.Add(new TestCamera { speed = 90, cam = camera, target = target });

        var places = new HashSet<Vector3>();
        for (var step = 0; step < 10; step++)
        {
            Run(0.1);
            places.Add(wanderer.Transform.LocalPosition);
            // Clamping leaves a place unchanged only if it already lies within the limits, so this
            // checks all three axes at once.
            Assert.Equal(wanderer.Transform.LocalPosition, Vector3.Clamp(wanderer.Transform.LocalPosition, least, most));
        }

        Assert.Equal(Vector3.One, body.Transform.LocalScale);
        Assert.True(places.Count > 5);
        Assert.Equal((Vector3.Zero, true), (still.Transform.LocalPosition, still.IsCallWaiting()));
        // 90 degrees a second for one second. The tolerance of half a degree leaves room for the
        // length of a frame.
        Assert.Equal(90, turntable.Transform.Euler.Y, 0.5);
        // The dot product of two unit vectors is 1 only when they point the same way, so the
        // camera must be facing the target.
        Assert.Equal(1, Vector3.Dot(camera.Forward, Vector3.Normalize(target.Position - camera.Position)), Tolerance);
    }

    [Fact]
    public void APushGoesAlongTheWorldTheBodyOrThroughAPointAndNeedsABody()
    {
        var sideways = new Vector3(2, 0, 0);
        // The bodies are turned 90 degrees about Y, which takes their own X axis to the world's
        // -Z. A local push of (2, 0, 0) therefore ends as (0, 0, -2).
        var cases = new (bool Local, bool AtPosition, Vector3 Velocity, bool Spins)[]
        {
            (false, false, sideways, false),
            (true, false, new Vector3(0, 0, -2), false),
            (false, true, sideways, true),
        };
        var bodies = cases.Select((push, index) =>
        {
            var body = new SceneObject($"body {index}").Add(new RigidBody { UseGravity = false });
            body.Transform.Euler = new Vector3(0, 90, 0);
            // Ten units apart, so that the bodies do not collide and disturb each other's
            // velocity.
            body.Transform.Position = new Vector3(10 * index, 0, 0);
            return (body, body.Object.Add(new RigidbodyForceAdder
            {
                direction = sideways,
                forceMode = ForceMode.VelocityChange,
                local = push.Local,
                setAtPosition = push.AtPosition,
                position = body.Transform.Position + Vector3.UnitY,
            }));
        }).ToList();
        Step();
        foreach (var (_, adder) in bodies) adder.ApplyForce();
        // This object has no rigid body, so the call must end in one log message and not in an
        // exception.
        thing.Add<RigidbodyForceAdder>().ApplyForce();
        Run(0.1);

        foreach (var ((body, _), push) in bodies.Zip(cases))
        {
            Assert.Equal(push.Velocity.X, body.Velocity.X, Tolerance);
            Assert.Equal(push.Velocity.Z, body.Velocity.Z, Tolerance);
            Assert.Equal(push.Spins, body.AngularVelocity.Length() > Tolerance);
        }

        Assert.Single(Logged, entry => entry.Message == "Assign rigidbody to RigidbodyForceAdder.");
    }

    /// <summary>
    /// Adding the logger already counts as an enabling, so switching the object off and on again
    /// makes three messages, not two.
    /// </summary>
    [Fact]
    public void DevelopmentAidsReportWhatTheyWatch()
    {
        thing.Add<EnableDisableLogger>();
        thing.Active = false;
        thing.Active = true;

        var version = Kit.Body("").Untranslated();
        version.Object.Add(new DebugUIVersion { prefix = "v", postfix = " beta" });
        var frames = Kit.Body("").Untranslated();
        frames.Object.Add<TMPTextCountUpdate>();
        frames.Object.Add<FPSDisplay>();

        var runner = new SceneObject("runner");
        runner.Add(new MoveLocalAxis { moveSpeed = new Vector3(6, 0, 0) });
        var point = new SceneObject("point").Transform;
        var graph = new SceneObject("graph").Add(new DebugLine { lajna = point, mc = runner.Transform });
        // Has no point to move, and is expected to switch itself off.
        var orphan = new SceneObject("orphan").Add(new DebugLine { mc = runner.Transform });
        Run(1);

        Assert.Equal(["object thing enabled", "object thing disabled", "object thing enabled"], Logged.Select(entry => entry.Message).Where(text => text.StartsWith("object thing", StringComparison.Ordinal)));
        Assert.Equal("v" + Device.AppVersion + " beta", version.Text);
        // At 60 frames a second a frame lasts about 16.7 ms, hence the fixed 16 and the leading 6.
        // The space at the end is part of the text.
        Assert.Matches(@"^\S+  16\.\d ms \(6\d fps\)  q:\d $", frames.Text);
        Assert.InRange(Vector3.Distance(new Vector3(1 / 60f, 1, 0), point.Position), 0, Tolerance);
        Assert.True(graph.Enabled && !orphan.Enabled);
    }

    /// <summary>
    /// A copy must redirect references that point inside the copied object, here the animator, and
    /// keep those that point outside it, here the texture.
    /// </summary>
    [Fact]
    public void NotesForDevelopersSurviveACopyAndPointIntoIt()
    {
        var animator = thing.Add<Animator>();
        var pointer = new PixelTexture(2, 2);
        thing.Add(new AnimatorStateEditor { animator = animator });
        thing.Add(new DebugCursorVisualiser { normal = pointer, mouseDown = pointer, offset = new Vector2(4, -4) });
        thing.Add(new TestOnlyStandAlone { header = "Testers", message = "Built for testing", showed = true });

        var copy = thing.Copy();
        Run(0.1);

        Assert.Same(copy.Get<Animator>(), copy.Get<AnimatorStateEditor>()!.animator);
        Assert.Equal((pointer, new Vector2(4, -4)), (copy.Get<DebugCursorVisualiser>()!.mouseDown, copy.Get<DebugCursorVisualiser>()!.offset));
        Assert.Equal(("Testers", "Built for testing", true), (copy.Get<TestOnlyStandAlone>()!.header, copy.Get<TestOnlyStandAlone>()!.message, copy.Get<TestOnlyStandAlone>()!.showed));
    }

    /// <summary>
    /// X and Y have no rule and must keep their 7. The same object is moved three times, so a
    /// limiter that acted only once would fail on the second or third place.
    /// </summary>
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
            // An angle of -30 has to be read as 330 for the maximum of 90 to apply, which is why
            // 90 is expected below.
            thing.Transform.Euler = new Vector3(0, -30, 0);
            Step();
            Assert.Equal(new Vector3(7, 7, limited), thing.Transform.Position);
            Assert.Equal(90, thing.Transform.Euler.Y, 1);
        }
    }

    /// <summary>
    /// Adding the component enables it once and the switch off and on a second time, so two events
    /// are due. The disabling in between must not cancel the first.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void ADelayedEventComesOnceForEachEnablingButOnlyWhenWired(bool wired, int expected)
    {
        var raised = 0;
        var actions = new EnableDisableActions { delay = 0.5f };
        // Wire and Add both take a listener, but the component reacts only to one attached by
        // Wire.
        Action<Action> listen = wired ? actions.onEnable.Wire : actions.onEnable.Add;
        listen(() => raised++);
        thing.Add(actions);
        thing.Active = false;
        thing.Active = true;
        Run(0.4);
        Assert.Equal(0, raised);
        // Brings the total to 0.6 seconds, past the delay of 0.5 that had not yet run out at 0.4.
        Run(0.2);
        Assert.Equal(expected, raised);
    }

    [Fact]
    public void AQueuedStepRunsOnceEvenIfItAsksForTheNext()
    {
        List<int> steps = [];
        var queue = thing.Add<QueueActions>();
        // This step asks for the next one while it is running, so it must have left the queue
        // before it is called; otherwise it would call itself without end.
        queue.Enqueue(queue.Dequeue);
        queue.Enqueue(() => steps.Add(1));
        queue.Enqueue(() => steps.Add(2));
        queue.Dequeue();
        Assert.Equal([1], steps);
        queue.Dequeue();
        // The queue is empty by now, and asking again must do nothing.
        queue.Dequeue();
        Assert.Equal([1, 2], steps);
    }

    /// <summary>
    /// By default the newcomer gives way to the member already active; in aggressive mode it
    /// switches that one off instead. Either way the group counts as active.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneMemberOfAGroupStaysActive(bool aggressive)
    {
        thing.Add(new OnlyOneActive { groupName = "alerts" });
        var second = new SceneObject("second");
        second.Add(new OnlyOneActive { groupName = "alerts", agresiveMode = aggressive });
        Assert.Equal((!aggressive, aggressive, true), (thing.Active, second.Active, OnlyOneActive.IsActive("alerts")));

        // Group membership outlives a single object, so loading an empty scene has to clear it.
        Load(() => { });
        Assert.False(OnlyOneActive.IsActive("alerts"));
    }

    /// <summary>
    /// Each case drives one piece of wiring through a local function that writes what it hears into
    /// a shared list. The list is emptied before each case, and its words, joined by spaces, must
    /// match the expected text.
    /// </summary>
    [Fact]
    public void WiringPassesOnClicksNumbersClipEventsAndContactsToWhatTheSceneWired()
    {
        List<string> heard = [];
        (string Piece, Action Drive, string Expected)[] cases =
        [
            ("a button's click from elsewhere", ClickFromElsewhere, "click"),
            ("the text of the first pair with the number", NumbersToTexts, "two one"),
            ("the actions named by a clip's events", ClipEventsToActions, "jump land again"),
            ("a clip played forwards, backwards and forwards again", PlayBothWays, "1@0 1@0.3 -1@1 1@0 1@0"),
            ("the contacts of a trigger, hiding what is inside it", ContactsAndHiding, "entered hidden left shown"),
            ("a marker that only helps to lay out a widget", MarkerGoes, "kept gone"),
        ];

        foreach (var (piece, drive, expected) in cases)
        {
            heard.Clear();
            drive();
            // The piece is compared with itself only so that a failure shows which case it was.
            Assert.Equal((piece, expected), (piece, string.Join(' ', heard)));
        }

        void ClickFromElsewhere()
        {
            var button = SceneObject.Create<RectTransform>("button").Add<Button>();
            button.Clicked.Wire(() => heard.Add("click"));
            button.Object.Add<ButtonExternalInvoker>().Invoke();
        }

        void NumbersToTexts()
        {
            var convertor = thing.Add(new IntToStringInvokeConvertor { convertTable = [new(1, "one"), new(2, "two"), new(2, "deux")] });
            convertor.onInvoke.Wire(heard.Add);
            // 2 has two pairs and takes the first, 3 has none and stays silent, and 1 gives "one".
            foreach (var number in new[] { 2, 3, 1 }) convertor.Invoke(number);
        }

        void ClipEventsToActions()
        {
            var clip = new TrackClip("Landing", 1)
            {
                Events =
                [
                    new(0.1f, nameof(AnimationActions.InvokeAnimationAction), "jump"),
                    new(0.2f, "Footstep", "jump"),
                    new(0.3f, nameof(AnimationActions.InvokeAnimationAction), "land"),
                ],
            };
            var player = new SceneObject("acrobat").Add(new ClipPlayer { Clip = clip });
            // The empty entry must be skipped, and both actions named "land" must run, in their
            // order. The Footstep event carries the text "jump" but goes to another method, so
            // "jump" is heard only once.
            player.Object.Add(new AnimationActions { events = [Action("jump", "jump"), null, Action("land", "land"), Action("land", "again")] });
            player.Play();
            Run(1.2);
        }

        AnimationAction Action(string name, string said)
        {
            var action = new AnimationAction { name = name };
            action.actionEvent.Wire(() => heard.Add(said));
            return action;
        }

        // Each call is noted as speed@time, then 0.3 seconds pass. A second PlayAnim goes on at
        // 0.3 without a restart, the reversed call starts from the end at 1, and PlayAnim after it
        // begins again at 0, as does the forced call while already playing forwards.
        void PlayBothWays()
        {
            var player = new SceneObject("door").Add(new ClipPlayer { Clip = new TrackClip("Open", 1) });
            var operations = player.Object.Add<AnimationOperations>();
            Action[] calls =
            [
                () => operations.PlayAnim(player),
                () => operations.PlayAnim(player),
                () => operations.PlayAnimReversed(player),
                () => operations.PlayAnim(player),
                () => operations.PlayAnimForce(player),
            ];
            foreach (var call in calls)
            {
                call();
                heard.Add(FormattableString.Invariant($"{player.Default!.Speed}@{player.Default.Time:0.#}"));
                Run(0.3);
            }
        }

        void ContactsAndHiding()
        {
            var zone = new SceneObject("zone").Add(new SphereCollider { Radius = 1, IsTrigger = true });
            var contacts = zone.Object.Add<CollisionActions>();
            zone.Object.Add<HideOnCollision>();
            contacts.onTriggerEnter.Wire(other => heard.Add(other.Name == "visitor" ? "entered" : other.Name));
            contacts.onTriggerExit.Wire(other => heard.Add(other.Name == "visitor" ? "left" : other.Name));

            var visitor = new SceneObject("visitor").Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
            visitor.Transform.Position = new Vector3(5, 0, 0);
            var look = new SceneObject("look", visitor.Transform).Add(new MeshRenderer { Mesh = Shapes.Box(Vector3.One) });
            // Lets the scene settle with the visitor out of reach: 5 is well beyond the radii of 1
            // and 0.2. Moving to 0 and back then gives one entry and one exit.
            Run(0.1);
            foreach (var x in new[] { 0f, 5f })
            {
                visitor.Transform.Position = new Vector3(x, 0, 0);
                Run(0.1);
                heard.Add(look.Enabled ? "shown" : "hidden");
            }
        }

        void MarkerGoes()
        {
            // Created inactive, so that adding the component does not yet enable it and the marker
            // is first found alive.
            var marker = new SceneObject("layout marker") { Active = false };
            marker.Add<DebugDeleteOnEnable>();
            heard.Add(marker.IsAlive() ? "kept" : "gone");
            marker.Active = true;
            Step();
            heard.Add(marker.IsAlive() ? "kept" : "gone");
        }
    }

    /// <summary>
    /// Both names share the hash 5, so only one entry can remain, and the later "jump" must neither
    /// replace "run" nor throw.
    /// </summary>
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
        // Gives the component time to create its buttons before the first one is clicked.
        Step(2);
        thing.GetInChildren<Button>()!.Click();
        Assert.Equal((640, 1280), (Screen.RenderSize.Width, Preferences.GetInt("width")));
    }

    /// <summary>
    /// Two counters raise 4 to 6. The second step shows that they add at their start and not on
    /// every frame.
    /// </summary>
    [Fact]
    public void EachStartOfTheCounterAddsOneGame()
    {
        Preferences.SetInt("gameCount", 4);
        thing.Add<Test>();
        new SceneObject("another").Add<Test>();
        Step();
        Step();
        Assert.Equal(6, Preferences.GetInt("gameCount"));
    }

    /// <summary>
    /// The camera stays at the origin, so the box is in front of it at 5 and behind it at -5.
    /// Collect gathers what the camera draws at the new place, and the step after it gives the
    /// probe the chance to update.
    /// </summary>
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

    /// <summary>Turns its object as an animation would, before the late update.</summary>
    private sealed class Turner : Component
    {
        /// <summary>
        /// Scaled by the frame time, so the turn depends on the seconds run and not on the number
        /// of frames.
        /// </summary>
        protected override void OnUpdate() => Transform.Euler += new Vector3(50, 50, 0) * Time.Delta;
    }
}

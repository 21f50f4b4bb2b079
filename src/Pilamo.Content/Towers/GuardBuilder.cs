namespace Pilamo.Content;

/// <summary>Sets the guard on the runner's heels.</summary>
internal static class GuardBuilder
{
    /// <summary>All his moves play this much slower than the runner's, so that even his hurry is less than a run.</summary>
    private const float Tempo = 0.85f;

    private const float Trot = 3.2f;
    private const float Hurry = 3.8f;

    /// <summary>Seconds of play before he first climbs in: time for a newcomer to find his feet on the tower.</summary>
    private const float FirstClimbIn = 80;

    /// <summary>Seconds for the reach, and again for the hand to come down: slow enough to read, and to cap how often he shoots.</summary>
    private const float ShotReach = 0.4f;
    private const string ShotSound = "touchPart";
    private const int MuzzleSparks = 14;

    public static void Build(Level level)
    {
        var guard = RunnerRig.Build("Guard", RunnerGraph.Guard);
        guard.Object.Layer = PhysicsLayers.Guard;
        (guard.isPlayer, guard.animatorSpeed, guard.maxSpeed, guard.maxBoostSpeed) = (false, Tempo, Trot, Hurry);
        var body = FigureBuilder.Build(guard, Figure.Guard);
        var life = RunnerLife.Build(guard);
        RunnerEffects.BuildForGuard(guard, body);

        // Out in front of his chest, so that he grabs at the player when upright and not at the floor when diving.
        var grasp = new SceneObject("Grasp", guard.animator.GetBone(HumanBone.Chest)).Transform;
        grasp.LocalPosition = new Vector3(0, 0, 2.2f);

        var chaser = guard.Object.Add(new SimpleAI
        {
            disableChaserSetup = Bonuses.Banana.Setup,
            slowTime = 0.3f,
            slowTimeTransitionDuration = 0.2f,
            leftSpawnName = RunnerGraph.ClimbInFacingLeft,
            rightSpawnName = RunnerGraph.ClimbInFacingRight,
            ikTarget = level.player.Require<Animator>().GetBone(HumanBone.Chest),
            ikDistancePosition = grasp,
            ikLerpByDistance = new Vector2(2.4f, 1.2f),
        });
        BuildShot(guard, chaser);
        life.onDied.Wire(chaser.Died);
        life.onDied.Wire(() => Harmless.SetTouching(guard.animator, true));

        guard.Object.Active = false;
        new SceneObject("Guard's shift").Add(new GuardsShift { Guard = guard.Object, After = FirstClimbIn });
    }

    // Above and ahead of him, about an arm's length across: a piece coming down there is in his reach before it is on his head.
    private static void BuildShot(MotionControl guard, SimpleAI chaser)
    {
        var sight = new SceneObject("Shot", guard.Transform) { Layer = PhysicsLayers.PieceSensor };
        sight.Transform.LocalPosition = new Vector3(0, 2.6f, 0.8f);
        sight.Add(new CapsuleCollider { IsTrigger = true, Radius = 0.9f, Height = 3 });

        var flash = new SceneObject("Muzzle", guard.animator.GetBone(HumanBone.LeftHand)).Add(new ParticleSystem
        {
            SharedMaterial = Materials.Spark(),
            Emitting = false,
            Shape = new SphereEmitter { Radius = 0.05f },
            Lifetime = new Spread(0.12f, 0.22f),
            StartSpeed = new Spread(1.5f, 3.5f),
            StartSize = new Spread(0.12f, 0.28f),
            StartColor = Color.Hex(0xFFE9A8),
            SizeOverLife = Curve.Linear((0, 1), (1, 0)),
        });
        var shot = sight.Add(new CubeShoot { speed = ShotReach, ikAnimator = guard.animator, policeAi = chaser });
        shot.onShoot.Wire(() =>
        {
            flash.Emit(MuzzleSparks);
            SoundEffectPlayer.Instance.play(ShotSound);
        });
    }
}

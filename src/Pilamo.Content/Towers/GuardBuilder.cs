namespace Pilamo.Content;

/// <summary>Sets the guard on the runner's heels.</summary>
internal static class GuardBuilder
{
    /// <summary>All his moves play this much slower than the runner's, so that even his hurry is less than a run.</summary>
    private const float Tempo = 0.85f;

    private const float Trot = 3.2f;
    private const float Hurry = 3.8f;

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
        life.onDied.Wire(chaser.Died);
        life.onDied.Wire(() => Harmless.SetTouching(guard.animator, true));
    }
}

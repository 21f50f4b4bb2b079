namespace Pilamo.Content;

/// <summary>What lets a figure be hit, shielded and knocked down, for the player and the guard alike.</summary>
public static class RunnerLife
{
    /// <summary>Add it after the figure's look, whose renderers a resurrection shows again.</summary>
    public static LifeControl Build(MotionControl runner)
    {
        Renderer[] visible = [.. runner.GetAllInChildren<Renderer>().Where(part => part.Enabled)];
        Ragdoll.Build(runner);
        ShieldLook.Build(runner);
        return runner.Object.Add(new LifeControl
        {
            layerToDetect = new LayerMask(PhysicsLayers.FallingCube),
            Listeners = [Vitals(runner.animator.GetBone(HumanBone.Spine))],
            reference = visible,
            // Slow enough for the eye to find the piece, the spikes or the guard, and long enough to watch him fall.
            timeWarp = 0.25f,
            timeWarpTransitionDuration = 0.05f,
            resetSlowmotionAfter = 2.6f,
        });
    }

    /// <summary>The trigger that notices pieces falling within about a column of the player.</summary>
    public static NearMiss WatchNearMisses(MotionControl player)
    {
        var zone = new SceneObject("Near miss", player.Transform) { Layer = PhysicsLayers.PieceSensor };
        zone.Add(new CapsuleCollider { IsTrigger = true, Center = new(0, 1.4f, 0), Radius = 0.8f, Height = 2.4f });
        return zone.Add<NearMiss>();
    }

    // The body points tell a graze from a crush. This lies deep behind them, for a piece so fast that it is past them in a frame.
    private static Collider Vitals(Transform spine)
    {
        var vitals = new SceneObject("Vitals", spine) { Layer = PhysicsLayers.PieceSensor };
        vitals.Add(new RigidBody { IsKinematic = true });
        return vitals.Add(new SphereCollider { IsTrigger = true, Radius = 0.02f });
    }
}

namespace Pilamo.Content;

/// <summary>The runner, and what reads the player's gestures for him.</summary>
internal static class RunnerBuilder
{
    private const float Height = 1.7f;
    private const float Radius = 0.28f;

    public static void Build(Level level)
    {
        var runner = new SceneObject("Runner") { Layer = PhysicsLayers.Runner };
        runner.Add<MotionControl>();
        runner.Add<PredictionCircleTerrainScanner>();
        runner.Add<LifeControl>();
        runner.Add<ColumnRider>();

        var body = new SceneObject("Body", runner.Transform) { Layer = PhysicsLayers.Runner };
        body.Transform.LocalPosition = new Vector3(0, Height / 2, 0);
        body.Add(new MeshRenderer { Mesh = Shapes.Capsule(Radius, Height), SharedMaterial = Materials.Lit(Theme.Paper) });
        body.Add(new CapsuleCollider { Radius = Radius, Height = Height });

        level.player = runner;
        level.gesturator = new SceneObject("Gestures").Add<GesturatorRoot>();
    }
}

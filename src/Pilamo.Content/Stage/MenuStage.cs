namespace Pilamo.Content;

/// <summary>The menu's world: the runner on a round stage above the clouds. The stage's top is at the origin.</summary>
internal sealed record MenuStage(MenuCameraPositioner Camera, MenuBackground Background, Animator Runner)
{
    private const float StageRadius = 0.85f;
    private const float PillarRowHeight = 0.2f;

    /// <summary>As deep as any pose of the camera looks.</summary>
    private const int PillarRows = 6;

    public static MenuStage Build()
    {
        var daylight = new SceneObject("Daylight");
        daylight.Transform.Euler = new Vector3(40, 38, 0);
        daylight.Add(new Light());

        var stage = Prop("Stage", Platform(), parent: null);
        Prop("Pillar", Pillar(), stage).LocalPosition = new Vector3(0, -0.09f, 0);
        return new MenuStage(MenuCamera.Build(stage), MenuBackdrop.Build(), MenuRunner.Build(stage));
    }

    /// <summary>Makes the stage's meshes, so that the first visit to the menu finds them made. Safe on any thread.</summary>
    public static void Prepare()
    {
        Platform();
        Pillar();
    }

    private static Transform Prop(string name, Mesh mesh, Transform? parent) =>
        new SceneObject(name, parent).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Materials.Lit(Color.White) }).Transform;

    // The same at every visit, so each is made once.
    private static Mesh Pillar() => KeptMeshes.Made("Menu pillar", () =>
        new BlockRing(columns: 22, StageRadius - 0.06f, PillarRowHeight) { SeenFromOutside = true }.Wall(-PillarRows, PillarRows, ragged: 0, seed: 3).Build("Pillar"));

    private static Mesh Platform() => KeptMeshes.Made("Menu stage", BuildPlatform);

    private static Mesh BuildPlatform()
    {
        const int Sides = 72;
        var platform = new MeshBuilder { Color = Color.Hex(0xFFF6EA) };
        platform.Add(Shapes.Cylinder(StageRadius - 0.1f, 0.06f, Sides), new Vector3(0, -0.03f, 0));
        platform.Color = Theme.Accent;
        return platform.Add(Shapes.Cylinder(StageRadius, 0.07f, Sides), new Vector3(0, -0.055f, 0)).Build("Stage");
    }
}

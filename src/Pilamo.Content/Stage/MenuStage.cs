using static Pilamo.BasicTransformAnimation;

namespace Pilamo.Content;

/// <summary>The menu's world: the runner on a round stage above the clouds, before a tower. The stage's top is at the origin.</summary>
internal sealed record MenuStage(MenuCameraPositioner Camera, MenuBackground Background, Animator Runner)
{
    private const float StageRadius = 0.85f;
    private const float TowerRadius = 5.25f;
    private const int TowerColumns = 30;

    private static readonly Vector3 TowerPlace = new(13.6f, -2.2f, 36);

    public static MenuStage Build()
    {
        var daylight = new SceneObject("Daylight");
        daylight.Transform.Euler = new Vector3(40, 38, 0);
        daylight.Add(new Light());

        var stage = Prop("Stage", Platform(), parent: null);
        Prop("Pillar", new BlockRing(columns: 22, StageRadius - 0.06f, rowHeight: 0.2f).Wall(-20, 20, ragged: 0, seed: 3).Build("Pillar"), stage)
            .LocalPosition = new Vector3(0, -0.09f, 0);
        AddTower();
        return new MenuStage(MenuCamera.Build(stage), MenuBackdrop.Build(), MenuRunner.Build(stage));
    }

    private static Transform Prop(string name, Mesh mesh, Transform? parent) =>
        new SceneObject(name, parent).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Materials.Lit(Color.White) }).Transform;

    private static Mesh Platform()
    {
        const int Sides = 72;
        var platform = new MeshBuilder { Color = Color.Hex(0xFFF6EA) };
        platform.Add(Shapes.Cylinder(StageRadius - 0.1f, 0.06f, Sides), new Vector3(0, -0.03f, 0));
        platform.Color = Theme.Accent;
        return platform.Add(Shapes.Cylinder(StageRadius, 0.07f, Sides), new Vector3(0, -0.055f, 0)).Build("Stage");
    }

    private static void AddTower()
    {
        var tower = Prop("Tower", TowerRing().Wall(-20, 26, ragged: 5, seed: 5).Build("Tower"), parent: null);
        tower.Position = TowerPlace;
        tower.Object.Add(new BasicTransformAnimation { values = [Turning(degreesPerSecond: 3)] });

        Mesh[] pieces =
        [
            TowerRing().Block(17, 3, 6, paint: 0).Block(18, 1, 7, paint: 0).Build("Tee"),
            TowerRing().Block(13, 2, 7, paint: 1, height: 2).Build("Square"),
            TowerRing().Block(7, 3, 7, paint: 2).Block(7, 1, 8, paint: 2).Build("Hook"),
            TowerRing().Block(23, 1, 7, paint: 3, height: 3).Build("Post"),
            TowerRing().Block(0, 2, 8, paint: 0).Block(1, 2, 9, paint: 0).Build("Step"),
        ];
        foreach (var (index, piece) in pieces.Index())
            Prop(piece.Name, piece, tower).Object.Add(new BasicTransformAnimation { values = [Hovering(phase: 2 * index)] });
    }

    private static BlockRing TowerRing() => new(TowerColumns, TowerRadius, rowHeight: 1);

    private static AnimatedValue Turning(float degreesPerSecond) => new()
    {
        parameter = BasicTransformAnimation.Parameter.Rotation,
        preFunctionMultiplier = Vector3.UnitY,
        postFunctionMultiplier = degreesPerSecond * Vector3.UnitY,
    };

    private static AnimatedValue Hovering(float phase) => new()
    {
        function = Function.Sinus,
        preFunctionMultiplier = Vector3.UnitY,
        preFunctionOffset = phase * Vector3.UnitY,
        postFunctionMultiplier = 0.35f * Vector3.UnitY,
        offset = 0.4f * Vector3.UnitY,
    };
}

using Pilamo.ValueAnimator;

namespace Pilamo.Content;

/// <summary>Where tricks are previewed: a runway that rises round the menu's stage while the tricks view is open.</summary>
internal static class PreviewStage
{
    /// <summary>Twice the largest terrain, since one may rise while the last still sinks.</summary>
    private const int CubeCount = 24;
    private const float RunwayFrom = -15;
    private const int RunwayColumns = 26;
    private const int RunwayRows = 5;
    private const float RunwayDepth = 2;
    private const float TopThickness = 0.14f;
    private const float RiseSeconds = 0.5f;

    /// <summary>Just clear of the round stage's top.</summary>
    private static readonly Vector3 Raised = new(0, 0.004f, 0);
    private static readonly Vector3 Sunk = new(0, -7, 0);
    private static readonly Color[] Paints = [Color.Hex(0x5B7FDB), Color.Hex(0x4FC3B5), Color.Hex(0x7F9BE8), Color.Hex(0xFFC857)];

    /// <param name="board">What covers the left of the window.</param>
    public static TrickPreview Build(MenuFrame menu, RectTransform board)
    {
        var (runner, stage) = (menu.Stage.Runner, new SceneObject("Trick preview"));
        var animator = stage.Add(new ValAnimator { id = "preview" });
        var cubes = stage.Add(new InstanceManager<Transform> { template = Template.Build(Cube), count = CubeCount, disableAfterInit = true });
        var preview = stage.Add(new TrickPreview
        {
            characterAnimator = runner,
            menuController = MenuRunner.Controller,
            trickPreviewController = PreviewGraph.Controller,
            menuPoint = Point("Menu point", runner.Transform.Parent!, Vector3.Zero, runner.Transform.LocalEuler.Y),
            previewStartPoint = Point("Start", stage.Transform, new Vector3(PreviewGraph.StartX, 0, 0), heading: 90),
            previewEndZ = PreviewGraph.EndZ,
            animator = animator,
            cubeAnimationDuration = 0.35f,
            pauseBetweenCubes = 0.04f,
            fastHideLength = 12,
        });

        var figure = runner.Object.Add(new PreviewFigure { Preview = preview, Cubes = cubes, Shadow = runner.Transform.Find("Shadow")! });
        preview.onPreviewStart.Wire(_ => figure.Vanish());
        stage.Add(new PreviewFraming { Preview = preview, Board = board, Pose = menu.Stage.Camera.cameras[(int)MenuPose.Tricks] });

        var runway = Runway();
        var enclosed = EnclosedBy(runway.Transform, runner.Transform.Parent!);
        void Slide(Vector3 to, Action? then = null) =>
            animator.addAnimation(runway.Transform, new Position(to), RiseSeconds, then, actionTimeNormalised: 1, AnimatorCurve.SmoothestEaseInOut);
        menu.On(MenuOperation.TricksShow).Wire(() => Slide(Raised, enclosed.Hide));
        menu.On(MenuOperation.TricksHide).Wire(() => Slide(Sunk, () => runway.Active = false));
        menu.On(MenuOperation.TricksHide).Wire(enclosed.Show);
        menu.On(MenuOperation.TricksHide).Wire(preview.prepareCharacterForMenu);
        menu.On(MenuOperation.TricksHide).Wire(preview.hideTerrain);
        return preview;
    }

    /// <summary>
    /// The round stage and its pillar, which the raised runway holds inside it: drawn under its top, they would only be
    /// filled over again. They are left out while it stands raised.
    /// </summary>
    private static Enclosed EnclosedBy(Transform runway, Transform stage) =>
        new(runway, [stage.Object.Get<MeshRenderer>()!, stage.Find("Pillar")!.Object.Get<MeshRenderer>()!]);

    /// <summary>Makes the cube's and runway's meshes, so that the first visit to the menu finds them made. Safe on any thread.</summary>
    public static void Prepare()
    {
        CubeMesh();
        RunwayMesh();
    }

    private static Transform Point(string name, Transform parent, Vector3 place, float heading)
    {
        var point = new SceneObject(name, parent).Transform;
        (point.LocalPosition, point.LocalEuler) = (place, new Vector3(0, heading, 0));
        return point;
    }

    /// <summary>It stands on its origin.</summary>
    private static SceneObject Cube() => Prop("Cube", CubeMesh());

    private static SceneObject Runway()
    {
        var runway = Prop("Runway", RunwayMesh());
        runway.Transform.Position = Sunk;
        runway.Active = false;
        return runway;
    }

    // The same at every visit, so each is made once.
    private static Mesh CubeMesh() => KeptMeshes.Made("Preview cube", () =>
    {
        var mesh = new MeshBuilder();
        AddBlock(mesh, new Vector3(0, 0.5f, 0), Vector3.One, Color.Hex(0xFF8A5B));
        return mesh.Build("Cube");
    });

    // Its top goes first, as the nearest face to the camera, over which the rest would be filled for nothing.
    private static Mesh RunwayMesh() => KeptMeshes.Made("Preview runway", () =>
    {
        var mesh = new MeshBuilder { Color = Color.Hex(0xEAD9C6) };
        var top = new Vector3(RunwayFrom + RunwayColumns / 2f, -TopThickness / 2, 0);
        mesh.Add(Shapes.Box(new Vector3(RunwayColumns + TopThickness, TopThickness, RunwayDepth + TopThickness)), top);
        var random = new Random(4);
        for (var row = 0; row < RunwayRows; row++)
        {
            for (var (column, paint) = (0, row); column < RunwayColumns; paint++)
            {
                var length = Math.Min(random.Next(2, 4), RunwayColumns - column);
                var middle = new Vector3(RunwayFrom + column + length / 2f, -TopThickness - row - 0.5f, 0);
                AddBlock(mesh, middle, new Vector3(length, 1, RunwayDepth), Paints[paint % Paints.Length]);
                column += length;
            }
        }

        return mesh.Build("Runway");
    });

    /// <summary>
    /// A darker core whose edges show between three slabs, like the rims of a tower's pieces. The slab that faces the
    /// camera goes first and the core last, so that each face hides what lies behind it before that is filled.
    /// </summary>
    private static void AddBlock(MeshBuilder mesh, Vector3 middle, Vector3 size, Color paint)
    {
        const float Rim = 0.1f;
        const float Relief = 0.02f;
        mesh.Color = paint;
        foreach (var axis in (Vector3[])[Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX]) mesh.Add(Shapes.Box(size - Rim * (Vector3.One - axis)), middle);
        mesh.Color = Color.Lerp(paint, Theme.Ink, 0.25f);
        mesh.Add(Shapes.Box(size - new Vector3(Relief)), middle);
    }

    private static SceneObject Prop(string name, Mesh mesh) =>
        new SceneObject(name).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Materials.Lit(Color.White) }).Object;

    private sealed class Enclosed(Transform runway, MeshRenderer[] inside)
    {
        /// <summary>Only if the runway still stands raised: a rise cut short by a sinking may still call this.</summary>
        public void Hide() => Show(!runway.Object.Active || Vector3.Distance(runway.Position, Raised) > 1e-3f);

        public void Show() => Show(true);

        private void Show(bool isShown)
        {
            foreach (var renderer in inside) renderer.Enabled = isShown;
        }
    }
}

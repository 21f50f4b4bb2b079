/*
 * Puts small scenery and camera components on bare objects, lets them run for a few frames and
 * compares what they wrote with values worked out by hand. The first two tests gather many
 * unrelated components in one scene and step them together, so a step or a pointer move made for
 * one reaches the others too. The last test needs a real tower with its camera. The AssertNear
 * helpers allow for the rounding of positions and angles.
 */
using Pilamo.Quality;
using static Pilamo.Content.Kit;

namespace Pilamo.Tests;

/// <summary>The small components that move cameras, fit interfaces and write the materials of the scenery.</summary>
public sealed class SceneryHelperTests : GameTest
{
    /// <summary>
    /// Shared by the materials below, since DistanceFade picks the ones to write by their shader
    /// object.
    /// </summary>
    private static readonly Shader Fading = new("") { Name = "Fading" };
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Camera_helpers_shake_sort_follow_roam_and_fit_the_interface()
    {
        var shaken = new SceneObject("Shaken").Add(new CameraShake());
        var levelled = new SceneObject("Levelled").Add(new CameraShake { duration = 0 });
        var eye = new SceneObject("Eye").Add(new Camera());
        eye.Object.Add(new CameraSorting { transparencySortMode = TransparencySortMode.Orthographic });
        var leader = new SceneObject("Leader").Transform;
        var follower = new SceneObject("Follower").Add(new RotationYFollow { objectToFollow = leader, offset = 15 });
        var (target, orbit) = (new SceneObject("Looked at").Transform, new SceneObject("Orbit").Transform);
        var roaming = new SceneObject("Free camera").Add(new RtsCamera { lookAt = target, orbitTransform = orbit });
        roaming.Transform.Position = new Vector3(0, 4, -10);
        var canvas = ScreenCanvas("Interface");
        var scaler = canvas.Object.Add(new GuiScaler());
        World.Input.MovePointer(new Vector2(640, 360));
        // One step lets the components start before they are called and before the input moves.
        Step();

        // Two shakes in one frame add up (the first has taken its first step), and every shake ends level, keeping only its heading.
        shaken.ShakeCamera(1, 0.5f);
        shaken.ShakeCamera(1, 0.5f);
        // The strengths add up to 1 + 1 = 2 and the lengths to 0.5 + 0.5 = 1, less at most the one
        // frame that the first shake may have spent.
        Assert.Equal(2f, shaken.shakeAmount);
        Assert.InRange(shaken.shakeDuration, 1 - FrameTime, 1);
        // A shake of length 0 is over by the next step and drops the pitch of 10 and the roll of
        // 5, leaving the heading of 30.
        levelled.Transform.LocalEuler = new Vector3(10, 30, 5);
        levelled.ShakeCamera();
        leader.Euler = new Vector3(20, 75, 0);
        World.Input.TurnWheel(1);
        Step();
        Assert.True(shaken.isRunning);
        Assert.False(levelled.isRunning);
        AssertNear(new Vector3(0, 30, 0), levelled.Transform.LocalEuler);
        Assert.Equal(TransparencySortMode.Orthographic, eye.TransparencySortMode);
        // The leader's heading of 75 and the offset of 15 make 90, while his pitch of 20 is not
        // taken over.
        AssertNear(new Vector3(0, 90, 0), follower.Transform.Euler);
        // One notch of the wheel brings the camera from (0, 4, -10) down by 2 and forward by 2,
        // and it still faces its target.
        AssertNear(new Vector3(0, 2, -8), roaming.Transform.Position);
        AssertNear(Vector3.Normalize(target.Position - roaming.Transform.Position), roaming.Transform.Forward);

        // At the window's right edge the free camera slides to its right; the right button turns its orbit.
        World.Input.MovePointer(new Vector2(Screen.Width - 1, 360));
        Run(1);
        Assert.InRange(roaming.Transform.Position.X, 1.5f, 2.1f);
        // Back in the middle the sliding stops, and the drag starts from a known place.
        World.Input.MovePointer(new Vector2(640, 360));
        Step();
        World.Input.PressKey(Key.RightMouse);
        Step();
        World.Input.MovePointer(new Vector2(740, 360));
        Step();
        // The drag from 640 to 740 counts for the one frame in which it happened: 100 pixels give
        // 100 / 10 * 200 degrees a second, times the length of that frame.
        Assert.Equal(100 / 10f * 200 * (float)FrameTime, orbit.LocalEuler.Y, 0.5f);

        // Long enough to outlast the shake, after which pitch and roll must be exactly 0 and not
        // merely small.
        Run(6);
        Assert.False(shaken.isRunning);
        Assert.Equal((0, 0), (shaken.Transform.LocalEuler.X, shaken.Transform.LocalEuler.Z));

        // A small phone gets the tall reference, a tablet the wide one, and sizes between a blend.
        foreach (var (inches, reference) in new[] { (3.5f, new Vector2(720, 1280)), (5.5f, new Vector2(900, 1100)), (8f, new Vector2(1080, 920)) })
        {
            // Dots per inch are the diagonal in pixels divided by the wanted inches, so the
            // unchanged window passes for a device of that size. The middle reference is the mean
            // of the outer two: (720 + 1080) / 2 = 900 and (1280 + 920) / 2 = 1100.
            World.Display.Dpi = Screen.Size.ToVector().Length() / inches;
            scaler.CalculateScale();
            AssertNear(reference, canvas.Require<CanvasScaler>().ReferenceResolution, 0.5f);
        }
    }

    [Fact]
    public void Shading_and_particle_helpers_write_what_their_shaders_and_systems_read()
    {
        Load(() => { });
        new SceneObject("Camera").Add(new Camera());
        var (near, far) = (new SceneObject("Near").Transform, new SceneObject("Far").Transform);
        (near.Position, far.Position) = (new Vector3(0, 0, 3), new Vector3(0, 0, 7));
        var (faded, untouched) = (new Material(Fading), new Material(new Shader("") { Name = "Other" }));
        var fade = new SceneObject("Fading scenery").Add(new MeshRenderer { SharedMaterials = [faded, untouched] });
        // From the camera at the origin the transforms are 3 and 7 away. The offset moves the
        // start nearer by 1 and the end further by 2, which gives the 2 and 9 expected below.
        fade.Object.Add(new DistanceFade { transforms = [near, far], offset = new Vector2(1, 2), applyOnShader = Fading });
        var nowhere = new SceneObject("Nothing to fit").Add(new MeshRenderer { SharedMaterial = new Material(Fading) });
        // Without transforms the start stays at the largest float, so far off that nothing begins
        // to fade, and the end is the bare offset of 2.
        nowhere.Object.Add(new DistanceFade { offset = new Vector2(1, 2), applyOnShader = Fading });

        var layer = new SceneObject("Layer").Add(new MeshRenderer { SharedMaterial = new Material(Fading) { Color = Color.White } });
        var background = new SceneObject("Background").Add(new BackgroundAnimator { backgrounds = [new() { background = layer, speed = 1, offset = 2 }] });

        var detail = new Material(Fading);
        // The tiling repeats a texture of 256 pixels at scale 2 over the window: 1280 * 2 / 256 =
        // 10 across and 720 * 2 / 256 = 5.625 down.
        new SceneObject("Detail").Add(new TillingCorrector { material = detail, textureRes = 256, scale = 2 });

        var picture = new PixelTexture(2, 1).Paint(uv => uv.X < 0.5f ? Red : Blue);
        // The first two corners sit on the centres of the red and the blue texel, the third
        // halfway between them, where the sampled colour is an even blend.
        var painted = new Mesh { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], Uvs = [new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.5f)], Triangles = [0, 1, 2] };
        var baker = new SceneObject("Baker").Add(new TextureToVertexColor { mesh = painted, material = new Material(Fading) { MainTexture = picture } });

        var (here, elsewhere, otherwise) = (new Mesh { Name = "Here" }, new Mesh { Name = "Elsewhere" }, new Mesh { Name = "Otherwise" });
        // The first object lists the active scene in its second entry and has no default, so its
        // mesh can only come from that entry. The second lists no scene that is active and falls
        // back to its default.
        var sceneMeshes = Array.ConvertAll([Scenes.Active.Name, "no such scene"], name =>
        {
            var shown = new SceneObject($"Mesh for {name}").Add(new MeshRenderer());
            shown.Object.Add(new SceneBasedMesh
            {
                meshes = [new() { sceneName = "no scene at all", mesh = elsewhere }, new() { sceneName = name, mesh = here }],
                defaultMesh = name == Scenes.Active.Name ? null : otherwise,
            });
            return shown;
        });

        var sparks = new SceneObject("Sparks").Add(new ParticleSystem());
        sparks.Object.Add<ParticleCollisionSetter>().SetCollisionDieLimit(5);
        var template = new SceneObject("Trail") { Active = false };
        template.Add(new ParticleSystem());
        var trails = new SceneObject("Trails").Add(new ParticleTrails { template = template, count = 2 });
        Step();

        Assert.Equal((2f, 9f), (faded.GetFloat("_FadeStart"), faded.GetFloat("_FadeEnd")));
        // The other material hangs on the same renderer, so only its shader kept it from being
        // written.
        Assert.False(untouched.TryGetVector("_FadeStart", out _));
        Assert.Equal((float.MaxValue - 1, 2f), (nowhere.SharedMaterial!.GetFloat("_FadeStart"), nowhere.SharedMaterial.GetFloat("_FadeEnd")));
        AssertNear(new Vector2(10, 5.625f), detail.GetVector("_Detail_ST").AsVector2());
        Assert.Equal(["Here", "Otherwise"], sceneMeshes.Select(shown => shown.Mesh!.Name));

        // The colours are written on request, not by the step above.
        baker.Bake();
        Assert.Equal([Red, Blue, Color.Lerp(Red, Blue, 0.5f)], painted.Colors.ToArray());

        // The layers scroll upwards and sideways by their offset, and fade to green once asked.
        Run(1);
        var scrolled = layer.SharedMaterial!.GetVector(ShaderProperty.MainTexture.Tiling);
        // The sideways shift is fixed while the upward one grows with the time since the load, so
        // it is compared with the clock.
        Assert.Equal((0.25f, 0.5f * Time.SinceLevelLoad), (scrolled.Z, scrolled.W));
        Assert.Equal(Color.White, layer.SharedMaterial.Color);
        background.fadeOut = true;
        Run(3);
        var color = layer.SharedMaterial.Color;
        Assert.True(color.G > color.R + 0.1f && color.G > color.B + 0.1f, $"{color} has not turned green");

        Assert.Equal(5, sparks.KillSpeed);
        var pool = trails.componentInstances;
        Assert.Equal(2, pool.Distinct().Count());
        // The instances are handed out in turn, and with two of them the third call returns the
        // first again.
        Assert.Equal([pool[0], pool[1], pool[0]], [trails.get(), trails.get(), trails.get()]);
    }

    [Fact]
    public void The_ground_turns_with_the_tower_camera()
    {
        StartGame(Zoma.Name);
        var turned = new SceneObject("Turned").Add<GroundRotation>();
        // The tower camera would otherwise move itself during the step and undo the angles set
        // here.
        Level.Instance.cam.Require<CircleCamera>().Enabled = false;
        Level.Instance.cam.Transform.Euler = new Vector3(12, 140, 0);
        Step();

        // The ground takes the heading of 140 and leaves out the pitch of 12.
        AssertNear(new Vector3(0, Level.Instance.cam.Transform.Euler.Y, 0), turned.Transform.LocalEuler);
        Assert.NotNull(CubeDistributor.Existing);
    }

    /// <summary>
    /// Angles are compared as plain numbers, so 0 and 360 degrees count as far apart. A distance
    /// equal to the tolerance still passes.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{actual} is not {expected}");

    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"{actual} is not {expected}");
}

/*
 * Checks what a camera sees: its projection, which renderers reach the draw list and in what
 * order. The camera starts at the origin looking along +z with a 90 degree field of view, so half
 * the visible height equals the depth. `Put` names each material after its object, and `Drawn`
 * collects the list and returns those names in drawing order.
 */
namespace Orvane.Engine.Tests;

public class CameraTests : EngineTest
{
    private static readonly Shader Opaque = new("");
    private static readonly Shader Glass = new("") { Queue = RenderQueue.Transparent };

    private readonly Camera camera;
    private readonly DrawList list = new();

    public CameraTests() => camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90, Far = 100 });

    [Fact]
    public void PointsRaysAndTheProjectionAgree()
    {
        camera.Transform.Position = new Vector3(1, 2, 3);
        camera.Transform.Euler = new Vector3(0, 90, 0);

        // Looking along x, the right hand is towards -z.
        var point = new Vector3(11, 7, -2);
        // Seen from the camera, the point is 10 ahead, 5 up and 5 to the right. Half the height at
        // that depth is 10, so it appears 5 / 10 * 360 = 180 pixels from the middle both ways, at
        // (820, 540). In clip space that is 180 / 640 across and 0.5 up.
        var ray = camera.ScreenRay(new Vector2(820, 540));
        var clip = Vector4.Transform(point, camera.View * camera.Projection);

        Assert.Equal(0, Vector3.Distance(new Vector3(820, 540, 10), camera.WorldToScreen(point)), 2);
        Assert.Equal(0, Vector3.Distance(point, ray.At(Vector3.Distance(point, ray.Origin))), 3);
        Assert.Equal(0, Vector2.Distance(new Vector2(180f / 640, 0.5f), clip.AsVector2() / clip.W), 4);
        // The world origin lies behind the camera, which shows as a negative depth.
        Assert.True(camera.WorldToScreen(Vector3.Zero).Z < 0);
    }

    /// <summary>
    /// Where the mesh ends up counts, not the pivot: 60 - 50 = 10 is in front, -60 + 50 = -10 is
    /// behind. At depth 20 the view reaches down to -20, so a mesh with its corner at -20.5 still
    /// reaches into it and one at -21.5 does not.
    /// </summary>
    [Fact]
    public void OnlyRunningRenderersWhoseMeshIsInViewAreDrawn()
    {
        camera.CullingMask = LayerMask.Of(0);
        Put("pivot behind", new Vector3(0, 0, 60)).Transform.Position = new Vector3(0, 0, -50);
        Put("mesh behind", new Vector3(0, 0, -60)).Transform.Position = new Vector3(0, 0, 50);
        Put("on the rim", new Vector3(0, -20.5f, 20));
        Put("below", new Vector3(0, -21.5f, 20));
        Put("too far", new Vector3(0, 0, 101));
        Put("disabled", Vector3.UnitZ).Enabled = false;
        Put("other layer", Vector3.UnitZ).Object.Layer = 3;
        Put("destroyed mesh", Vector3.UnitZ).Mesh!.DestroyNow();

        Assert.Equal(["pivot behind", "on the rim"], Drawn());
    }

    /// <summary>
    /// `aside` is about 12.7 away from the camera but only 9 deep, while `ahead` is 10 by either
    /// measure. So sorting by distance and sorting by depth give opposite orders. The opaque meshes
    /// come first although they are farther away than both.
    /// </summary>
    [Theory]
    [InlineData(TransparencySortMode.Default, "aside", "ahead")]
    [InlineData(TransparencySortMode.Orthographic, "ahead", "aside")]
    public void OpaqueGoesNearToFarAndThenGlassFarToNear(TransparencySortMode mode, string farther, string nearer)
    {
        camera.TransparencySortMode = mode;
        Put("ahead", new Vector3(0, 0, 10), Glass);
        Put("far", new Vector3(0, 0, 30));
        Put("aside", new Vector3(9, 0, 9), Glass);
        Put("near", new Vector3(0, 0, 20));

        Assert.Equal(["near", "far", farther, nearer], Drawn());
    }

    /// <summary>
    /// The mirror comes first despite the highest depth, because it has a target; the others follow
    /// by depth. With `camera` disabled two enabled cameras remain, but neither qualifies as main.
    /// </summary>
    [Fact]
    public void CamerasThatFeedTexturesDrawFirstAndAreNeverMain()
    {
        var overlay = new SceneObject("Overlay").Add(new Camera { Depth = -1, IsMain = false });
        var mirror = new SceneObject("Mirror").Add(new Camera { Depth = 5, Target = new RenderTexture(8, 8) });
        var ordered = new List<Camera>();
        World.Graphics.GetCameras(ordered);

        Assert.Equal([mirror, overlay, camera], ordered);
        Assert.Same(camera, Camera.Main);
        camera.Enabled = false;
        Assert.Null(Camera.Main);
    }

    /// <summary>
    /// `Drawn` steps no frame, so `Collect` itself has to run `OnPreRender` before it reads the
    /// view. Otherwise the mesh behind the camera would be culled.
    /// </summary>
    [Fact]
    public void WhatMovesJustBeforeRenderingIsSeen()
    {
        Put("behind", new Vector3(0, 0, -10));
        camera.Object.Add<TurnRound>();

        Assert.Equal(["behind"], Drawn());
    }

    private MeshRenderer Put(string name, Vector3 corner, Shader? shader = null) =>
        new SceneObject(name).Add(new MeshRenderer
        {
            Mesh = MeshTests.Triangle(corner),
            SharedMaterial = new Material(shader ?? Opaque) { Name = name },
        });

    private string[] Drawn()
    {
        list.Collect(camera);
        return [.. list.Items.ToArray().Select(item => item.Material.Name)];
    }

    private sealed class TurnRound : Component
    {
        protected override void OnPreRender() => Transform.Euler = new Vector3(0, 180, 0);
    }
}

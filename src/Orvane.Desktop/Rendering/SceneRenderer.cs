using System.Diagnostics.CodeAnalysis;
using Silk.NET.OpenGL;
using Shader = Orvane.Engine.Shader;

namespace Orvane.Desktop;

/// <summary>Draws the world's cameras into an off-screen picture and stretches that over the window.</summary>
public sealed class SceneRenderer : IGraphicsDevice, IDisposable
{
    private const uint Samples = 4;

    /// <summary>A picture enlarged this many times or more is meant to show its pixels, and is not smoothed.</summary>
    private const float BlockyScale = 3;

    /// <summary>On these, multisampling costs more than all the rest of a frame.</summary>
    private static readonly string[] SoftwareDevices = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly GL gl;
    private readonly DrawingStages stages;
    private readonly MeshPainter painter;
    private readonly Compositions compositions;
    private readonly EdgeFilter edgeFilter;
    private readonly DrawList drawList = new();
    private readonly Material stretch = new(new Shader(ShaderSource.Read("stretch.glsl")) { Name = "Stretch", DepthTest = false, DepthWrite = false });
    private readonly List<Camera> cameras = [];
    private readonly bool canMultisample;
    private Framebuffer window;
    private Framebuffer? multisampled;
    private RenderTexture? picture;
    private RenderTexture? filtered;

    /// <summary>The last 3D picture as the window showed it, while something covers the world.</summary>
    private RenderTexture? held;
    private bool stretchesPrepared;

    public SceneRenderer(GL gl, DrawingStages stages)
    {
        this.gl = gl;
        this.stages = stages;
        painter = new MeshPainter(gl);
        compositions = new Compositions(painter);
        edgeFilter = new EdgeFilter(painter);
        window = Framebuffer.Window(gl, 0, 0);
        canMultisample = !SoftwareDevices.Any(gl.GetStringS(StringName.Renderer).Contains);
    }

    public string Kind => "OpenGL";

    /// <summary>In the last frame.</summary>
    public int DrawCalls => painter.DrawCalls;

    /// <summary>Leaves the 3D picture in the window's framebuffer, and that bound.</summary>
    public void Draw(World world)
    {
        var graphics = world.Graphics;
        graphics.Device = this;
        painter.ResetState();
        if (!stretchesPrepared) PrepareStretches();
        compositions.Run(graphics.PendingBlits, all: false);
        stages.End("blits");
        if (ShowHeld(graphics)) return;

        var blocky = Screen.Width >= Screen.RenderSize.Width * BlockyScale;
        var smoothing = blocky ? AntiAliasing.Off : graphics.AntiAliasing;
        var scene = FitBuffers(smoothing == AntiAliasing.Best && canMultisample);
        DrawCameras(graphics, scene);
        Show(scene, filterEdges: smoothing != AntiAliasing.Off && multisampled is null, blocky);
        Hold(graphics);
        window.Bind();

        // A software renderer's threads then fill the last pass while this thread lays out the interface.
        gl.Flush();
        painter.FreeUnused();
    }

    /// <summary>Answers those who asked for the screen; called once the canvas is painted.</summary>
    public void DeliverCaptures(World world)
    {
        for (var waiting = world.Graphics.PendingCaptures.Count; waiting > 0; waiting--)
        {
            try
            {
                world.Graphics.PendingCaptures.Dequeue()(window.Read());
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    public PixelTexture Read(RenderTexture texture)
    {
        painter.ResetState();
        compositions.Run(World.Current.Graphics.PendingBlits, all: true);
        var pixels = painter.TargetOf(texture).Read();
        window.Bind();
        return pixels;
    }

    public void Dispose()
    {
        held?.DestroyNow();
        multisampled?.Dispose();
        compositions.Dispose();
        painter.Dispose();
    }

    private static RenderTexture Fit([NotNull] ref RenderTexture? texture, int width, int height)
    {
        if (texture is null || texture.Width != width || texture.Height != height)
        {
            texture?.DestroyNow();
            texture = new RenderTexture(width, height) { Wrap = TextureWrap.Clamp };
        }

        return texture;
    }

    /// <summary>Puts the held picture in the window in place of a new one, if it is of the window's size.</summary>
    private bool ShowHeld(GraphicsWorld graphics)
    {
        if (graphics.PictureHolds == 0 || held is null || held.Width != Screen.Width || held.Height != Screen.Height) return false;
        painter.TargetOf(held).CopyTo(window);
        window.Bind();
        return true;
    }

    /// <summary>Keeps the picture just drawn while the world is covered, and lets it go once it is not.</summary>
    private void Hold(GraphicsWorld graphics)
    {
        if (graphics.PictureHolds == 0)
        {
            held?.DestroyNow();
            held = null;
            return;
        }

        window.CopyTo(painter.TargetOf(Fit(ref held, window.Width, window.Height)));
    }

    private RenderTexture FitBuffers(bool multisample)
    {
        if (Screen.Width != window.Width || Screen.Height != window.Height)
            window = Framebuffer.Window(gl, Screen.Width, Screen.Height);

        var scene = Fit(ref picture, Screen.RenderSize.Width, Screen.RenderSize.Height);
        if (!multisample || multisampled?.Width != scene.Width || multisampled.Height != scene.Height)
        {
            multisampled?.Dispose();
            multisampled = multisample ? Framebuffer.Multisampled(gl, scene.Width, scene.Height, Samples) : null;
        }

        return scene;
    }

    private void DrawCameras(GraphicsWorld graphics, RenderTexture scene)
    {
        painter.View.SetAtmosphere(graphics.Light, graphics.Fog);
        graphics.GetCameras(cameras);
        var sceneTarget = multisampled ?? painter.TargetOf(scene);
        if (!cameras.Exists(static camera => camera is { Target: null, Clear: CameraClear.Everything }))
            sceneTarget.Clear(Color.Black);

        foreach (var camera in cameras)
        {
            drawList.Collect(camera);
            var target = camera.Target is { } texture ? painter.TargetOf(texture) : sceneTarget;
            target.Clear(camera.Clear == CameraClear.Everything ? camera.Background : null);
            painter.View.SetCamera(camera);
            painter.Draw(drawList.Items, target);
        }

        stages.End("scene");
        multisampled?.CopyTo(painter.TargetOf(scene));
        foreach (var camera in cameras)
        {
            if (camera.ImageEffect is { } effect)
            {
                effect.MainTexture = camera.Target ?? scene;
                compositions.RunAtOnce(new Blit(effect, camera.Target ?? scene));
            }
        }

        stages.End("effects");
    }

    /// <summary>A filtered picture of the window's size is filtered straight into it, which spares a copy of every pixel.</summary>
    private void Show(RenderTexture scene, bool filterEdges, bool blocky)
    {
        var fits = scene.Width == window.Width && scene.Height == window.Height;
        var finished = !filterEdges ? scene : fits ? null : Fit(ref filtered, scene.Width, scene.Height);
        if (filterEdges) edgeFilter.Apply(scene, finished is null ? window : painter.TargetOf(finished));
        stages.End("edges");
        if (finished is not null) CopyToWindow(finished, smooth: !fits && !blocky);
        stages.End("stretch");
    }

    private void CopyToWindow(RenderTexture picture, bool smooth)
    {
        if (smooth)
        {
            stretch.MainTexture = picture;
            painter.Cover(window, stretch);
        }
        else
        {
            painter.TargetOf(picture).CopyTo(window);
        }
    }

    /// <summary>
    /// A software driver builds the code of a copy into the window at its first use, which takes a frame's worth of time.
    /// The stretch and the plain copy are built here, with the first picture, instead of when the quality first steps down.
    /// </summary>
    private void PrepareStretches()
    {
        // Not a power of two wide, as no scaled picture is: the driver builds other code for those.
        var small = new RenderTexture(3, 3) { Wrap = TextureWrap.Clamp };
        var corner = Framebuffer.Window(gl, 5, 5);
        stretch.MainTexture = small;
        painter.Cover(corner, stretch);
        painter.TargetOf(small).CopyTo(corner);
        small.DestroyNow();
        stretchesPrepared = true;
    }
}

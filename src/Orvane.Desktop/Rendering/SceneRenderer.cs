using System.Diagnostics.CodeAnalysis;
using Silk.NET.OpenGL;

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
    private readonly MeshPainter painter;
    private readonly Material edgeFilter = EdgeFilter.Create();
    private readonly DrawList drawList = new();
    private readonly List<Camera> cameras = [];
    private readonly bool canMultisample;
    private Framebuffer window;
    private Framebuffer? multisampled;
    private RenderTexture? picture;
    private RenderTexture? filtered;
    private RenderTexture? oldContent;

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        painter = new MeshPainter(gl);
        window = Framebuffer.Window(gl, 0, 0);
        canMultisample = !SoftwareDevices.Any(gl.GetStringS(StringName.Renderer).Contains);
    }

    /// <summary>In the last frame.</summary>
    public int DrawCalls => painter.DrawCalls;

    /// <summary>Leaves the 3D picture in the window's framebuffer, and that bound.</summary>
    public void Draw(World world)
    {
        var graphics = world.Graphics;
        graphics.Device = this;
        painter.ResetState();
        RunBlits(graphics);

        var blocky = Screen.Width >= Screen.RenderSize.Width * BlockyScale;
        var smoothing = blocky ? AntiAliasing.Off : graphics.AntiAliasing;
        var scene = FitBuffers(smoothing == AntiAliasing.Best && canMultisample);
        DrawCameras(graphics, scene);
        Show(scene, filterEdges: smoothing != AntiAliasing.Off && multisampled is null, blocky);
        window.Bind();
        painter.FreeUnused();
    }

    public PixelTexture Read(RenderTexture texture)
    {
        painter.ResetState();
        RunBlits(World.Current.Graphics);
        var pixels = painter.TargetOf(texture).Read();
        window.Bind();
        return pixels;
    }

    public void Dispose()
    {
        multisampled?.Dispose();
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
            Clear(sceneTarget, CameraClear.Everything, Color.Black);

        foreach (var camera in cameras)
        {
            drawList.Collect(camera);
            var target = camera.Target is { } texture ? painter.TargetOf(texture) : sceneTarget;
            Clear(target, camera.Clear, camera.Background);
            painter.View.SetCamera(camera);
            painter.Draw(drawList.Items, target);
        }

        multisampled?.CopyTo(painter.TargetOf(scene));
        foreach (var camera in cameras)
        {
            if (camera.ImageEffect is { } effect)
            {
                effect.MainTexture = camera.Target ?? scene;
                Run(new Blit(effect, camera.Target ?? scene));
            }
        }
    }

    private void Show(RenderTexture scene, bool filterEdges, bool blocky)
    {
        var stretched = scene.Width != window.Width;
        if (filterEdges)
        {
            edgeFilter.MainTexture = scene;
            if (!stretched)
            {
                painter.Cover(window, edgeFilter);
                return;
            }

            scene = Fit(ref filtered, scene.Width, scene.Height);
            painter.Cover(painter.TargetOf(scene), edgeFilter);
        }

        painter.TargetOf(scene).CopyTo(window, smooth: stretched && !blocky);
    }

    private void Clear(Framebuffer target, CameraClear clear, Color color)
    {
        target.BindWithDepth();
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (clear == CameraClear.Everything ? ClearBufferMask.ColorBufferBit : 0));
    }

    private void RunBlits(GraphicsWorld graphics)
    {
        while (graphics.PendingBlits.TryDequeue(out var blit))
            Run(blit);
    }

    private void Run(Blit blit)
    {
        var (material, target) = blit;
        if (material.MainTexture == target)
        {
            // A texture cannot be read while it is drawn into.
            material.MainTexture = Fit(ref oldContent, target.Width, target.Height);
            painter.TargetOf(target).CopyTo(painter.TargetOf(oldContent));
        }

        painter.Cover(painter.TargetOf(target), material);
    }
}

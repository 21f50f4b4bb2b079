using System.Runtime.InteropServices;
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

    /// <summary>In window pixels: smaller covers of the interface spare too little to be worth shutting.</summary>
    private const float SmallestCover = 48;

    /// <summary>
    /// In pixels of the 3D picture, kept free inside a cover: the edge filter looks this far along an edge, and the
    /// stretch one pixel further, so pixels beside a cover never see the unfilled ones under it.
    /// </summary>
    private const int CoverMargin = 22;

    /// <summary>Devices that draw on the processor. On these, multisampling costs more than all the rest of a frame.</summary>
    private static readonly string[] SoftwareDevices = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly GL gl;
    private readonly DrawingStages stages;
    private readonly MeshPainter painter;
    private readonly Compositions compositions;
    private readonly EdgeFilter edgeFilter;
    private readonly StillBackdrop backdrop;
    private readonly LatePicture late;
    private readonly DrawList drawList = new();
    private readonly Material stretch = new(new Shader(ShaderSource.Read("stretch.glsl")) { Name = "Stretch", DepthTest = false, DepthWrite = false });
    private readonly List<Camera> cameras = [];
    private readonly List<Rect> covers = [];
    private readonly List<Rect> shut = [];

    /// <summary>The rest of the 3D picture, when some of it is shut.</summary>
    private readonly List<Rect> open = [];
    private readonly bool canMultisample;
    private Framebuffer window;
    private Framebuffer? multisampled;
    private RenderTexture? picture;
    private RenderTexture? filtered;
    private ProcessorStretcher? processorStretcher;

    /// <summary>The last 3D picture as the window showed it, while something covers the world.</summary>
    private RenderTexture? held;
    private bool stretchesPrepared;

    public SceneRenderer(GL gl, DrawingStages stages)
    {
        this.gl = gl;
        this.stages = stages;
        painter = new MeshPainter(gl);
        var isSoftware = SoftwareDevices.Any(gl.GetStringS(StringName.Renderer).Contains);
        compositions = new Compositions(painter, isSoftware);
        edgeFilter = new EdgeFilter(gl, painter, isSoftware);
        backdrop = new StillBackdrop(painter, edgeFilter);
        late = new LatePicture(edgeFilter);
        window = Framebuffer.Window(gl, 0, 0);
        canMultisample = !isSoftware;
    }

    public string Kind => "OpenGL";

    /// <summary>Whether the edge filter runs on the processor, as it does where the device draws there, or as the device's own passes.</summary>
    internal bool SmoothsOnProcessor
    {
        get => edgeFilter.OnProcessor;
        set => edgeFilter.OnProcessor = value;
    }

    /// <summary>In the last frame.</summary>
    public int DrawCalls => painter.DrawCalls;

    /// <summary>
    /// Leaves the 3D picture in the window's framebuffer, and that bound. What the interface that is painted over it next
    /// (<paramref name="canvas"/>, as the canvases' walk found it) covers in solid colour is left unfilled.
    /// </summary>
    /// <param name="interfacePainter">Lays out the interface while the device draws the scene, if given.</param>
    /// <param name="mayShowLate">
    /// Whether the frame may show with the next one, interface and all, so that the processor smooths it while the world
    /// takes its next step (see <see cref="LatePicture"/>). It is shown now all the same where that would not pay, where
    /// the frame is to be held or captured, and while the stages are timed, each alone.
    /// </param>
    /// <returns>
    /// Whether the frame is left to show with the next, its interface laid out with it; the window then holds the last
    /// frame, with its interface, and nothing is to be painted over it.
    /// </returns>
    public bool Draw(World world, ReadOnlySpan<VisibleGraphic> canvas, CanvasPainter? interfacePainter = null, bool mayShowLate = false)
    {
        var graphics = world.Graphics;
        graphics.Device = this;
        painter.BeginFrame();
        if (!stretchesPrepared) PrepareStretches();
        compositions.Run(graphics.PendingBlits, all: false);
        stages.End("blits");
        late.Show(graphics, window);
        painter.ResetState();
        stages.End("lateFrame");
        if (ShowHeld(graphics)) return false;

        var blocky = Screen.Width >= Screen.RenderSize.Width * BlockyScale;
        var smoothing = blocky ? AntiAliasing.Off : graphics.AntiAliasing;
        var scene = FitBuffers(smoothing == AntiAliasing.Best && canMultisample);
        FindShut(world, scene, canvas);
        var filterEdges = smoothing != AntiAliasing.Off && multisampled is null;
        var isBackdropLeft = DrawCameras(graphics, scene, filterEdges);
        if (mayShowLate && interfacePainter is not null && late.WindowIsFresh(window) && filterEdges && !isBackdropLeft
            && edgeFilter.OnProcessor && graphics.PictureHolds == 0 && graphics.PendingCaptures.Count == 0 && !stages.IsMeasuring)
        {
            LayOutInterface(world, canvas, interfacePainter);
            late.Keep(scene, window, shut.Count > 0 ? open : null, interfacePainter, StretcherOnProcessor());
            EndFrame(graphics);
            return true;
        }

        if (interfacePainter is not null) LayOutInterface(world, canvas, interfacePainter);
        Show(scene, filterEdges, isBackdropLeft, blocky);
        late.Shown(window);
        EndFrame(graphics);
        return false;
    }

    private void EndFrame(GraphicsWorld graphics)
    {
        Hold(graphics);
        window.Bind();

        // A software renderer's threads then fill the last pass while this thread hands the interface to the device.
        gl.Flush();
        painter.FreeUnused();
    }

    /// <summary>
    /// A software renderer draws what it is handed only when the picture is flushed or read, and the edge filter reads it
    /// next: the scene is flushed first, so that the device's threads draw it while this one lays out the interface.
    /// </summary>
    private void LayOutInterface(World world, ReadOnlySpan<VisibleGraphic> canvas, CanvasPainter interfacePainter)
    {
        gl.Flush();
        interfacePainter.Record(world, canvas);
        painter.ResetState();
    }

    /// <summary>Tells how long the last frame took, from the start of its drawing until it showed.</summary>
    public void NoteFrame(double milliseconds) => compositions.LastFrameMilliseconds = milliseconds;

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
        backdrop.Dispose();
        processorStretcher?.Dispose();
        edgeFilter.Dispose();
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
        late.Shown(window);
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

    /// <summary>
    /// The parts of the 3D picture that the interface will cover in solid colour this frame, which the cameras leave
    /// unfilled. None while the picture is to be held, as it may show again without the interface that covered it.
    /// </summary>
    private void FindShut(World world, RenderTexture scene, ReadOnlySpan<VisibleGraphic> canvas)
    {
        shut.Clear();
        if (world.Graphics.PictureHolds > 0) return;

        covers.Clear();
        CanvasSystem.FindCovers(canvas, covers, SmallestCover);

        var scale = new Vector2((float)scene.Width / Screen.Width, (float)scene.Height / Screen.Height);
        foreach (var cover in covers)
        {
            var (min, max) = (cover.Min * scale, cover.Max * scale);
            var low = new Vector2(MathF.Ceiling(min.X), MathF.Ceiling(min.Y)) + new Vector2(CoverMargin);
            var high = new Vector2(MathF.Floor(max.X), MathF.Floor(max.Y)) - new Vector2(CoverMargin);
            var area = new Rect(low, high - low);
            if (high.X > low.X && high.Y > low.Y && !IsShut(area)) shut.Add(area);
        }

        open.Clear();
        if (shut.Count > 0) Uncovered.Split(new Rect(0, 0, scene.Width, scene.Height), CollectionsMarshal.AsSpan(shut), open);
    }

    /// <summary>Whether a rectangle lies inside one already shut, as a button on a card does.</summary>
    private bool IsShut(Rect area)
    {
        foreach (var outer in shut)
        {
            if (outer.Contains(area)) return true;
        }

        return false;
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

    /// <param name="filterEdges">Whether the picture goes through the edge filter next.</param>
    /// <returns>Whether the kept backdrop is left to finish the picture as it is smoothed.</returns>
    private bool DrawCameras(GraphicsWorld graphics, RenderTexture scene, bool filterEdges)
    {
        painter.View.SetAtmosphere(graphics.Light, graphics.Fog);
        graphics.GetCameras(cameras);
        var isBackdropLeft = false;

        // A picture that only the edge filter reads may be left for it to finish from the kept backdrop.
        var onScreen = 0;
        foreach (var camera in cameras) onScreen += camera.Target is null ? 1 : 0;
        var onlyFiltered = filterEdges && onScreen == 1;
        var sceneTarget = multisampled ?? painter.TargetOf(scene);
        if (!cameras.Exists(static camera => camera is { Target: null, Clear: CameraClear.Everything }))
            sceneTarget.Clear(Color.Black);

        foreach (var camera in cameras)
        {
            drawList.Collect(camera);
            var target = camera.Target is { } texture ? painter.TargetOf(texture) : sceneTarget;
            target.Clear(camera.Clear == CameraClear.Everything ? camera.Background : null);
            if (camera.Target is null) painter.Shut(target, shut);
            painter.View.SetCamera(camera);
            if (camera.Target is null && multisampled is null)
                isBackdropLeft = backdrop.Draw(drawList.Items, target, camera.Background, shut, onlyFiltered && camera.ImageEffect is null);
            else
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
        return isBackdropLeft;
    }

    /// <summary>
    /// A filtered picture of the window's size is filtered straight into it, which spares a copy of every pixel. Where the
    /// edge filter runs on the processor, a narrower one is stretched there too, straight from the filter's own copy.
    /// </summary>
    private unsafe void Show(RenderTexture scene, bool filterEdges, bool isBackdropLeft, bool blocky)
    {
        var fits = scene.Width == window.Width && scene.Height == window.Height;
        var stretcher = filterEdges && !fits && !blocky ? StretcherOnProcessor() : null;
        if (stretcher is not null && !isBackdropLeft)
        {
            var smoothed = edgeFilter.SmoothForStretch(scene, shut.Count > 0 ? open : null);
            stages.End("edges");
            if (smoothed is not null) stretcher.Apply(smoothed, scene.Width, scene.Height, window);
            stages.End("stretch");
            return;
        }

        var finished = !filterEdges ? scene : fits ? null : Fit(ref filtered, scene.Width, scene.Height);
        var target = finished is null ? window : painter.TargetOf(finished);
        if (filterEdges && isBackdropLeft)
            backdrop.Smooth(scene, target, shut);
        else if (filterEdges)
            edgeFilter.Apply(scene, target, shut.Count > 0 ? open : null);
        stages.End("edges");
        if (stretcher is not null)
            stretcher.Apply(target, window);
        else if (finished is not null)
            CopyToWindow(finished, smooth: !fits && !blocky);
        stages.End("stretch");
    }

    /// <summary>The stretch on the processor, while the edge filter runs there.</summary>
    private ProcessorStretcher? StretcherOnProcessor() =>
        edgeFilter.Workers is { } workers ? processorStretcher ??= new ProcessorStretcher(gl, workers) : null;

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

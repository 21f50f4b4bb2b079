using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>Paints the world's canvases over the window's picture.</summary>
public sealed class CanvasPainter : IDisposable
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    private readonly DrawingStages stages;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private readonly GraphicPainter graphics = new();
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKCanvas? canvas;
    private PixelSize size;
    private bool isRecorded;

    public CanvasPainter(Func<string, nint> findGlFunction, DrawingStages stages)
    {
        this.stages = stages;
        // GLX answers for any name at all, and Skia would call what it is given.
        functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findGlFunction(name));
        context = GRContext.CreateGl(functions) ?? throw new WindowException("The graphics driver cannot draw the interface.");
    }

    /// <summary>
    /// Lays out this frame's interface, to be painted over the window's picture by <see cref="Paint"/>. It may be called
    /// in the middle of the 3D picture, whose renderer then takes the context back.
    /// </summary>
    /// <param name="visible">The canvases' graphics as this frame's walk found them.</param>
    public void Record(World world, ReadOnlySpan<VisibleGraphic> visible)
    {
        if (visible.IsEmpty) return;

        // The 3D pass has changed OpenGL's state behind Skia's back.
        context.ResetContext();
        if (size != world.Display.Size) Resize(world.Display.Size);
        if (canvas is null) return;
        graphics.Paint(canvas, size, visible);
        isRecorded = true;
        stages.End("canvasRecord");
    }

    /// <summary>Paints the interface over the window's picture, laid out first if <see cref="Record"/> was not called.</summary>
    public void Paint(World world, ReadOnlySpan<VisibleGraphic> visible)
    {
        if (!isRecorded) Record(world, visible);
        if (!isRecorded) return;
        PaintLaidOut();
        stages.End("canvasFill");
    }

    /// <summary>Paints the interface that <see cref="Record"/> laid out over the window's picture, if it has not been painted.</summary>
    public void PaintLaidOut()
    {
        if (!isRecorded) return;
        isRecorded = false;
        context.ResetContext();
        context.Flush();
    }

    public void Dispose()
    {
        graphics.Dispose();
        surface?.Dispose();
        target?.Dispose();
        context.Dispose();
        functions.Dispose();
    }

    private void Resize(PixelSize newSize)
    {
        size = newSize;
        surface?.Dispose();
        target?.Dispose();
        target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        canvas = surface?.Canvas;
    }
}

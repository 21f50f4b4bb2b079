using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>
/// Paints the world's canvases over the window's picture. The interface is kept in a picture of its own, and Skia paints
/// again only the tiles where something changed since the last frame; the picture is then laid over the window.
/// </summary>
public sealed class CanvasPainter : IDisposable
{
    private const uint Rgba8 = 0x8058;
    private const uint Texture2D = 0x0DE1;

    /// <summary>
    /// Each area costs Skia a pass over the graphics in it, which costs more than painting a little more in fewer
    /// areas: areas are joined while this many times what they cover is enough.
    /// </summary>
    private const float RepaintWaste = 1.5f;

    private readonly DrawingStages stages;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private readonly GraphicPainter graphics = new();
    private readonly CanvasChanges changes = new();
    private readonly TileGrid shown = new(CanvasChanges.ContentTile);
    private readonly List<SKRectI> rectangles = [];
    private readonly List<VisibleGraphic> touching = [];
    private readonly List<SKRectI> repainted = [];
    private GRBackendTexture? backing;
    private SKSurface? surface;
    private uint texture;
    private bool isBlank = true;

    public CanvasPainter(Func<string, nint> findGlFunction, DrawingStages stages)
    {
        this.stages = stages;
        // GLX answers for any name at all, and Skia would call what it is given.
        functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findGlFunction(name));
        context = GRContext.CreateGl(functions) ?? throw new WindowException("The graphics driver cannot draw the interface.");
    }

    /// <summary>The rectangles of the window, in pixels from its top left, that the last frame painted again.</summary>
    internal IReadOnlyList<SKRectI> Repainted => repainted;

    internal void RepaintAll() => isBlank = true;

    /// <summary>
    /// Brings the interface's picture up to date. It is painted before the 3D picture, so that a software renderer's
    /// threads fill it while the scene is drawn, and laying it over the window does not wait for them.
    /// </summary>
    /// <returns>Whether the picture holds something to lay over the window.</returns>
    internal bool Paint(World world, CanvasLayer layer)
    {
        var visible = world.Canvas.Walk();
        repainted.Clear();
        stages.End("canvasWalk");
        var size = world.Display.Size;
        if (visible.IsEmpty || size.Width <= 0 || size.Height <= 0)
        {
            // Nothing is shown, and what the picture holds is forgotten with the graphics.
            changes.Forget();
            isBlank = true;
            return false;
        }

        var fresh = Fit(layer, size);
        if (surface is null) return false;
        changes.Compare(visible, size, everything: fresh || isBlank);
        isBlank = false;
        stages.End("canvasChanges");

        if (!changes.Damage.IsEmpty)
        {
            // The last frame's drawing has changed OpenGL's state behind Skia's back.
            context.ResetContext();
            changes.Damage.Collect(repainted);
            TileGrid.Join(repainted, RepaintWaste);
            foreach (var area in repainted) Repaint(surface.Canvas, size, area, visible);
            graphics.EndFrame();
        }

        stages.End("canvasRecord");
        context.Flush();
        stages.End("canvasFill");

        if (!changes.Content.SameAs(shown))
        {
            shown.CopyFrom(changes.Content);
            shown.Collect(rectangles);
            layer.SetPieces(rectangles, size);
        }

        return rectangles.Count > 0;
    }

    public void Dispose()
    {
        graphics.Dispose();
        surface?.Dispose();
        backing?.Dispose();
        context.Dispose();
        functions.Dispose();
    }

    /// <summary>Whether the picture is new, and so holds nothing yet.</summary>
    private bool Fit(CanvasLayer layer, PixelSize size)
    {
        var name = layer.Fit(size);
        if (name == texture && surface is not null) return false;

        texture = name;
        surface?.Dispose();
        backing?.Dispose();
        backing = new GRBackendTexture(size.Width, size.Height, mipmapped: false, new GRGlTextureInfo(Texture2D, name, Rgba8));
        context.ResetContext();
        surface = SKSurface.Create(context, backing, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return true;
    }

    /// <summary>Wipes an area and paints, in their order, the graphics that reach into it.</summary>
    private void Repaint(SKCanvas canvas, PixelSize size, SKRectI area, ReadOnlySpan<VisibleGraphic> visible)
    {
        var bounds = changes.Bounds;
        touching.Clear();
        for (var i = 0; i < visible.Length; i++)
        {
            if (bounds[i].IntersectsWith(area)) touching.Add(visible[i]);
        }

        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Transparent);
        graphics.Paint(canvas, size, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(touching));
        canvas.Restore();
        touching.Clear();
    }
}

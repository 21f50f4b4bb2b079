using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;
using Silk.NET.OpenGL;
using Shader = Orvane.Engine.Shader;

namespace Orvane.Desktop;

/// <summary>Anti-aliasing for a finished picture.</summary>
internal sealed unsafe class EdgeFilter : IDisposable
{
    private static readonly string Source = ShaderSource.Read("edge-filter.glsl");

    private readonly GL gl;
    private readonly MeshPainter painter;
    private readonly Material mark = new(new Shader(Source) { Name = "Edge marking" }) { Keywords = "MARK" };
    private readonly Material smooth = new(new Shader(Source) { Name = "Edge smoothing", DepthWrite = false });

    private readonly Action<int> smoothBand;
    private readonly Action<int> smoothThenStretchBand;

    /// <summary>Set once every band of the smoothing is done, for a stretch that follows it in the same round.</summary>
    private readonly ManualResetEventSlim smoothingDone = new(false);
    private ProcessorStretcher? stretchAfter;
    private int bandsLeft;
    private readonly BandWorkers? workers;

    /// <summary>The picture as read back, and as smoothed, a word a pixel.</summary>
    private uint* read;
    private uint* smoothed;
    private int width;
    private int height;
    private SentPicture? sent;

    /// <summary>The same, laid out as the window's buffer is, for a target that is the window.</summary>
    private SentPicture? sentForWindow;

    /// <summary>A whole picture smoothed and kept, laid out as the window's buffer is.</summary>
    private SentPicture? kept;
    private IReadOnlyList<Rect>? bandAreas;
    private int bands;
    private int bandFirst;
    private int bandEnd;
    private bool bandsInWindowOrder;

    /// <summary>
    /// Whether the picture is smoothed on the processor, read back from the device and sent to it again; it may be only
    /// where the device draws on the processor, and the processor has the instructions it takes.
    /// </summary>
    public bool OnProcessor
    {
        get;
        set => field = value && workers is not null;
    }

    /// <summary>The threads that share out the work on the processor, while it is done there.</summary>
    public BandWorkers? Workers => OnProcessor ? workers : null;

    /// <param name="isSoftware">Whether the device draws on the processor, where each of the shader's passes costs more than the filter itself.</param>
    public EdgeFilter(GL gl, MeshPainter painter, bool isSoftware)
    {
        this.gl = gl;
        this.painter = painter;
        smoothBand = SmoothBand;
        smoothThenStretchBand = SmoothThenStretchBand;
        if (isSoftware && Avx2.IsSupported) workers = new BandWorkers(Environment.ProcessorCount - 1, "Edge filter");
        OnProcessor = workers is not null;
    }

    /// <summary>
    /// Draws the picture, smoothed, into a target of its size. On a graphics card, one pass copies the picture and marks
    /// its edges in the depth buffer, and the depth test keeps the costly pass to those; marking writes every pixel's
    /// depth, so the depth buffer needs no wiping first.
    /// </summary>
    /// <param name="areas">When given, only these parts of the target, in its pixels, are drawn.</param>
    public void Apply(RenderTexture picture, Framebuffer target, IReadOnlyList<Rect>? areas)
    {
        if (areas is { Count: 0 }) return;
        if (OnProcessor)
        {
            ApplyOnProcessor(picture, target, areas);
            return;
        }

        mark.MainTexture = picture;
        smooth.MainTexture = picture;
        target.BindWithDepth();
        painter.Cover(target, mark, overwriteDepth: true, areas: areas);
        painter.Cover(target, smooth, useDepth: true, areas: areas);
    }

    public void Dispose()
    {
        workers?.Dispose();
        smoothingDone.Dispose();
        kept?.Dispose();
        Fit(0, 0);
    }

    /// <summary>
    /// Reads the picture back, smooths it in bands of rows on every core, and sends it into the target. On a device that
    /// draws on the processor, reading and sending a picture are plain copies, and the smoothing touches little more than
    /// the pixels on edges, where the shader's passes each cost a read of every pixel in the device's own slow way.
    /// </summary>
    private void ApplyOnProcessor(RenderTexture picture, Framebuffer target, IReadOnlyList<Rect>? areas)
    {
        if (!SmoothOnProcessor(picture, areas, target.IsWindow)) return;
        SendSmoothed(target, areas);
    }

    /// <summary>
    /// Sends the rows last smoothed into the target, but for the parts beyond the areas, when given. Those for a target
    /// that is the window must have been smoothed in the window's order.
    /// </summary>
    public void SendSmoothed(Framebuffer target, IReadOnlyList<Rect>? areas)
    {
        var (first, end) = (bandFirst, bandEnd);
        if (target.IsWindow)
        {
            sentForWindow ??= new SentPicture(gl, width, height, inWindowOrder: true);
            sentForWindow.Send(height - end, height - first, smoothed + (long)(height - end) * width);
            sentForWindow.Target.CopyFlippedTo(target, areas);
        }
        else
        {
            sent ??= new SentPicture(gl, width, height, inWindowOrder: false);
            sent.Send(first, end, smoothed + (long)first * width);
            sent.Target.CopyTo(target, areas);
        }
    }

    /// <summary>
    /// Smooths a whole picture of the window's size on the processor and keeps it on the device, laid out as the window's
    /// buffer is, so that parts of it can be copied into the window later as plain memory (<see cref="CopyKeptTo"/>).
    /// False where the filter does not run on the processor.
    /// </summary>
    public bool KeepForWindow(RenderTexture picture)
    {
        if (!OnProcessor || !SmoothOnProcessor(picture, areas: null, inWindowOrder: true)) return false;
        if (kept is null || kept.Width != width || kept.Height != height)
        {
            kept?.Dispose();
            kept = new SentPicture(gl, width, height, inWindowOrder: true);
        }

        kept.Send(0, height, smoothed);
        return true;
    }

    /// <summary>Copies these parts of the picture last kept by <see cref="KeepForWindow"/> into the window.</summary>
    public void CopyKeptTo(Framebuffer window, IReadOnlyList<Rect> areas) => kept!.Target.CopyFlippedTo(window, areas);

    /// <summary>
    /// Smooths the picture on the processor and keeps it there, for a stretch worked out there too: words of RGBA of the
    /// picture's size, rows from the bottom, good where the areas are. Null when they take in nothing.
    /// </summary>
    public uint* SmoothForStretch(RenderTexture picture, IReadOnlyList<Rect>? areas) =>
        areas is not { Count: 0 } && SmoothOnProcessor(picture, areas, inWindowOrder: false) ? smoothed : null;

    /// <summary>Smooths the rows of the picture that the areas take in; false when they take in none.</summary>
    private bool SmoothOnProcessor(RenderTexture picture, IReadOnlyList<Rect>? areas, bool inWindowOrder)
    {
        if (!StartSmoothing(picture, areas, inWindowOrder)) return false;
        FinishSmoothing();
        return true;
    }

    /// <summary>
    /// Reads the picture back and starts smoothing it on the processor, on the other cores alone, while this thread goes on
    /// with other work; <see cref="FinishSmoothing"/> takes part in the rest. False when the areas take in nothing, with
    /// nothing started. Nothing else may smooth in between, and the areas, when given, must stand as they are until then.
    /// </summary>
    /// <param name="inWindowOrder">Whether the smoothed picture is laid out as the window's buffer is, for the window.</param>
    /// <param name="stretch">
    /// When given, stretches the smoothed picture over a window of <paramref name="windowSize"/> in the same round, once
    /// every band is smoothed; <see cref="ProcessorStretcher.Send"/> then sends it.
    /// </param>
    public bool StartSmoothing(RenderTexture picture, IReadOnlyList<Rect>? areas, bool inWindowOrder, ProcessorStretcher? stretch = null, (int Width, int Height) windowSize = default)
    {
        Fit(picture.Width, picture.Height);

        // Only the rows that the areas take in are smoothed and sent, and only those that smoothing them reads are read.
        var (first, end) = (0, height);
        if (areas is not null)
        {
            (first, end) = (height, 0);
            for (var i = 0; i < areas.Count; i++) (first, end) = (Math.Min(first, (int)areas[i].Y), Math.Max(end, (int)areas[i].Max.Y));
            (first, end) = (Math.Max(first, 0), Math.Min(end, height));
        }

        (bandFirst, bandEnd) = (first, Math.Max(first, end));
        if (end <= first) return false;

        var (readFirst, readEnd) = (Math.Max(0, first - ProcessorEdgeFilter.Reach), Math.Min(height, end + ProcessorEdgeFilter.Reach));
        painter.TargetOf(picture).ReadInto(read, readFirst, readEnd);

        bandAreas = areas;
        bandsInWindowOrder = inWindowOrder;
        bands = Math.Min(end - first, 4 * Environment.ProcessorCount);
        if (stretch is null)
        {
            workers!.Start(bands, smoothBand);
            return true;
        }

        // The stretch's bands come after the smoothing's, which are all handed out before any of them: one that waits
        // for the smoothing waits only for bands that other threads are working on.
        (stretchAfter, bandsLeft) = (stretch, bands);
        smoothingDone.Reset();
        workers!.Start(bands + stretch.Prepare(smoothed, width, height, windowSize.Width, windowSize.Height), smoothThenStretchBand);
        return true;
    }

    /// <summary>Takes part in the smoothing that <see cref="StartSmoothing"/> started, and returns once it is done.</summary>
    public void FinishSmoothing()
    {
        workers!.Finish();
        (bandAreas, stretchAfter) = (null, null);
    }

    private void SmoothThenStretchBand(int band)
    {
        if (band < bands)
        {
            // Counted even when it fails, so that the stretch's bands never wait for a band that will not end.
            try
            {
                SmoothBand(band);
            }
            finally
            {
                if (Interlocked.Decrement(ref bandsLeft) == 0) smoothingDone.Set();
            }

            return;
        }

        smoothingDone.Wait();
        stretchAfter!.StretchBand(band - bands);
    }

    private void SmoothBand(int band)
    {
        var rows = bandEnd - bandFirst;
        var (first, end) = (bandFirst + band * rows / bands, bandFirst + (band + 1) * rows / bands);
        if (bandAreas is null)
        {
            ProcessorEdgeFilter.Apply(read, smoothed, width, height, first, end, 0, width, bandsInWindowOrder);
            return;
        }

        for (var i = 0; i < bandAreas.Count; i++)
        {
            var area = bandAreas[i];
            var (rowStart, rowEnd) = (Math.Max(first, (int)area.Y), Math.Min(end, (int)area.Max.Y));
            if (rowEnd > rowStart)
                ProcessorEdgeFilter.Apply(read, smoothed, width, height, rowStart, rowEnd, Math.Max(0, (int)area.X), Math.Min(width, (int)area.Max.X), bandsInWindowOrder);
        }
    }

    /// <summary>Makes the buffers and the texture sent to the device of this size; of none at all when it is naught.</summary>
    private void Fit(int newWidth, int newHeight)
    {
        if (newWidth == width && newHeight == height) return;
        NativeMemory.AlignedFree(read);
        NativeMemory.AlignedFree(smoothed);
        sent?.Dispose();
        sentForWindow?.Dispose();
        read = null;
        smoothed = null;
        (sent, sentForWindow) = (null, null);
        (width, height) = (newWidth, newHeight);
        if (width == 0) return;

        var bytes = (nuint)width * (nuint)height * 4;
        read = (uint*)NativeMemory.AlignedAlloc(bytes, 64);
        smoothed = (uint*)NativeMemory.AlignedAlloc(bytes, 64);
    }
}

namespace Orvane.Desktop;

/// <summary>
/// A frame's 3D picture that shows with the next frame, where the edge filter runs on the processor. A frame's steps
/// otherwise wait on each other: the device's threads draw the scene while this thread waits, then the processor smooths
/// it while the device waits, and only then is it sent into the window and the interface painted over it. Kept for a
/// frame, the picture is smoothed on the other cores, and stretched where it is narrower than the window, while the
/// window swaps and the world takes its next step; the next frame then sends it into the window before it hands the
/// device its own scene. A software device finishes all it was handed before it copies into the window, so the picture
/// goes in while the device has nothing else to draw. The frame shows a frame later, its interface with it, laid out
/// when it was drawn.
/// </summary>
internal sealed class LatePicture(EdgeFilter filter)
{
    /// <summary>The parts of the kept picture that the interface does not cover, when it covers some.</summary>
    private readonly List<Rect> areas = [];
    private RenderTexture? picture;
    private CanvasPainter? interfacePainter;
    private ProcessorStretcher? stretcher;
    private bool hasAreas;
    private (int Width, int Height) windowSize;

    /// <summary>The size of the window when it last showed a frame whole; naught until it has, and after a kept frame was lost.</summary>
    private (int Width, int Height) shownSize;
    private bool isSmoothing;

    /// <summary>Whether the window shows a whole frame of its present size, which may stand for one more while the next is kept.</summary>
    public bool WindowIsFresh(Framebuffer window) => shownSize == (window.Width, window.Height);

    /// <summary>Tells that the window shows a whole frame, drawn now.</summary>
    public void Shown(Framebuffer window) => shownSize = (window.Width, window.Height);

    /// <summary>
    /// Keeps the picture just handed to the device, with the interface laid out over it, to show with the next frame. It
    /// is read back, once the device has drawn it, and smoothing it starts on the other cores.
    /// </summary>
    /// <param name="open">The parts of the picture that the interface does not cover, when it covers some.</param>
    /// <param name="stretch">The stretch on the processor, for a picture narrower than the window.</param>
    public void Keep(RenderTexture scene, Framebuffer window, List<Rect>? open, CanvasPainter painter, ProcessorStretcher? stretch)
    {
        (picture, interfacePainter, stretcher, windowSize) = (scene, painter, stretch, (window.Width, window.Height));
        areas.Clear();
        hasAreas = open is not null;
        if (open is not null) areas.AddRange(open);
        isSmoothing = filter.StartSmoothing(scene, hasAreas ? areas : null, inWindowOrder: Fits, Fits ? null : stretcher, windowSize);
    }

    /// <summary>
    /// Sends the picture kept by the last frame into the window, stretched where it is narrower, and paints its interface
    /// over it. One that the window can no longer show, as it has changed size or the world is covered and its held
    /// picture shows, is let go instead.
    /// </summary>
    public void Show(GraphicsWorld graphics, Framebuffer window)
    {
        if (picture is null) return;
        filter.FinishSmoothing();
        if (windowSize != (Screen.Width, Screen.Height) || graphics.PictureHolds > 0)
        {
            LetGo();
            shownSize = default;
            return;
        }

        if (isSmoothing && Fits)
            filter.SendSmoothed(window, hasAreas ? areas : null);
        else if (isSmoothing)
            stretcher!.Send(window);

        LetGo();
        Shown(window);
    }

    private bool Fits => picture!.Width == windowSize.Width && picture.Height == windowSize.Height;

    /// <summary>Drops the kept picture, painting its interface, laid out already, over what the window holds.</summary>
    private void LetGo()
    {
        interfacePainter?.PaintLaidOut();
        (picture, interfacePainter, stretcher, isSmoothing) = (null, null, null, false);
    }
}

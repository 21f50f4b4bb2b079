using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>The game's window: it feeds a world with the player's input and shows it.</summary>
public sealed unsafe class DesktopWindow : IDisposable
{
    /// <summary>The density that a desktop's magnification of 100% stands for.</summary>
    private const float StandardDpi = 96;

    private readonly GlSurface surface;
    private readonly InputTranslator input;
    private readonly GL gl;
    private readonly SceneRenderer renderer;
    private readonly CanvasPainter painter;

    /// <summary>When the frame being drawn began, for the renderer to learn how long a frame takes.</summary>
    private long drawStart;

    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopWindow(WindowSettings settings)
    {
        // The drawing library is slow to warm up, so it does that while the graphics driver loads.
        var icon = settings.Icon is { } svg ? Task.Run(() => WindowIcon.Draw(svg)) : null;
        surface = new GlSurface(settings);
        input = new InputTranslator(surface);
        gl = GL.GetApi(GlSurface.FindFunction);
        Stages = new DrawingStages(gl);
        renderer = new SceneRenderer(gl, Stages);
        painter = new CanvasPainter(GlSurface.FindFunction, Stages);

        using var drawnIcon = icon?.Result;
        if (drawnIcon is not null) WindowIcon.Set(surface.Window, drawnIcon);
    }

    public int DrawCalls => renderer.DrawCalls;

    internal SceneRenderer Renderer => renderer;

    public DrawingStages Stages { get; }

    internal bool CloseRequested { get; private set; }

    public float RefreshRate => surface.RefreshRate;

    /// <summary>Where the window stands on the desktop now.</summary>
    public WindowPlace Place => surface.Place;

    /// <summary>Tells the world how large the window is now.</summary>
    public void Measure(Display display)
    {
        display.Size = surface.Size;
        display.Dpi = StandardDpi * Math.Max(SDL_GetWindowDisplayScale(surface.Window), 1);
    }

    /// <summary>Keeps the window responsive for a host that brings its own input.</summary>
    public void DiscardEvents()
    {
        SDL_PumpEvents();
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
    }

    /// <summary>Draws the world's picture, which stays hidden until <see cref="Present"/>.</summary>
    /// <param name="mayShowLate">
    /// Whether the picture may show with the next frame, the window showing the last one meanwhile, as frames follow each
    /// other; a device that draws on the processor then draws more of them in a second.
    /// </param>
    public void Draw(World world, bool mayShowLate = false)
    {
        drawStart = Stopwatch.GetTimestamp();
        Stages.Begin();
        var canvas = world.Canvas.Walk();
        Stages.End("canvasWalk");
        if (!renderer.Draw(world, canvas, painter, mayShowLate)) painter.Paint(world, canvas);
        renderer.DeliverCaptures(world);
        Stages.End("captures");
    }

    /// <summary>Draws the 3D picture alone, without the canvas.</summary>
    public void DrawScene(World world)
    {
        var measuring = Stages.IsMeasuring;
        Stages.IsMeasuring = false;
        renderer.Draw(world, canvas: []);
        Stages.IsMeasuring = measuring;
    }

    /// <summary>Returns when the graphics driver has finished all that was drawn.</summary>
    public void WaitForPicture() => gl.Finish();

    /// <summary>Copies the picture that is drawn and not yet presented.</summary>
    public SKBitmap Capture()
    {
        var (width, height) = surface.Size;
        var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);

        // OpenGL counts rows from the bottom.
        for (var row = 0; row < height; row++)
        {
            var pixels = (void*)picture.GetAddress(0, height - 1 - row);
            gl.ReadPixels(0, row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        return picture;
    }

    public void Present()
    {
        Stages.Begin();
        surface.Swap();
        Stages.End("present");
        renderer.NoteFrame(Stopwatch.GetElapsedTime(drawStart).TotalMilliseconds);
    }

    public void Dispose()
    {
        painter.Dispose();
        renderer.Dispose();
        gl.Dispose();
        surface.Dispose();
    }

    /// <summary>Hands the world all that has happened to the window since the last frame.</summary>
    internal void Feed(World world)
    {
        OfferKeyboard(world.Input.WantsText);
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    CloseRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    world.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    world.SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    world.SetPaused(false);
                    break;
                default:
                    input.Feed(e, world.Input);
                    break;
            }
        }

        Measure(world.Display);
    }

    private void OfferKeyboard(bool wanted)
    {
        if (wanted == SDL_TextInputActive(surface.Window)) return;
        if (wanted) SDL_StartTextInput(surface.Window);
        else SDL_StopTextInput(surface.Window);
    }
}

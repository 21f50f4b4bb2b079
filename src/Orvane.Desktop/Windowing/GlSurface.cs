using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>A native window and its OpenGL 3.3 core context.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const int StencilBits = 8;

    /// <summary>The edge filter marks the pixels it smooths in the window's depth buffer.</summary>
    private const int DepthBits = 24;
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;

    /// <summary>The most of the desktop that a new window may cover.</summary>
    private const float LargestShare = 0.9f;

    /// <summary>Threads that the software renderer is given on a machine with fewer cores; see <see cref="ShareSoftwareDrawing"/>.</summary>
    private const int SoftwareDrawingThreads = 4;

    private readonly SDL_GLContextState* context;

    public GlSurface(WindowSettings settings)
    {
        ShareSoftwareDrawing();
        StartVideo();
        RequestContext();
        Window = CreateWindow(settings);
        context = Window is null ? null : SDL_GL_CreateContext(Window);
        if (context is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new WindowException($"OpenGL 3.3 is needed, and this machine's graphics driver does not offer it ({reason}).");
        }

        SDL_GL_SetSwapInterval(settings.Exact ? 0 : 1);
        if (!settings.Exact) SDL_SetWindowMinimumSize(Window, SmallestWidth, SmallestHeight);
    }

    public SDL_Window* Window { get; }

    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Window, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Hertz, or 0 when the display does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Window));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    /// <summary>Where the window stands now, and whether it is maximized.</summary>
    public WindowPlace Place
    {
        get
        {
            int x, y, width, height;
            SDL_GetWindowPosition(Window, &x, &y);
            SDL_GetWindowSize(Window, &width, &height);
            var maximized = (SDL_GetWindowFlags(Window) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0;
            return new WindowPlace(x, y, width, height, maximized);
        }
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Swap() => SDL_GL_SwapWindow(Window);

    public void Dispose()
    {
        if (context is not null) SDL_GL_DestroyContext(context);
        if (Window is not null) SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// Mesa's software renderer draws with a thread for each core, and waits whenever this thread is still preparing work.
    /// On two or three cores those waits leave a core idle; with more threads than cores, every core keeps drawing. On two
    /// cores that gives levels 0 and 1 about a tenth more frames. A choice of the player's own is left as it is.
    /// </summary>
    private static void ShareSoftwareDrawing()
    {
        if (Environment.ProcessorCount is < 2 or >= SoftwareDrawingThreads) return;
        SDL_setenv_unsafe("LP_NUM_THREADS", SoftwareDrawingThreads.ToString(CultureInfo.InvariantCulture), 0);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Without a display the library falls back to drivers that show nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new WindowException("There is no display to open a window on.");
        }
    }

    private static void RequestContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    private static SDL_Window* CreateWindow(WindowSettings settings)
    {
        if (settings.Exact) return SDL_CreateWindow(settings.Title, settings.Size.Width, settings.Size.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (settings.Place is { } place && Reopened(settings.Title, place, flags) is var window and not null) return window;
        var scale = OpeningScale(settings);
        return SDL_CreateWindow(settings.Title, (int)(settings.Size.Width * scale), (int)(settings.Size.Height * scale), flags);
    }

    /// <summary>Where the window last stood, if a display still shows enough of that place; its size is kept within the display.</summary>
    private static SDL_Window* Reopened(string title, WindowPlace place, SDL_WindowFlags flags)
    {
        if (place.Width < SmallestWidth || place.Height < SmallestHeight || FindRoom(place) is not { } room) return null;
        var (width, height) = (Math.Min(place.Width, room.w), Math.Min(place.Height, room.h));
        var x = Math.Clamp(place.X, room.x, room.x + room.w - width);
        var y = Math.Clamp(place.Y, room.y, room.y + room.h - height);
        var properties = SDL_CreateProperties();
        SDL_SetStringProperty(properties, SDL_PROP_WINDOW_CREATE_TITLE_STRING, title);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_X_NUMBER, x);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_Y_NUMBER, y);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_WIDTH_NUMBER, width);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_HEIGHT_NUMBER, height);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_FLAGS_NUMBER, (long)(flags | (place.Maximized ? SDL_WindowFlags.SDL_WINDOW_MAXIMIZED : 0)));
        var window = SDL_CreateWindowWithProperties(properties);
        SDL_DestroyProperties(properties);
        return window;
    }

    /// <summary>The usable bounds of the display that holds the middle of the place, or none if no display does.</summary>
    private static SDL_Rect? FindRoom(WindowPlace place)
    {
        var middle = new SDL_Point { x = place.X + (place.Width / 2), y = place.Y + (place.Height / 2) };
        var display = SDL_GetDisplayForPoint(&middle);
        SDL_Rect room;
        if (display == 0 || !SDL_GetDisplayUsableBounds(display, &room)) return null;
        var inside = middle.x >= room.x && middle.x < room.x + room.w && middle.y >= room.y && middle.y < room.y + room.h;
        return inside ? room : null;
    }

    /// <summary>Grows the window with the desktop's magnification, and shrinks it if it would not fit.</summary>
    private static float OpeningScale(WindowSettings settings)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room)) return scale;

        var fit = Math.Min((float)room.w / settings.Size.Width, (float)room.h / settings.Size.Height);
        return scale <= fit ? scale : fit * LargestShare;
    }
}

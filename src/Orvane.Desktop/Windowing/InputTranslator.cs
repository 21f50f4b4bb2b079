/*
 * Translates the SDL events that DesktopWindow.Feed does not handle itself into calls on the
 * world's InputState. Every position passes through MousePosition or FingerPosition, which turn
 * SDL's two coordinate systems into one: pixels of the window, with the origin at the bottom left
 * and y pointing up. The surface is asked for its size at each event, so a resize needs no notice
 * here.
 */
using SDL;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>Turns the window's mouse, touch and keyboard events into the engine's input.</summary>
internal sealed unsafe class InputTranslator(GlSurface surface)
{
    /// <summary>
    /// Event types without a case are dropped silently.
    /// </summary>
    public void Feed(in SDL_Event e, InputState input)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(MousePosition(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                FeedButton(e.button, input);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.LeaveWindow();
                break;
            // GlSurface turns off the mouse events that SDL makes up from touches, so a finger
            // does not also arrive as a mouse click.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when IsOnScreen(e.tfinger):
                input.BeginTouch((ulong)e.tfinger.fingerID, FingerPosition(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.MoveTouch((ulong)e.tfinger.fingerID, FingerPosition(e.tfinger));
                break;
            // A cancelled finger ends like a lifted one, or its touch would stay held.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.EndTouch((ulong)e.tfinger.fingerID, FingerPosition(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                FeedKey(e.key, input);
                break;
            // SDL sends text only while text input is on, which DesktopWindow.OfferKeyboard
            // switches to follow WantsText.
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>A touchpad reports fingers too, but it already moves the mouse.</summary>
    private static bool IsOnScreen(SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    /// <summary>
    /// Holding a key gives one PressKey, then a RepeatKey for each repeat, then ReleaseKey, so a
    /// repeat never counts as a new press.
    /// </summary>
    private static void FeedKey(SDL_KeyboardEvent e, InputState input)
    {
        var key = KeyOf(e.key);
        if (key == Key.None) return;
        if (!e.down) input.ReleaseKey(key);
        else if (e.repeat) input.RepeatKey(key);
        else input.PressKey(key);
    }

    /// <summary>
    /// Letters and digits give None, which FeedKey drops; they reach the game as typed text
    /// instead.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => Key.None,
    };

    /// <summary>
    /// The left button acts as the pointer and carries its position, while the right one is passed
    /// on as a key without one. Other buttons are ignored.
    /// </summary>
    private void FeedButton(SDL_MouseButtonEvent e, InputState input)
    {
        switch (e.Button, (bool)e.down)
        {
            case (SDLButton.SDL_BUTTON_LEFT, true):
                input.PressPointer(MousePosition(e.x, e.y));
                break;
            case (SDLButton.SDL_BUTTON_LEFT, false):
                input.ReleasePointer(MousePosition(e.x, e.y));
                break;
            case (SDLButton.SDL_BUTTON_RIGHT, true):
                input.PressKey(Key.RightMouse);
                break;
            case (SDLButton.SDL_BUTTON_RIGHT, false):
                input.ReleaseKey(Key.RightMouse);
                break;
        }
    }

    /// <summary>
    /// SDL gives the mouse in window units from the top left. With a density of 2 and a height of
    /// 1440 pixels, (100, 50) becomes (200, 1340).
    /// </summary>
    private Vector2 MousePosition(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(surface.Window);
        return new(x * density, surface.Size.Height - y * density);
    }

    /// <summary>
    /// SDL gives fingers as fractions of the window, so the pixel size alone scales them: (0.25,
    /// 0.25) in 800 by 600 becomes (200, 450).
    /// </summary>
    private Vector2 FingerPosition(SDL_TouchFingerEvent finger)
    {
        var (width, height) = surface.Size;
        return new(finger.x * width, (1 - finger.y) * height);
    }
}

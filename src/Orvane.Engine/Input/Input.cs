namespace Orvane.Engine;

/// <summary>This frame's input. There is one pointer: the mouse, or the first finger on a touch screen.</summary>
public static class Input
{
    private static InputState State => World.Current.Input;

    /// <summary>Screen pixels from the bottom left; keeps its last value after a finger lifts.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    /// <summary>Pixels moved since the last frame.</summary>
    public static Vector2 PointerDelta => State.PointerDelta;

    /// <summary>False while the mouse is outside the window or the finger is lifted, when nothing is hovered.</summary>
    public static bool HasPointer => State.HasPointer;

    public static bool PointerHeld => State.PointerHeld;

    /// <summary>Never true in the same frame as <see cref="PointerWentUp"/>.</summary>
    public static bool PointerWentDown => State.PointerWentDown;

    public static bool PointerWentUp => State.PointerWentUp;

    /// <summary>Notches turned this frame, positive away from the player.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>The characters typed this frame; empty in a frame with a key stroke, so the two keep their order.</summary>
    public static string TypedText => State.TypedText;

    /// <summary>Set by a text field while it has the focus, so that the host can offer a keyboard.</summary>
    public static bool WantsText
    {
        get => State.WantsText;
        set => State.WantsText = value;
    }

    public static bool KeyHeld(Key key) => State.KeyHeld(key);

    /// <summary>True once for each press.</summary>
    public static bool KeyWentDown(Key key) => State.KeyWentDown(key);

    /// <summary>True for each press and for each repeat of a held key, as text editing wants it.</summary>
    public static bool KeyTyped(Key key) => State.KeyTyped(key);
}

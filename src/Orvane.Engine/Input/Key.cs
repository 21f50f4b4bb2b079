namespace Orvane.Engine;

/// <summary>The keys that the game and its controls can watch; letters arrive as typed text.</summary>
public enum Key
{
    None,

    /// <summary>The back key.</summary>
    Escape,
    Enter,
    Space,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,

    /// <summary>The right mouse button, which no finger has and which therefore never presses the pointer.</summary>
    RightMouse,
}

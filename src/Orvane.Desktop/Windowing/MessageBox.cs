using SDL;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>A desktop's own dialog, for what a player must read when the game's window cannot open.</summary>
public static unsafe class MessageBox
{
    /// <summary>Waits for the player to close it; with no desktop to show it on, it does nothing.</summary>
    public static void ShowError(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}

using Orvane.Desktop;

namespace Pilamo;

/// <summary>Keeps the window's place among the preferences, so that the game opens where the player left it.</summary>
internal static class WindowPlaces
{
    private const string X = "window.x";
    private const string Y = "window.y";
    private const string Width = "window.width";
    private const string Height = "window.height";
    private const string Maximized = "window.maximized";

    /// <summary>The place kept when the window last closed, or none.</summary>
    public static WindowPlace? Read() => Preferences.Has(Width) && Preferences.Has(Height)
        ? new WindowPlace(Preferences.GetInt(X), Preferences.GetInt(Y), Preferences.GetInt(Width), Preferences.GetInt(Height), Preferences.GetInt(Maximized) != 0)
        : null;

    /// <summary>A maximized window keeps the place it had before, to open there when it is no longer maximized.</summary>
    public static void Keep(WindowPlace place)
    {
        Preferences.SetInt(Maximized, place.Maximized ? 1 : 0);
        if (place.Maximized && Preferences.Has(Width)) return;
        Preferences.SetInt(X, place.X);
        Preferences.SetInt(Y, place.Y);
        Preferences.SetInt(Width, place.Width);
        Preferences.SetInt(Height, place.Height);
    }
}

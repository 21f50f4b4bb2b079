using Orvane.Desktop;

namespace Pilamo;

/// <summary>What differs between one start of the game and another.</summary>
/// <param name="Window">Null runs the game unseen.</param>
public sealed record SessionSettings(string DataFolder, WorldSettings World, WindowSettings? Window)
{
    /// <summary>The embedded backend's database; null keeps it in the data folder.</summary>
    public string? BackendFile { get; init; }

    /// <summary>The data folder is the usual location, not one the player chose, and is kept private.</summary>
    public bool UsualDataFolder { get; init; }
}

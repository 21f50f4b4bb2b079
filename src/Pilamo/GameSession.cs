using Orvane.Desktop;
using Orvane.Services;
using Pilamo.Content;

namespace Pilamo;

/// <summary>The game put together, ready for its first frame. Disposing it quits the game.</summary>
public sealed class GameSession : IDisposable
{
    public const string Title = "Pilamo";

    /// <summary>The remote setting that lets the console show the log.</summary>
    private const string LogSetting = "log";

    private readonly DataFolder data;

    /// <summary>A window of an exact size, for pictures and measurements, neither opens at the player's place nor keeps one.</summary>
    private readonly bool keepsPlace;

    /// <exception cref="DataFolderException">The data folder is unwritable or in use.</exception>
    /// <exception cref="WindowException">The window cannot be opened.</exception>
    public GameSession(SessionSettings settings)
    {
        data = DataFolder.Claim(settings.DataFolder, own: settings.UsualDataFolder);

        // First, as the window opens where the preferences say it stood.
        World = new World(settings.World with { DataFolder = data.Location, CollectGarbage = GC.Collect });
        keepsPlace = settings.Window is { Exact: false };
        try
        {
            Window = settings.Window is null ? null : new DesktopWindow(settings.Window with { Place = keepsPlace ? WindowPlaces.Read() : null });
        }
        catch
        {
            World.Dispose();
            data.Dispose();
            throw;
        }

        Window?.Measure(World.Display);
        RemoteSettings.LoadFrom(data.Location);

        // The game's entry switches it too, but the save record and the ads log before that.
        World.Log.ConsoleEnabled = RemoteSettings.GetBool(LogSetting);
        OnlineServices.Start(settings.BackendFile);
        GameContent.Install(World);
        World.Scenes.Load(GameContent.FirstScene);
    }

    public World World { get; }

    public DesktopWindow? Window { get; }

    public void Dispose()
    {
        if (keepsPlace && Window is { } window && !World.IsClosed) WindowPlaces.Keep(window.Place);
        World.Dispose();
        Window?.Dispose();
        data.Dispose();
    }
}

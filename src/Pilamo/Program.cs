using System.CommandLine;
using Orvane.Desktop;
using Pilamo;
using Pilamo.Content;

var data = new Option<string>("--data")
{
    HelpName = "DIR",
    Description = "Where progress and preferences are kept",
    DefaultValueFactory = _ => DataFolder.UsualLocation(GameSession.Title),
};
var backend = new Option<string?>("--backend")
{
    HelpName = "FILE",
    Description = "The file of accounts and leaderboards, which several games can share (default: in the data folder)",
};
var command = new RootCommand("A freerunning game on a tower that builds itself.") { data, backend };
command.SetAction(given => Play(given.GetRequiredValue(data), given.GetResult(data) is null or { Implicit: true }, given.GetValue(backend)));
return CommandLine.Invoke(command, args);

static int Play(string dataFolder, bool usualDataFolder, string? backendFile)
{
    var world = new WorldSettings
    {
        Seed = Random.Shared.Next(),
        LockStepWorkers = false,
        PrepareAhead = true,
        Console = Console.Out,
        Device = DesktopDevice.Describe(),
    };
    var window = new WindowSettings(GameSession.Title, new PixelSize(1280, 720)) { Icon = Embedded.Text("window-icon.svg") };
    using var signals = new QuitSignals();
    try
    {
        using var game = new GameSession(new SessionSettings(dataFolder, world, window) { BackendFile = backendFile, UsualDataFolder = usualDataFolder });
        using var speakers = AudioDevice.Open(game.World.Audio);
        DesktopLoop.Run(game.World, game.Window!, signals);
        return 0;
    }
    catch (Exception error)
    {
        // Catching even a crash lets the quit callbacks save the player's progress.
        Console.Error.WriteLine(error is DataFolderException or WindowException ? error.Message : error.ToString());

        // Started from a desktop, the game has no terminal to show the line on. The dialog waits in a loop of its own that
        // watches no signals, so they are given back first: a request to quit ends the process as it would any program's.
        if (error is DataFolderException && !signals.Received)
        {
            signals.Dispose();
            MessageBox.ShowError(GameSession.Title, error.Message);
        }

        return 1;
    }
}

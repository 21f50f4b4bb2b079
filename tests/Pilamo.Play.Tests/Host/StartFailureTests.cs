/*
 * Starts the real executable under conditions in which it must refuse to run, and checks how it
 * reports them. AssertRefuses covers refusals on the console: a failing status and exactly one
 * line that holds the reason. ShowsAWindow covers those shown as a dialog on a virtual screen,
 * where the process stays alive until someone answers or a signal ends it. Each test has its own
 * temporary folder, which Dispose removes.
 */
namespace Pilamo.Play.Tests;

/// <summary>A game that cannot start says why in one line.</summary>
public sealed class StartFailureTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public Task AnUnknownOption() => AssertRefuses("--fullscreen", ["--fullscreen"]);

    [Fact]
    public Task AnUnwritableDataFolder()
    {
        // A plain file stands where the data folder's parent would have to be, so the folder
        // cannot be created whatever rights the test runs with.
        File.WriteAllText(data["file"], "");
        return AssertRefuses("Cannot write to the data folder", ["--data", data["file/folder"]]);
    }

    [LinuxFact]
    public async Task AnUnwritableDataFolderIsShownOnTheDesktop()
    {
        File.WriteAllText(data["file"], "");
        using var screen = new VirtualScreen();
        using var game = ChildProcess.Dotnet("Pilamo", ["--data", data["file/folder"]], screen);
        Assert.True(await ShowsAWindow(game, screen));
    }

    /// <summary>The dialog waits for the player, but not when the desktop or the player asks the game to quit.</summary>
    [LinuxTheory]
    [InlineData("TERM", 15)]
    [InlineData("INT", 2)]
    [InlineData("HUP", 1)]
    public async Task ARefusalOnTheDesktopEndsAtASignal(string signal, int number)
    {
        // The test itself holds the claim on the folder while the game starts, which gives the
        // game a reason to refuse and to open its dialog.
        using var claim = DataFolder.Claim(data.Location);
        using var screen = new VirtualScreen();
        using var game = ChildProcess.Dotnet("Pilamo", ["--data", data.Location], screen);
        Assert.True(await ShowsAWindow(game, screen));

        await ChildProcess.Run("sh", ["-c", $"kill -{signal} {game.Id}"]);

        Assert.True(await game.EndsWithin(TimeSpan.FromSeconds(3)), "The game is still running.");
        // A process ended by a signal reports 128 plus the signal's number, so TERM has to give
        // 143, INT 130 and HUP 129.
        Assert.Equal(128 + number, (await game.End()).Status);
    }

    [Fact]
    public async Task ADataFolderInUse()
    {
        using var claim = DataFolder.Claim(data.Location);
        await AssertRefuses("already running", ["--data", data.Location]);
    }

    [LinuxFact]
    public Task NoDisplay() => AssertRefuses("no display", ["--data", data.Location]);

    [LinuxFact]
    public async Task AnOldGraphicsDriver()
    {
        using var screen = new VirtualScreen();
        // The variable makes Mesa report OpenGL 2.1, which is below the version that the message
        // has to name.
        await AssertRefuses("OpenGL 3.3", ["--data", data.Location], screen, ("MESA_GL_VERSION_OVERRIDE", "2.1"));
    }

    /// <summary>Waits a while for a window of the game's title, while the game runs.</summary>
    private static async Task<bool> ShowsAWindow(ChildProcess game, VirtualScreen screen)
    {
        // The desktop's dialog names itself in a way that xdotool does not match.
        for (var tries = 0; tries < 150 && !game.HasEnded; tries++)
        {
            using var windows = new ChildProcess("xwininfo", ["-root", "-tree"], screen);
            // The game is looked at again after the listing, because it may have ended while
            // xwininfo ran.
            if ((await windows.End()).Output.Contains($"\"{GameSession.Title}\"")) return !game.HasEnded;
            await Task.Delay(200);
        }

        return false;
    }

    private static async Task AssertRefuses(string reason, string[] arguments, VirtualScreen? screen = null, params (string, string)[] variables)
    {
        using var game = ChildProcess.Dotnet("Pilamo", arguments, screen, variables);
        var outcome = await game.End();
        Assert.NotEqual(0, outcome.Status);
        // Both streams are joined before splitting, so the reason may come on either one, but a
        // second line on either fails the test.
        Assert.Contains(reason, Assert.Single((outcome.Output + outcome.Errors).TrimEnd().Split('\n')));
    }
}

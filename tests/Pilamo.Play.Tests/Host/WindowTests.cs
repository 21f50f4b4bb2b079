/*
 * Runs the game in a window on a virtual screen and drives it from outside, with xdotool for
 * pointer and keys and with signals from a shell. InitializeAsync first plays a short script on
 * the same data folder, then starts the game on it. Every test ends a game through AssertQuits,
 * which demands status 0 and silent streams.
 */
namespace Pilamo.Play.Tests;

/// <summary>The executable in a real window, with no audio device.</summary>
public sealed class WindowTests : IAsyncLifetime
{
    private const int MostClicks = 40;

    private readonly TemporaryFolder data = new();
    private readonly VirtualScreen screen = new();
    private ChildProcess game = null!;

    /// <summary>Starts as a returning player, in the menu.</summary>
    public async Task InitializeAsync()
    {
        await Script.Play("set tutorialDoneKey 1", "--data", data.Location);
        game = ChildProcess.Dotnet("Pilamo", ["--data", data.Location], screen);
    }

    public Task DisposeAsync()
    {
        // The game goes first, since it uses both the screen and the folder that are taken away
        // after it.
        game.Dispose();
        screen.Dispose();
        data.Dispose();
        return Task.CompletedTask;
    }

    [LinuxTheory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public async Task ARealKeyAndClickQuitAtAnyWindowSize(int width, int height)
    {
        // The point for the click scales with the window, in whole pixels: 1280 by 720 gives 742
        // 417, and 1920 by 1080 gives 1113 626.
        var yes = $"{width * 58 / 100} {height * 58 / 100}";
        await screen.WaitForWindow();

        // Nothing outside the game tells when it has finished opening, so the resizing, the key and the click are repeated.
        for (var clicks = 0; clicks < MostClicks && !game.HasEnded; clicks++)
        {
            await screen.OnWindow($"windowmove %1 0 0 windowsize %1 {width} {height} windowfocus %1 mousemove {yes} key Escape sleep 0.5 click 1 sleep 0.5");
        }

        // The loop also stops after MostClicks tries, so this fails at once with a game still
        // running instead of waiting for its end in AssertQuits.
        Assert.True(game.HasEnded);
        await AssertQuits();
    }

    [LinuxTheory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public async Task ASignalQuitsInGoodOrder(string signal)
    {
        await screen.WaitForWindow();
        await ChildProcess.Run("sh", ["-c", $"kill -{signal} {game.Id}"]);
        await AssertQuits();
    }

    [LinuxFact]
    public async Task TheWindowOpensWhereAndAsLargeAsItWasLeft()
    {
        await screen.WaitForWindow();
        // With --sync, xdotool waits until the move and the resize have happened, so the signal
        // cannot overtake them.
        await screen.OnWindow("windowmove --sync %1 120 90 windowsize --sync %1 1000 600");
        await ChildProcess.Run("sh", ["-c", $"kill -TERM {game.Id}"]);
        await AssertQuits();

        game = ChildProcess.Dotnet("Pilamo", ["--data", data.Location], screen);
        await screen.WaitForWindow();
        using var geometry = new ChildProcess("xdotool", ["search", "--name", GameSession.Title, "getwindowgeometry", "--shell"], screen);
        var shown = (await geometry.End()).Output;

        // The line break belongs to the match: without it, X=120 would also accept X=1200.
        Assert.Contains("X=120\n", shown, StringComparison.Ordinal);
        Assert.Contains("Y=90\n", shown, StringComparison.Ordinal);
        Assert.Contains("WIDTH=1000\n", shown, StringComparison.Ordinal);
        Assert.Contains("HEIGHT=600\n", shown, StringComparison.Ordinal);
    }

    private async Task AssertQuits()
    {
        var outcome = await game.End();

        // Without the remote setting "log", the console stays silent from the first line.
        Assert.Equal((0, "", ""), (outcome.Status, outcome.Errors, outcome.Output));
    }
}

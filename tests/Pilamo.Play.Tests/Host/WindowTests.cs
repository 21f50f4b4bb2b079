namespace Pilamo.Play.Tests;

/// <summary>The executable in a real window, with no audio device.</summary>
public sealed class WindowTests : IDisposable
{
    private const int MostClicks = 150;

    private readonly TemporaryFolder data = new();
    private readonly VirtualScreen screen = new();
    private readonly ChildProcess game;

    public WindowTests() => game = ChildProcess.Dotnet("Pilamo", ["--data", data.Location], screen);

    public void Dispose()
    {
        game.Dispose();
        screen.Dispose();
        data.Dispose();
    }

    [LinuxTheory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public async Task ARealClickPressesQuitAtAnyWindowSize(int width, int height)
    {
        await screen.WaitForWindow();

        // Nothing outside the game tells when it has finished opening, so both the resizing and the click are repeated.
        for (var clicks = 0; clicks < MostClicks && !game.HasEnded; clicks++)
        {
            await screen.OnWindow($"windowmove %1 0 0 windowsize %1 {width} {height} sleep 0.1 mousemove {width / 2} {height * 4 / 5} click 1 sleep 0.2");
        }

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

    private async Task AssertQuits()
    {
        var outcome = await game.End();
        Assert.Equal((0, ""), (outcome.Status, outcome.Errors));
        Assert.DoesNotContain($"[{LogLevel.Exception}]", outcome.Output);
    }
}

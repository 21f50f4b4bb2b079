namespace Pilamo.Play.Tests;

/// <summary>The executable in a real window, with no audio device.</summary>
public sealed class WindowTests : IDisposable
{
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
    [InlineData("INT")]
    [InlineData("TERM")]
    public async Task ASignalQuitsInGoodOrder(string signal)
    {
        await screen.OnWindow();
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

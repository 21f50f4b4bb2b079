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
        File.WriteAllText(data["file"], "");
        return AssertRefuses("Cannot write to the data folder", ["--data", data["file/folder"]]);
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
        await AssertRefuses("OpenGL 3.3", ["--data", data.Location], screen, ("MESA_GL_VERSION_OVERRIDE", "2.1"));
    }

    private static async Task AssertRefuses(string reason, string[] arguments, VirtualScreen? screen = null, params (string, string)[] variables)
    {
        using var game = ChildProcess.Dotnet("Pilamo", arguments, screen, variables);
        var outcome = await game.End();
        Assert.NotEqual(0, outcome.Status);
        Assert.Contains(reason, Assert.Single((outcome.Output + outcome.Errors).TrimEnd().Split('\n')));
    }
}

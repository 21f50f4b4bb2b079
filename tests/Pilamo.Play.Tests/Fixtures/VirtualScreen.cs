using System.Diagnostics;

namespace Pilamo.Play.Tests;

/// <summary>A screen of a test's own, with a real pointer and keyboard.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    public VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1920x1200x24", "-nolisten", "tcp", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Display = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    public string Display { get; }

    public Task WaitForWindow() => ChildProcess.Run("xdotool", ["search", "--sync", "--onlyvisible", "--name", GameSession.Title], this);

    /// <summary>Runs xdotool commands in which %1 is the game's window; does nothing once that has closed.</summary>
    public async Task OnWindow(string commands)
    {
        using var tool = new ChildProcess("xdotool", ["search", "--name", GameSession.Title, .. commands.Split(' ')], this);
        await tool.End();
    }

    public void Dispose()
    {
        // Asked rather than killed, the server takes its socket away.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).Dispose();
        server.WaitForExit();
        server.Dispose();
    }
}

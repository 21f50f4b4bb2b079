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

    /// <summary>Waits for the game's window and runs xdotool commands, in which %1 is that window.</summary>
    public Task OnWindow(string commands = "") => Do($"search --sync --onlyvisible --name {GameSession.Title} {commands}");

    /// <summary>Runs xdotool commands.</summary>
    public Task Do(string commands) => ChildProcess.Run("xdotool", commands.Split(' ', StringSplitOptions.RemoveEmptyEntries), this);

    public void Dispose()
    {
        // Asked rather than killed, the server takes its socket away.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).Dispose();
        server.WaitForExit();
        server.Dispose();
    }
}

using System.Diagnostics;

namespace Pilamo.Play.Tests;

/// <summary>How a process ended and what it printed.</summary>
internal sealed record Outcome(int Status, string Output, string Errors);

/// <summary>A program started by a test, ended with the test at the latest. It never sees the developer's own screen or speakers.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Only there so that a hang fails its test instead of stalling the run.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    public ChildProcess(string program, IEnumerable<string> arguments, VirtualScreen? screen = null, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = screen?.Display;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        foreach (var (name, value) in variables) start.Environment[name] = value;

        process = Process.Start(start)!;
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public bool HasEnded => process.HasExited;

    /// <summary>Starts one of our own programs.</summary>
    public static ChildProcess Dotnet(string assembly, IEnumerable<string> arguments, VirtualScreen? screen = null, params (string, string)[] variables) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll"), .. arguments], screen, variables);

    /// <summary>Runs a tool that has to succeed.</summary>
    public static async Task Run(string program, IEnumerable<string> arguments, VirtualScreen? screen = null)
    {
        using var tool = new ChildProcess(program, arguments, screen);
        var outcome = await tool.End();
        Assert.True(outcome.Status == 0, $"{program}: {outcome.Errors}");
    }

    /// <summary>Gives the process all its input and waits for it to end by itself.</summary>
    public async Task<Outcome> End(string input = "")
    {
        await process.StandardInput.WriteAsync(input);
        process.StandardInput.Close();
        await process.WaitForExitAsync().WaitAsync(Patience);
        return new(process.ExitCode, await output, await errors);
    }

    /// <summary>Waits a while for the process to end by itself, and tells whether it did.</summary>
    public async Task<bool> EndsWithin(TimeSpan time)
    {
        try
        {
            await process.WaitForExitAsync().WaitAsync(time);
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }
}

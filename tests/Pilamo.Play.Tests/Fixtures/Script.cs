using System.Text.Json;

namespace Pilamo.Play.Tests;

/// <summary>Plays the whole game from a pilot script, in a process of its own. Test classes run side by side.</summary>
internal static class Script
{
    /// <summary>Plays a script that has to succeed and returns what each `state` and `cost` printed.</summary>
    public static async Task<Reading[]> Play(string script, params string[] options)
    {
        var outcome = await Try(script, options);
        Assert.True(outcome.Status == 0, outcome.Errors);
        return [.. outcome.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => new Reading(JsonElement.Parse(line)))];
    }

    public static async Task<Outcome> Try(string script, params string[] options)
    {
        using var screen = options.Contains("--window") ? new VirtualScreen() : null;
        using var pilot = ChildProcess.Dotnet("Pilamo.Pilot", [.. options, "-"], screen);
        return await pilot.End(script);
    }
}

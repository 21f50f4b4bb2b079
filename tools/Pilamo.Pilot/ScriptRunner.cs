/*
 * Turns a script into an exit code. Run settles the data folder and the script's source, Fly
 * passes the lines one by one to TryRun, and a failed line is reported on standard error.
 */
using Orvane.Desktop;

namespace Pilamo.Pilot;

/// <summary>Starts the game, runs the script's commands until one fails, and quits the game.</summary>
internal static class ScriptRunner
{
    public static int Run(PilotOptions options)
    {
        // Stays null when the options name a folder, so the cleanup below deletes only a folder
        // created here.
        var temporary = options.Data is null ? Directory.CreateTempSubdirectory("pilamo-pilot-") : null;
        try
        {
            using var script = options.Script == PilotOptions.StandardInput ? Console.In : File.OpenText(options.Script);
            return Fly(options, options.Data ?? temporary!.FullName, script) ? 0 : 1;
        }
        catch (Exception error) when (error is PilotException or WindowException or DataFolderException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
        finally
        {
            temporary?.Delete(recursive: true);
        }
    }

    /// <summary>Whether every command succeeded and the game showed no fault.</summary>
    public static bool Fly(PilotOptions options, string dataFolder, TextReader script)
    {
        using var flight = new Flight(options, dataFolder);
        flight.TakeOff();
        // All stops at the first false and Read is lazy, so nothing after a failed line is read.
        // An empty script counts as completed.
        var completed = ScriptLine.Read(script).All(line => TryRun(flight, line));
        flight.Quit();
        // Read after Quit, so a fault recorded while quitting also gives exit code 1.
        return completed && !flight.SawFault;
    }

    private static bool TryRun(Flight flight, ScriptLine line)
    {
        try
        {
            if (flight.HasEnded) throw new PilotException("the game has quit");
            CommandTable.Run(flight, line);
            return true;
        }
        catch (Exception error)
        {
            // Expected errors need only their message; others keep their type and stack trace.
            var reason = error is PilotException or IOException or UnauthorizedAccessException ? error.Message : error.ToString();
            Console.Error.WriteLine($"line {line.Number}: {line.Text}: {reason}");
            return false;
        }
    }
}

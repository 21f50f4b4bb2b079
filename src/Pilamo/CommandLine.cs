using System.CommandLine;

namespace Pilamo;

/// <summary>Runs a command line, answering a wrong one with a single line.</summary>
public static class CommandLine
{
    private const int WrongUse = 2;

    public static int Invoke(RootCommand command, string[] args)
    {
        var given = command.Parse(args);
        if (given.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message} Try --help.");
            return WrongUse;
        }

        // The game answers signals itself, and a crash should end the process as one.
        return given.Invoke(new() { ProcessTerminationTimeout = null, EnableDefaultExceptionHandler = false });
    }
}

/*
 * Turns the command line into one record and passes it to the caller's function, whose result
 * becomes the exit status. The frame rate, window size and calendar have parsers of their own,
 * which report bad text as an error on the argument instead of throwing. An option left out
 * without a default arrives as null or its type's zero value, and the reader of the record decides
 * what that means.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Pilamo.Pilot;

/// <summary>What the pilot's command line asks for.</summary>
internal sealed record PilotOptions(string Script, string? Data, string? Backend, int Seed, int Fps, PixelSize? Window, Drawing Draw = Drawing.All, bool RealClock = false, DateTime? Calendar = null)
{
    public const string StandardInput = "-";

    /// <summary>Runs <paramref name="run"/> with the options, or explains what is wrong with them; returns the exit status.</summary>
    public static int Parse(string[] args, Func<PilotOptions, int> run)
    {
        var script = new Argument<string>("SCRIPT") { Description = "A file with one command a line, or - for standard input" };
        var data = new Option<string?>("--data") { HelpName = "DIR", Description = "The data folder [default: a new temporary one]" };
        var backend = new Option<string?>("--backend") { HelpName = "FILE", Description = "The backend's file [default: in the data folder]" };
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "The random seed", DefaultValueFactory = _ => 1 };
        var fps = new Option<int>("--fps") { HelpName = "N", Description = "Frames a second", DefaultValueFactory = _ => 60, CustomParser = ParseRate };
        var window = new Option<PixelSize?>("--window") { HelpName = "WxH", Description = "Draw every frame in a window of this size", CustomParser = ParseSize };
        // Without a default of its own, this falls back to the enum's zero value, All, so the
        // order of the enum's members matters.
        var draw = new Option<Drawing>("--draw") { HelpName = "all|shots", Description = "With shots, draw only the frames that are saved, which is far faster" };
        var realClock = new Option<bool>("--real-clock") { Description = "Play in real time, as fast as the window draws, and let the game choose its graphics quality" };
        // The default named in the description is only text: an absent option gives null, and
        // Flight then puts in its own first day. The two must be changed together.
        var calendar = new Option<DateTime?>("--calendar")
        {
            HelpName = "UTC",
            Description = "The date and time at which the game starts, such as 2027-01-31T23:59 [default: 2026-06-01T12:00]",
            CustomParser = ParseCalendar,
        };
        var noBuild = new Option<bool>("--no-build") { Description = "Use the last build" };

        var command = new RootCommand($"Plays the game from a script, on a fixed clock unless --real-clock is given. Commands:\n{CommandTable.Help}") { script, data, backend, seed, fps, window, draw, realClock, calendar, noBuild };
        // The values are passed by position, so their order must match the record's parameters.
        command.SetAction(given => run(new(
            given.GetRequiredValue(script),
            given.GetValue(data),
            given.GetValue(backend),
            given.GetValue(seed),
            given.GetValue(fps),
            given.GetValue(window),
            given.GetValue(draw),
            given.GetValue(realClock),
            given.GetValue(calendar))));
        return CommandLine.Invoke(command, args);
    }

    /// <summary>
    /// A number that is refused is still returned, but together with the error.
    /// </summary>
    private static int ParseRate(ArgumentResult given)
    {
        if (!IsPositive(given.Tokens[0].Value, out var rate)) given.AddError("--fps needs a whole number above 0.");
        return rate;
    }

    private static PixelSize? ParseSize(ArgumentResult given)
    {
        // Exactly two parts around a lower-case x are accepted, so "1280", "1280x" and "1x2x3" all
        // end in the error.
        if (given.Tokens[0].Value.Split('x') is [var w, var h] && IsPositive(w, out var width) && IsPositive(h, out var height)) return new(width, height);
        given.AddError("--window needs a size such as 1280x720.");
        return null;
    }

    private static DateTime? ParseCalendar(ArgumentResult given)
    {
        // Text without an offset is taken as UTC and text with one is converted, so 23:59+02:00
        // becomes 21:59. Without the adjustment the result would be in the machine's local time.
        const DateTimeStyles AsUtc = DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal;
        if (DateTime.TryParse(given.Tokens[0].Value, CultureInfo.InvariantCulture, AsUtc, out var moment)) return moment;
        given.AddError("--calendar needs a date and time such as 2027-01-31T23:59.");
        return null;
    }

    private static bool IsPositive(string text, out int number) => int.TryParse(text, out number) && number > 0;
}

using System.Globalization;

namespace Pilamo.Pilot;

/// <summary>The commands that let time pass or move the calendar.</summary>
internal static class TimeCommands
{
    // Far enough for any trial, near enough that the calendar stays within the dates a clock can show.
    private const double MaxDays = 100 * 365;

    public static void Wait(Flight flight, ScriptLine line) => flight.Wait(line.Seconds(0));

    /// <summary>Days, back when below 0; a fraction is a part of a day.</summary>
    public static void Calendar(Flight flight, ScriptLine line) =>
        flight.ShiftCalendar(double.TryParse(line.Words[0], CultureInfo.InvariantCulture, out var days) && double.IsFinite(days) && Math.Abs(days) < MaxDays
            ? TimeSpan.FromDays(days)
            : throw new PilotException($"\"{line.Words[0]}\" is not a number of days"));

    public static void Until(Flight flight, ScriptLine line)
    {
        var read = StateFields.Find(line.Words[0]);
        var wanted = string.Join(' ', line.Words[1..^1]);
        if (!flight.WaitUntil(() => Has(read(), wanted), line.Seconds(^1)))
        {
            throw new PilotException($"{line.Words[0]} is still {Output.ToJson(read())}");
        }
    }

    /// <summary>A list of texts has a value when it holds it; anything else when it prints as it.</summary>
    private static bool Has(object? field, string wanted) => field switch
    {
        string text => text == wanted,
        IEnumerable<string> texts => texts.Contains(wanted),
        _ => Output.ToJson(field) == wanted,
    };
}

/*
 * Takes a target from the text and lets the base's ticks raise the count to it, drawing each step
 * as a plain number or as a clock reading.
 */
using System.Globalization;

namespace Pilamo;

/// <summary>Counts a number, or a time in seconds, up from the one it shows.</summary>
public sealed class TMPTextCountUpdate : CountingEffect
{
    public bool showAsTime;

    /// <summary>"1:05", and "1:02:05" from an hour on.</summary>
    public static string ParseTime(int seconds) => WriteTime(seconds, stackalloc char[LongestNumber]).ToString();

    protected override void Count(ReadOnlySpan<char> text, float seconds)
    {
        if (!TryTakeTarget(text)) return;
        // StartTicks divides by the seconds, so a zero duration jumps to the target; ticks still
        // running then cancel themselves at their next turn.
        if (Scalar.Approximately(seconds, 0))
        {
            current = target;
            ShowCurrent();
        }
        else
        {
            StartTicks(seconds);
        }
    }

    protected override void ShowCurrent()
    {
        if (showAsTime)
            Shown.SetText(WriteTime(current, stackalloc char[LongestNumber]));
        else
            Shown.SetNumber(current);
    }

    private static Span<char> WriteTime(int seconds, Span<char> buffer)
    {
        var span = TimeSpan.FromSeconds(seconds);
        // Total hours do not wrap at a day: 90000 seconds read "25:00:00", while 65 have no hours
        // and read "1:05".
        var hours = (int)span.TotalHours;
        (hours > 0 ? hours : span.Minutes).TryFormat(buffer, out var lead, provider: CultureInfo.InvariantCulture);
        span.TryFormat(buffer[lead..], out var rest, hours > 0 ? @"\:mm\:ss" : @"\:ss", CultureInfo.InvariantCulture);
        return buffer[..(lead + rest)];
    }
}

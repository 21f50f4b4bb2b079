using System.Globalization;

namespace Orvane.Services;

/// <summary>
/// The names that other players see. The hosted backend takes 3 to 25 characters and refuses others, so the embedded one
/// does the same. Characters are UTF-16 units, as the input field counts them: a letter beyond the basic plane counts twice.
/// </summary>
public static class DisplayNames
{
    public const int Shortest = 3;
    public const int Longest = 25;

    public static bool Fits(string name) => name.Length is >= Shortest and <= Longest;

    /// <summary>The longest start that is short enough, cut between letters and without blanks at its end. It may still be too short.</summary>
    public static string Shortened(string name)
    {
        if (name.Length <= Longest) return name;
        var end = 0;
        for (var next = 0; next <= Longest; next += StringInfo.GetNextTextElementLength(name, next)) end = next;

        return name[..end].TrimEnd();
    }

    public static BackendError Refusal() => new(BackendErrorCode.InvalidParams, $"A name has {Shortest} to {Longest} characters.");
}

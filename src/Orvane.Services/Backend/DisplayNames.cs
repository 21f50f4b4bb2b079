using System.Globalization;

namespace Orvane.Services;

/// <summary>
/// The names that other players see. The hosted backend takes 3 to 25 characters and refuses others, so the embedded one
/// does the same. Characters are letters as a reader sees them: an emoji or a letter with its accents counts once.
/// </summary>
public static class DisplayNames
{
    public const int Shortest = 3;
    public const int Longest = 25;

    public static bool Fits(string name) => Letters(name) is >= Shortest and <= Longest;

    /// <summary>The longest start that is short enough, cut between letters and without blanks at its end. It may still be too short.</summary>
    public static string Shortened(string name)
    {
        if (Letters(name) <= Longest) return name;
        var end = 0;
        for (var letters = 0; letters < Longest; letters++) end += StringInfo.GetNextTextElementLength(name, end);

        return name[..end].TrimEnd();
    }

    public static int Letters(string name) => new StringInfo(name).LengthInTextElements;

    public static BackendError Refusal() => new(BackendErrorCode.InvalidParams, $"A name has {Shortest} to {Longest} characters.");
}

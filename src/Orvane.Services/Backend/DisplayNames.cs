using System.Globalization;
using System.Text;

namespace Orvane.Services;

/// <summary>
/// The names that other players see. The hosted backend takes 3 to 25 characters and refuses others, so the embedded one
/// does the same. Characters are letters as a reader sees them: an emoji or a letter with its accents counts once.
/// </summary>
/// <remarks>
/// A name shows its letters as they are: characters that only steer how text is laid out, such as a zero-width space or a
/// right-to-left override, would let a name hide or look like another's, so they are taken out, and a name needs letters that
/// can be seen. Names read back, which another program may have written, are held to the same, at a cost that does not grow
/// with their length.
/// </remarks>
public static class DisplayNames
{
    public const int Shortest = 3;
    public const int Longest = 25;

    // How much of a long name is taken out of hidden characters before its letters are first counted.
    private const int Stretch = 64;

    // No script puts more accents on one letter; more only pile up into a smear as high as the screen.
    private const int MostMarks = 8;

    public static bool Fits(string name) =>
        Letters(name, Longest + 1) is >= Shortest and <= Longest && !HasHidden(name) && HasVisibleLetters(name);

    /// <summary>The longest start that is short enough, cut between letters and without blanks at its end. It may still be too short.</summary>
    public static string Shortened(string name)
    {
        var end = 0;
        for (var letters = 0; letters < Longest && end < name.Length; letters++) end += StringInfo.GetNextTextElementLength(name, end);

        return end == name.Length ? name : name[..end].TrimEnd();
    }

    /// <summary>The name without hidden characters and without blanks at its ends.</summary>
    public static string WithoutHidden(string name) => Cleaned(name, enoughLetters: null);

    /// <summary>
    /// The name as it is shown and sent: without hidden characters, blanks at its ends or letters beyond the longest,
    /// and empty if no letter of it can be seen. Only its start is read, however long it is.
    /// </summary>
    public static string Shown(string name)
    {
        var shown = Shortened(Cleaned(name, Longest + 1));
        return HasVisibleLetters(shown) ? shown : "";
    }

    public static int Letters(string name) => new StringInfo(name).LengthInTextElements;

    public static BackendError Refusal() => new(BackendErrorCode.InvalidParams, $"A name has {Shortest} to {Longest} characters.");

    // Stops once the name holds more than enough letters, counted each time it has doubled, so that the cost stays in
    // proportion to what is kept.
    private static string Cleaned(string name, int? enoughLetters)
    {
        var kept = new StringBuilder();
        var previous = default(Rune);
        var nextCount = Stretch;
        var marks = 0;
        Span<char> units = stackalloc char[2];
        foreach (var letter in name.EnumerateRunes())
        {
            if (IsHidden(letter) && !JoinsAPicture(previous, letter)) continue;
            if (kept.Length == 0 && Rune.IsWhiteSpace(letter)) continue;
            marks = IsMark(letter) ? marks + 1 : 0;
            if (marks > MostMarks) continue;
            kept.Append(units[..letter.EncodeToUtf16(units)]);
            previous = letter;
            if (enoughLetters is not { } enough || kept.Length < nextCount) continue;
            nextCount = 2 * kept.Length;
            if (Letters(kept.ToString(), enough + 1) > enough) break;
        }

        return kept.ToString().TrimEnd();
    }

    private static bool HasHidden(string name)
    {
        var previous = default(Rune);
        foreach (var letter in name.EnumerateRunes())
        {
            if (IsHidden(letter) && !JoinsAPicture(previous, letter)) return true;
            previous = letter;
        }

        return false;
    }

    private static int Letters(string name, int atMost)
    {
        var letters = 0;
        for (var end = 0; end < name.Length && letters < atMost; letters++) end += StringInfo.GetNextTextElementLength(name, end);
        return letters;
    }

    private static bool IsMark(Rune letter) => Rune.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    private static bool IsHidden(Rune letter) => Rune.GetUnicodeCategory(letter) is UnicodeCategory.Format or UnicodeCategory.Control;

    // A joiner inside an emoji, and the tags of a flag, make one picture of several; elsewhere they only hide.
    private static bool JoinsAPicture(Rune previous, Rune letter) => letter.Value switch
    {
        0x200D => previous.Value == 0xFE0F || Rune.GetUnicodeCategory(previous) is UnicodeCategory.OtherSymbol or UnicodeCategory.ModifierSymbol,
        >= 0xE0020 and <= 0xE007F => previous.Value is 0x1F3F4 or (>= 0xE0020 and <= 0xE007F),
        _ => false,
    };

    // Blanks, hidden characters and accents on nothing show no letter; nor do the fillers that some alphabets count as letters.
    private static bool HasVisibleLetters(string name) => name.EnumerateRunes().Any(letter =>
        !Rune.IsWhiteSpace(letter) && !IsHidden(letter) && letter.Value is not (0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800)
        && !IsMark(letter));
}

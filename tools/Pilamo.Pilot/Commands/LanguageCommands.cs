using System.Text;

namespace Pilamo.Pilot;

/// <summary>Switches the language that the game shows, as its settings do.</summary>
internal static class LanguageCommands
{
    /// <summary>A made-up language, some two fifths longer than English, that finds the boxes too tight for translations to come.</summary>
    public const string Long = "long";

    public static void Choose(Flight flight, ScriptLine line)
    {
        var code = line.Words[0];
        var table = LanguageManager.Instance.data ?? throw new PilotException("the game has no texts");
        if (code == Long) AddLongLanguage(table);
        if (!table.languages.Contains(code)) throw new PilotException($"the languages are {string.Join(", ", table.languages.Distinct())} and {Long}");
        LanguageManager.SetLangCode(code);
    }

    private static void AddLongLanguage(Translates table)
    {
        if (table.languages.Contains(Long)) return;
        table.languages = [.. table.languages, Long];
        foreach (var texts in table.Values)
        {
            if (texts.GetValueOrDefault(LanguageManager.SourceLanguage) is { Length: > 0 } english) texts[Long] = Lengthened(english);
        }
    }

    /// <summary>Doubles every vowel, and leaves placeholders such as {0} and tags such as &lt;b&gt; as they are.</summary>
    internal static string Lengthened(string text)
    {
        var longer = new StringBuilder(text.Length * 3 / 2);
        var closing = '\0';
        foreach (var letter in text)
        {
            longer.Append(letter);
            if (closing != '\0')
            {
                if (letter == closing) closing = '\0';
            }
            else if (letter is '{' or '<')
            {
                closing = letter == '{' ? '}' : '>';
            }
            else if ("aeiouAEIOU".Contains(letter))
            {
                longer.Append(char.ToLowerInvariant(letter));
            }
        }

        return longer.ToString();
    }
}

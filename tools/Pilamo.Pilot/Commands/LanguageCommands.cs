namespace Pilamo.Pilot;

/// <summary>Switches the language that the game shows, as its settings do.</summary>
internal static class LanguageCommands
{
    public static void Choose(Flight flight, ScriptLine line)
    {
        var code = line.Words[0];
        var table = LanguageManager.Instance.data ?? throw new PilotException("the game has no texts");
        if (!table.languages.Contains(code)) throw new PilotException($"the languages are {string.Join(", ", table.languages.Distinct())}");
        LanguageManager.SetLangCode(code);
    }
}

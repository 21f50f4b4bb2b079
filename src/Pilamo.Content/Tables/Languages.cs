namespace Pilamo.Content;

/// <summary>The languages that the game speaks. Their texts are in languages.csv, keyed by the English ones.</summary>
public static class Languages
{
    private const string Table = "languages";
    private const int TableVersion = 1;

    private static readonly Lazy<Translates> Rows = new(() => Translates.Load(Csv, TableVersion));

    /// <summary>Each is named in its own words, so that anyone finds theirs.</summary>
    public static IReadOnlyList<(string Name, string Code, SystemLanguage System)> All { get; } =
    [
        ("English", "en", SystemLanguage.English),
        ("Deutsch", "de", SystemLanguage.German),
    ];

    public static string Csv => Embedded.Text($"{Table}.csv");

    public static void Install(World world)
    {
        world.Resources.Register(Table, () => Csv);
        world.Resources.Register(LanguageManagerSetup.GetPath(), () => new LanguageManagerSetup
        {
            builtInVersion = TableVersion,
            languageCodes = [.. All.Select(language => new LanguageManager.LangCodePair(language.System, language.Code))],
        });
    }

    /// <summary>Numbers, times and signs read the same in every language.</summary>
    public static bool HasWords(string text) => text.Any(char.IsLetter);

    /// <summary>Whether a key, with or without arguments after it, has a text in every language or needs none.</summary>
    public static bool Covers(string text)
    {
        var key = text.Split('|')[0];
        return !HasWords(key)
            || (Rows.Value.TryGetValue(LanguageManager.ParseKey(key), out var row) && All.All(language => row.GetValueOrDefault(language.Code, "") != ""));
    }

    /// <summary>The same of a label that shows English. One that is never translated needs no row.</summary>
    public static bool Covers(Label label) => label.Get<RegisterTranslation>() is null || label.Get<DisableTranslate>() is not null || Covers(label.Text);
}

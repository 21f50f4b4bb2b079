using System.Text.RegularExpressions;

namespace Pilamo.Tests;

/// <summary>What must hold of the labels on screen; asked once in each language.</summary>
internal sealed class LabelRules : Rules
{
    public const string Showcase = "showcase";

    private static readonly Translates Table = Translates.Load(Languages.Csv, version: 0);

    private readonly Label[] labels =
        [.. World.Current.Canvas.Walk().ToArray().Where(shown => shown.Alpha > 0).Select(shown => shown.Graphic).OfType<Label>()];

    /// <summary>No player reaches the showcase, so it speaks English only.</summary>
    private static bool IsForPlayers => Scenes.Active.Name != Showcase;

    /// <summary>The language manager adds each key it misses to its table, so this sees hidden labels too.</summary>
    public IEnumerable<string> EveryKeyHasARow() => LanguageManager.Instance.data!.Keys.Where(key => IsForPlayers && !Languages.Covers(key));

    /// <summary>Finds words that were written straight into a label, past the translation.</summary>
    public IEnumerable<string> EveryTextIsTranslated() =>
        labels.Where(label => IsForPlayers && Languages.HasWords(label.PlainText) && !IsLiteral(label) && !IsInTheTable(label.Text)).Select(Describe);

    public IEnumerable<string> TheFontHasEveryGlyph() =>
        labels.SelectMany(label => label.Font is { } font ? MissingGlyphs(label.PlainText, font) : [$"{Describe(label)} has no font"]);

    public IEnumerable<string> EveryTextFitsItsBox() => labels.Where(label => label.Overflows).Select(Describe);

    private static bool IsLiteral(Label label) => !label.RichText || label.Get<DisableTranslate>() is not null;

    private static bool IsInTheTable(string shown) =>
        Table.Values.Select(row => row.GetValueOrDefault(LanguageManager.langCode, "")).Where(Languages.HasWords)
            .Any(text => text == shown || (text.Contains('{') && Regex.IsMatch(shown, PatternOf(text), RegexOptions.Singleline)));

    private static string PatternOf(string format) => $"^{string.Join(".*", Regex.Split(format, @"\{\d[^}]*\}").Select(Regex.Escape))}$";

    private static string Describe(Label label) => $"\"{label.Text}\" at {PathOf(label.Transform)}";
}

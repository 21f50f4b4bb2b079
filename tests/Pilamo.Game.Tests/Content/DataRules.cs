using System.Text.RegularExpressions;

namespace Pilamo.Tests;

/// <summary>What must hold of the packaged resources, tables and icons.</summary>
internal sealed class DataRules : Rules
{
    private const string WindowIcon = "window-icon.svg";

    private static readonly Type[] MayBeEmpty = [typeof(MatchOffset)];

    /// <summary>Words that German takes over from English as they are.</summary>
    private static readonly string[] SharedWords = ["Ok", "Retro", "Webster", "Tricks", "Level", "Level {0}", "Shorts", "Jeans", "Leggings", "Veteran", "Auto"];

    /// <summary>A word of two letters or more, outside placeholders and markup; a unit such as "s" reads the same everywhere.</summary>
    private const string Word = @"(?<![{<][^}>]*)\p{L}{2,}";

    public IEnumerable<string> Files { get; init; } = Embedded.Names;

    private static IEnumerable<string> ResourceNames => World.Current.Resources.Names;

    public IEnumerable<string> EveryResourceLoads() => ResourceNames.SelectMany(name => Failure(name, () => Resources.Load<object>(name)));

    /// <summary>The game takes a missing text for an empty table without a word, so only this rule tells.</summary>
    public IEnumerable<string> EveryTableParsesAndHasRecords() =>
        TypeCollector.RecordTypes
            .Except(MayBeEmpty)
            .SelectMany(type => Failure(type.Name, () => TypeCollector.getDb(type, source: null)!.getMaxId()));

    public IEnumerable<string> EveryTableHasARecordType() =>
        ResourceNames.Where(name => name.EndsWith(JSONBaseManager.TextName(""), StringComparison.Ordinal))
            .Except(TypeCollector.RecordTypes.Select(TextName));

    public IEnumerable<string> EveryIconFileHasAnAccessor() =>
        Files.Where(file => Path.GetExtension(file) == ".svg" && file != WindowIcon)
            .Except(typeof(Icons).GetProperties().Select(accessor => $"{(accessor.GetValue(null) as Sprite)?.Name}.svg"));

    public IEnumerable<string> TheFontsCanDrawEveryTranslation() =>
        new[] { Fonts.Body, Fonts.Bold, Fonts.Title }.SelectMany(font => MissingGlyphs(Resources.Load<string>("languages")!, font));

    /// <summary>A text left in English, also in another case, reads as forgotten in a German run.</summary>
    public IEnumerable<string> EveryLanguageHasItsOwnWords() =>
        from row in Translates.Load(Resources.Load<string>("languages")!, version: 0)
        let english = row.Value.GetValueOrDefault("en", "")
        from language in row.Value.Where(text => text.Key != "en")
        where Regex.IsMatch(english, Word) && string.Equals(language.Value, english, StringComparison.OrdinalIgnoreCase) && !SharedWords.Contains(english)
        select $"{language.Key}: {english}";

    private static string TextName(Type type) => JSONBaseManager.TextName(JSONBaseManager.getDefName(type));
}

namespace Pilamo.Tests;

/// <summary>What must hold of the packaged resources, tables and icons.</summary>
internal sealed class DataRules : Rules
{
    private const string WindowIcon = "window-icon.svg";

    private static readonly Type[] MayBeEmpty = [typeof(MatchOffset)];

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

    private static string TextName(Type type) => JSONBaseManager.TextName(JSONBaseManager.getDefName(type));
}

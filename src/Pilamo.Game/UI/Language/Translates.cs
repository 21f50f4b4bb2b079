using System.Text.RegularExpressions;
using nietras.SeparatedValues;

namespace Pilamo;

/// <summary>The translation table: for each normalised key, its text by language code.</summary>
public sealed partial class Translates : Dictionary<string, Dictionary<string, string>>
{
    public string[] languages = [];

    /// <summary>The remote version of a downloaded table; -1 for the packaged and the cached one.</summary>
    public int basedOnVersion;

    /// <summary>Whether the text began with a header that has the column every lookup falls back on.</summary>
    public bool IsUsable => languages.Contains(LanguageManager.SourceLanguage);

    [GeneratedRegex("""(?<quoted>"(?:[^"]|"")*")|[^,\r\n]+""")]
    private static partial Regex Cell { get; }

    public static Translates LoadFromResources(string path, int version) =>
        Load(Resources.Load<string>(path) ?? throw new FileNotFoundException($"The game holds no translation table named {path}."), version);

    public static Translates Load(string csvText, int version)
    {
        var records = ReadRecords(csvText);
        var table = new Translates { basedOnVersion = version, languages = records is [[_, .. var codes], ..] ? codes : [] };
        foreach (var row in records.Skip(1).Where(row => row is not ([] or [""]))) table.AddRow(row);
        return table;
    }

    private static List<string[]> ReadRecords(string csvText)
    {
        var options = new SepReaderOptions(new Sep(',')) { HasHeader = false, Unescape = true, DisableColCountCheck = true };
        using var reader = options.FromText(Cell.Replace(csvText, QuoteStrayQuotes));
        var records = new List<string[]>();
        foreach (var row in reader)
        {
            var cells = new string[row.ColCount];
            for (var i = 0; i < cells.Length; i++) cells[i] = row[i].ToString().ReplaceLineEndings("\r\n");
            records.Add(cells);
        }

        return records;
    }

    /// <summary>The reader would take a quote in the middle of a cell for the start of a quotation, and swallow the rows after it.</summary>
    private static string QuoteStrayQuotes(Match cell) =>
        cell.Groups["quoted"].Success || !cell.Value.Contains('"') ? cell.Value : $"\"{cell.Value.Replace("\"", "\"\"")}\"";

    private void AddRow(string[] cells)
    {
        var texts = new Dictionary<string, string>();
        if (!TryAdd(LanguageManager.ParseKey(cells[0]), texts)) return;
        foreach (var (code, text) in languages.Zip(cells.Skip(1)))
        {
            if (!texts.TryAdd(code, text)) return;
        }
    }
}

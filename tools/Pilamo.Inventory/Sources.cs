using System.Text.RegularExpressions;

namespace Pilamo.Inventory;

/// <summary>The C# files of some folders, searched for where a type is made.</summary>
internal sealed class Sources(string root, List<(string path, string[] lines)> files)
{
    private static readonly Regex TestMethod = new(@"^\s*public (?:async Task|void) (\w+)\(", RegexOptions.Compiled);
    private static readonly Regex TestAttribute = new(@"^\s*\[(Fact|Theory)\b", RegexOptions.Compiled);

    public static Sources Read(string root, params string[] folders)
    {
        var files = folders
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories))
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Order(StringComparer.Ordinal)
            .Select(path => (path, File.ReadAllLines(path)))
            .ToList();
        return new Sources(root, files);
    }

    /// <summary>
    /// What makes one: added by type, constructed, handed to a generic helper, or made with a target-typed
    /// <c>new()</c> for a member of that type. The type may stand qualified by its namespace or outer type.
    /// </summary>
    public static string UsePattern(Type type)
    {
        var name = Regex.Escape(type.Name);
        var qualified = $@"(?<![\w.])(?:[\w]+\.)*{name}\b";
        return $@"<{qualified}>\s*\(|\bnew {qualified}\s*(?:[({{\[]|$)|{qualified}\??\s+\w+\s*(?:\([^)]*\))?\s*(?:=>|=)\s*new\s*\(";
    }

    public Place? Find(Regex uses)
    {
        foreach (var (path, lines) in files)
        {
            for (var i = 0; i < lines.Length; i++)
            {
                if (uses.IsMatch(lines[i])) return new Place("placed in", Relative(path), i + 1, null);
            }
        }

        return null;
    }

    /// <summary>The first test method that makes one, or the test file, when a helper of it does.</summary>
    public Place? FindTest(Regex uses)
    {
        foreach (var (path, lines) in files)
        {
            for (var i = 0; i < lines.Length; i++)
            {
                if (!uses.IsMatch(lines[i])) continue;
                return new Place("run by", Relative(path), i + 1, EnclosingTest(lines, i));
            }
        }

        return null;
    }

    private static string? EnclosingTest(string[] lines, int line)
    {
        for (var i = line; i > 0; i--)
        {
            var method = TestMethod.Match(lines[i]);
            if (!method.Success) continue;
            for (var above = i - 1; above >= 0 && lines[above].TrimStart().StartsWith('['); above--)
            {
                if (TestAttribute.IsMatch(lines[above])) return method.Groups[1].Value;
            }

            return null;
        }

        return null;
    }

    private string Relative(string path) => Path.GetRelativePath(root, path);
}

/// <summary>A line that places or runs a component.</summary>
internal sealed record Place(string Verb, string Path, int Line, string? Test)
{
    public Place As(string verb) => this with { Verb = verb };

    public override string ToString() => Test is null ? $"{Verb} {Path}:{Line}" : $"{Verb} {Path}:{Line} ({Test})";
}

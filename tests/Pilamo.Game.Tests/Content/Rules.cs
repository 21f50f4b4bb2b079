using System.Globalization;
using System.Reflection;
using System.Text;

namespace Pilamo.Tests;

/// <summary>A set of content rules. Each public method is one, and yields a line for every fault it finds.</summary>
internal abstract class Rules
{
    /// <summary>The faults, each after the name of the rule that found it.</summary>
    public List<string> Faults() =>
    [
        .. from rule in GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
           where !rule.IsSpecialName
           from fault in (IEnumerable<string>)rule.Invoke(this, null)!
           select $"{rule.Name}: {fault}",
    ];

    protected static string PathOf(Transform transform) => transform.Parent is { } parent ? $"{PathOf(parent)}/{transform.Name}" : transform.Name;

    protected static IEnumerable<string> Failure(string subject, Action action) =>
        Record.Exception(action) is { } exception ? [$"{subject}: {exception.Message}"] : [];

    protected static IEnumerable<string> MissingGlyphs(string text, Font font) =>
        from letter in text.EnumerateRunes().Distinct()
        where Rune.GetUnicodeCategory(letter) is not (UnicodeCategory.Control or UnicodeCategory.Format) && !font.Has(letter.Value)
        select $"{font.Name} cannot draw '{letter}' (U+{letter.Value:X4})";
}

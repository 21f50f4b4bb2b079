using System.Globalization;
using System.Text;

namespace Orvane.Engine;

/// <summary>The rich text of labels: the tags b, i, br, size (30 or 80%) and color (#RRGGBB or #RRGGBBAA), and the font's symbol.</summary>
public static class Markup
{
    public const char Symbol = '^';

    /// <summary>The word joiner: never drawn, it makes the character before it an ordinary one.</summary>
    internal const char Guard = '\u2060';

    private const int LongestTag = 24;
    private const float LargestSize = 1000;

    /// <summary>Makes a text from someone else safe to put inside rich text: it shows as it was typed.</summary>
    public static string Escape(string text) => text.Replace("<", "<" + Guard).Replace($"{Symbol}", $"{Symbol}{Guard}");

    /// <summary>The words of a rich text without its tags.</summary>
    public static string Strip(ReadOnlySpan<char> text)
    {
        var plain = new StringBuilder(text.Length);
        while (!text.IsEmpty)
        {
            if (ReadTag(text) is { } tag)
            {
                plain.Append(tag.Kind == TagKind.Break ? "\n" : "");
                text = text[tag.Length..];
                continue;
            }

            plain.Append(text[0] == Guard ? [] : text[..1]);
            text = text[1..];
        }

        return plain.ToString();
    }

    /// <summary>The tag that the text starts with. What is not a well-formed tag is ordinary text.</summary>
    internal static Tag? ReadTag(ReadOnlySpan<char> text)
    {
        var end = text[0] == '<' ? text[..Math.Min(text.Length, LongestTag)].IndexOf('>') : -1;
        if (end < 0) return null;

        var length = end + 1;
        return text[1..end] switch
        {
            "b" => new Tag(TagKind.Bold, length),
            "/b" => new Tag(TagKind.Bold, length) { Closes = true },
            "i" => new Tag(TagKind.Italic, length),
            "/i" => new Tag(TagKind.Italic, length) { Closes = true },
            "br" or "br/" => new Tag(TagKind.Break, length),
            "/size" => new Tag(TagKind.Size, length) { Closes = true },
            "/color" => new Tag(TagKind.Color, length) { Closes = true },
            ['s', 'i', 'z', 'e', '=', .. var size] => SizeTag(size, length),
            ['c', 'o', 'l', 'o', 'r', '=', '#', .. var digits] => ColorTag(digits, length),
            _ => null,
        };
    }

    private static Tag? SizeTag(ReadOnlySpan<char> text, int length)
    {
        var relative = text.EndsWith('%');
        var valid = float.TryParse(relative ? text[..^1] : text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size);
        return valid && size is > 0 and <= LargestSize
            ? new Tag(TagKind.Size, length) { Size = relative ? size / 100 : size, IsRelative = relative }
            : null;
    }

    private static Tag? ColorTag(ReadOnlySpan<char> digits, int length)
    {
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return null;
        }

        var rgba = digits.Length == 6 ? (value << 8) | 0xFF : value;
        return new Tag(TagKind.Color, length) { Color = new Color(Channel(rgba >> 24), Channel(rgba >> 16), Channel(rgba >> 8), Channel(rgba)) };

        static float Channel(uint bits) => (bits & 0xFF) / 255f;
    }
}

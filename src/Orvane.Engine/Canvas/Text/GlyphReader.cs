/*
 * Walks a text once and appends a glyph for each character that is kept, with its face, size,
 * colour and advance already worked out. Read alternates between Markup.ReadTag, whose tags go to
 * Apply and change the current style, and decoded characters, which Styled turns into glyphs using
 * that style. The style lives in fields that Read resets, so one reader must not serve two reads
 * at once.
 */
using System.Text;

namespace Orvane.Engine;

/// <summary>Turns a text into styled and measured glyphs.</summary>
internal sealed class GlyphReader
{
    /// <summary>The room that the font's symbol takes, as a fraction of the font size.</summary>
    private const float SymbolAdvance = 1.05f;

    private readonly Stack<float> sizes = [];
    private readonly Stack<Color> colors = [];
    private int bold;
    private int italic;

    public void Read(ReadOnlySpan<char> text, Font font, float fontSize, bool rich, List<Glyph> glyphs)
    {
        // Tags left open by the previous text must not style this one.
        sizes.Clear();
        colors.Clear();
        bold = 0;
        italic = 0;
        for (var index = 0; index < text.Length;)
        {
            var rest = text[index..];
            if (rich && Markup.ReadTag(rest) is { } tag)
            {
                if (tag.Kind == TagKind.Break) glyphs.Add(Styled('\n', index, font, fontSize, symbol: null));

                Apply(tag, fontSize);
                index += tag.Length;
                continue;
            }

            // An unpaired surrogate decodes to the replacement character with length 1, so the
            // loop still advances.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            // Drops the guard and control characters such as a carriage return, but keeps line
            // breaks and tabs.
            if (rune.Value is '\n' or '\t' || !(Rune.IsControl(rune) || rune.Value == Markup.Guard))
            {
                var isSymbol = rich && rest is [Markup.Symbol, ..] and not [_, Markup.Guard, ..];
                glyphs.Add(Styled(rune.Value == '\t' ? ' ' : rune.Value, index, font, fontSize, isSymbol ? font.Symbol : null));
            }

            index += length;
        }
    }

    private static void Nest<T>(Stack<T> stack, bool closes, T value)
    {
        if (closes)
        {
            // A closing tag with nothing open is ignored.
            stack.TryPop(out _);
        }
        else
        {
            stack.Push(value);
        }
    }

    private void Apply(Tag tag, float fontSize)
    {
        var step = tag.Closes ? -1 : 1;
        switch (tag.Kind)
        {
            case TagKind.Bold:
                // Without the floor, a stray closing tag would cancel the next opening one.
                bold = Math.Max(0, bold + step);
                break;
            case TagKind.Italic:
                italic = Math.Max(0, italic + step);
                break;
            case TagKind.Size:
                // A percentage refers to the label's size, not the enclosing tag's: 50% inside 80%
                // at size 24 gives 12.
                Nest(sizes, tag.Closes, tag.IsRelative ? tag.Size * fontSize : tag.Size);
                break;
            case TagKind.Color:
                Nest(colors, tag.Closes, tag.Color);
                break;
        }
    }

    private Glyph Styled(int codePoint, int index, Font font, float fontSize, Sprite? symbol)
    {
        var face = font.Styled(bold > 0, italic > 0);
        // The innermost open size tag wins, and closing it brings back the one around it.
        var size = sizes.TryPeek(out var tagged) ? tagged : fontSize;
        var (id, advance) = face.Measure(codePoint);
        return new Glyph
        {
            CodePoint = codePoint,
            Index = index,
            Font = face,
            Id = id,
            Symbol = symbol,
            Size = size,
            Color = colors.TryPeek(out var color) ? color : null,
            Advance = codePoint == '\n' ? 0 : size * (symbol is null ? advance : SymbolAdvance),
        };
    }
}

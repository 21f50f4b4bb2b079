namespace Orvane.Engine;

/// <summary>A run of glyphs that share a baseline.</summary>
/// <param name="Width">Without the blanks at its end.</param>
/// <param name="FontSize">The largest on the line.</param>
/// <param name="SplitsWord">Whether it had to end in the middle of a word.</param>
internal readonly record struct TextLine(int Start, int End, float Width, float FontSize, bool SplitsWord)
{
    /// <summary>Lets a box that was sized to its text hold it in spite of rounding.</summary>
    public const float Tolerance = 0.05f;

    /// <summary>The line that begins at <paramref name="start"/>: at least one glyph, and whole words where they fit.</summary>
    public static TextLine Next(ReadOnlySpan<Glyph> glyphs, int start, float maxWidth)
    {
        var line = new TextLine(start, start, 0, 0, SplitsWord: false);
        TextLine? atLastBreak = null;
        var pen = 0f;
        for (var i = start; i < glyphs.Length; i++)
        {
            ref readonly var glyph = ref glyphs[i];
            pen += glyph.Advance;
            if (!glyph.IsBlank && i > start && pen > maxWidth + Tolerance) return atLastBreak ?? line with { SplitsWord = true };

            line = line with { End = i + 1, Width = glyph.IsBlank ? line.Width : pen, FontSize = MathF.Max(line.FontSize, glyph.Size) };
            if (glyph.CodePoint == '\n') break;

            // The symbol stays with the amount that follows it.
            var followsSymbol = i > start && glyphs[i - 1].Symbol is not null;
            if (glyph.CodePoint is ' ' or '-' && !followsSymbol) atLastBreak = line;
        }

        return line;
    }
}

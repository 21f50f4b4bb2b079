/*
 * Splits a label's glyphs into runs of neighbours with the same font, size and colour, each built
 * once as a blob. Update compares the label's glyph version with the one it last built from, and
 * rebuilds the runs only when they differ. Symbols get no run, just a flag that tells the painter
 * to go through the glyphs for them.
 */
using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>A label's glyphs in the form that Skia draws, kept until they change.</summary>
internal sealed class PreparedText : IDisposable
{
    private int? version;

    public List<GlyphRun> Runs { get; } = [];

    public bool HasSymbols { get; private set; }

    public void Update(Label label, SKTextBlobBuilder builder, SKFont font)
    {
        if (version == label.GlyphsVersion) return;
        version = label.GlyphsVersion;
        // Frees only the old runs; the object itself stays in use.
        Dispose();
        HasSymbols = false;

        var glyphs = label.Glyphs;
        while (!glyphs.IsEmpty)
        {
            var count = 1;
            while (count < glyphs.Length && LooksAlike(glyphs[0], glyphs[count])) count++;
            if (glyphs[0].Symbol is null)
                AddRun(glyphs[..count], builder, font);
            else
                HasSymbols = true;
            glyphs = glyphs[count..];
        }
    }

    public void Dispose()
    {
        foreach (var run in Runs) run.Free();
        Runs.Clear();
    }

    private static bool LooksAlike(in Glyph a, in Glyph b) => a.Font == b.Font && a.Size == b.Size && a.Color == b.Color && a.Symbol == b.Symbol;

    private void AddRun(ReadOnlySpan<Glyph> glyphs, SKTextBlobBuilder builder, SKFont font)
    {
        var letters = 0;
        foreach (ref readonly var glyph in glyphs) letters += glyph.IsBlank ? 0 : 1;
        if (letters == 0) return;

        font.Typeface = glyphs[0].Font.Typeface;
        font.Size = glyphs[0].Size;
        // The run takes the font as it is now, so typeface and size must be set before this.
        var run = builder.AllocateRawPositionedRun(font, letters);
        var next = 0;
        foreach (ref readonly var glyph in glyphs)
        {
            if (glyph.IsBlank) continue;
            run.Glyphs[next] = glyph.Id;
            // The index counts letters only, so blanks leave no gap in the buffers; y is negated
            // because Skia's points down.
            run.Positions[next++] = new SKPoint(glyph.Position.X, -glyph.Position.Y);
        }

        Runs.Add(GlyphRun.Take(builder, glyphs[0].Color));
    }
}

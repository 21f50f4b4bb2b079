/*
 * Draws a label back to front: shadow, outline, letters, then symbols, all placed from one corner.
 * Each label's PreparedText is cached and brought up to date through the one builder and font held
 * here, while the shared paint is set anew for each layer. Symbols go to the sprite painter.
 * EndFrame has to be called each frame, or the texts of labels no longer shown are kept until
 * Dispose.
 */
using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>Paints a label: its shadow, its outline, its letters and its symbols.</summary>
internal sealed class LabelPainter(SpritePainter sprites) : IDisposable
{
    /// <summary>The height of a symbol as a fraction of the font size.</summary>
    private const float SymbolSize = 0.98f;

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKFont font = new() { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true, Edging = SKFontEdging.Antialias };
    private readonly SKTextBlobBuilder builder = new();
    private readonly PaintCache<Label, PreparedText> texts = new(framesKept: 600);

    public void Paint(SKCanvas canvas, Label label, in Placement place, Color tint)
    {
        var color = label.Color * tint;
        if (color.A <= 0) return;
        var text = texts.Get(label, static _ => new PreparedText());
        text.Update(label, builder, font);

        // Whole pixels let Skia reuse the letters as it last set them while the label moves.
        var box = place.Box(label.RectTransform.Rect);
        // Box gives y down, but glyph positions have y up, hence the negated top.
        var corner = new Vector2(box.Left, -box.Top);
        var outline = label.OutlineWidth;
        PaintBacking(canvas, text, corner + label.Shadow.Offset, outline, label.Shadow.Color, color.A);
        if (outline > 0) PaintBacking(canvas, text, corner, outline, label.OutlineColor, color.A);

        paint.Style = SKPaintStyle.Fill;
        foreach (var run in text.Runs)
        {
            // A run's own colour replaces the label's but not its fade: color.A already holds the
            // label's alpha times the tint's, so it stands in for the tint's alpha.
            paint.Color = (run.Color is { } own ? own * tint.WithAlpha(color.A) : color).ToSkia();
            run.Draw(canvas, corner, paint);
        }

        if (text.HasSymbols) PaintSymbols(canvas, label, corner, place, tint.WithAlpha(color.A));
    }

    public void EndFrame() => texts.EndFrame();

    public void Dispose()
    {
        texts.Dispose();
        builder.Dispose();
        font.Dispose();
        paint.Dispose();
    }

    private void PaintBacking(SKCanvas canvas, PreparedText text, Vector2 corner, float outline, Color color, float alpha)
    {
        if (color.A <= 0) return;
        paint.Color = color.WithAlpha(color.A * alpha).ToSkia();
        paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // A stroke lies half inside the edge, so an outline of 1.5 needs a width of 3 to reach 1.5
        // outwards.
        paint.StrokeWidth = 2 * outline;
        foreach (var run in text.Runs) run.Draw(canvas, corner, paint);
    }

    private void PaintSymbols(SKCanvas canvas, Label label, Vector2 corner, in Placement place, Color color)
    {
        foreach (ref readonly var glyph in label.Glyphs)
        {
            if (glyph.Symbol is null) continue;
            var size = new Vector2(glyph.Size * SymbolSize);
            // Half the advance across and half the capital height up from the glyph's position:
            // with advance 10, size 20 and CapHeight 0.7 that is 5 and 7.
            var middle = corner + glyph.Position + new Vector2(glyph.Advance, glyph.Font.CapHeight * glyph.Size) / 2;
            sprites.Paint(canvas, glyph.Symbol, place.Box(new Rect(middle - size / 2, size)), place, color);
        }
    }
}

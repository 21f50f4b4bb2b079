/*
 * Holds a label's glyphs at full size in source and derives the laid-out copies in placed. Read
 * must fill source first; Measure and Place can then run repeatedly with different widths or
 * boxes, since neither changes it. Place picks a scale, takes lines from TextLine.Next, adds them
 * through AddLine and finally aligns and scales the copies. To test a scale, the box is divided by
 * it rather than the glyphs being multiplied, so line breaking works in full-size units.
 */
using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>Breaks a label's glyphs into lines, shrinks or cuts them to fit, and places them.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of a line as a multiple of its font size.</summary>
    private const float LineHeight = 1.25f;

    private const int ShrinkSteps = 7;
    private const char EllipsisMark = '…';

    private readonly GlyphReader reader = new();
    private readonly List<Glyph> source = [];
    private readonly List<Glyph> placed = [];

    /// <summary>
    /// A view into the list itself, to be read before the next Place refills it.
    /// </summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(placed);

    public bool Overflows { get; private set; }

    /// <summary>The factor by which the text shrank.</summary>
    public float Scale { get; private set; } = 1;

    private ReadOnlySpan<Glyph> Source => CollectionsMarshal.AsSpan(source);

    public void Read(ReadOnlySpan<char> text, Font? font, float fontSize, bool rich)
    {
        source.Clear();
        if (font is not null) reader.Read(text, font, fontSize, rich, source);
    }

    /// <summary>The room that the text needs at its full size when no line may be wider than <paramref name="maxWidth"/>.</summary>
    public Vector2 Measure(float maxWidth, float lineSpacing, out bool splitsWord)
    {
        // Height adds up over the lines while width is that of the widest.
        var size = Vector2.Zero;
        splitsWord = false;
        for (var start = 0; start < source.Count;)
        {
            var line = TextLine.Next(Source, start, maxWidth);
            size = new Vector2(MathF.Max(size.X, line.Width), size.Y + HeightOf(line, lineSpacing));
            splitsWord |= line.SplitsWord;
            start = line.End;
        }

        return size;
    }

    public void Place(in TextBox box)
    {
        // Must come first, because NextLineFits reads Scale.
        Scale = LargestScale(box);
        // Judged before any cutting, so text that ends in an ellipsis still counts as overflowing.
        Overflows = !Fits(box, Scale, wholeWords: false);
        placed.Clear();

        // At scale 0.5 a box 200 wide gives 400 of room for full-size glyphs.
        var room = box.Size / Scale;
        var top = 0f;
        for (var start = 0; start < source.Count;)
        {
            var line = TextLine.Next(Source, start, WrapWidth(box, Scale));
            var height = HeightOf(line, box.LineSpacing);
            // Looks one line ahead, because the mark has to go on the last line that fits. The
            // first line is placed even when it is too tall itself.
            var isLast = box.Ellipsis && !NextLineFits(box, line.End, room.Y - top - height);
            // Without wrapping, a line that is too wide is cut on its own and the lines after it
            // still follow.
            var cut = isLast || (box.Ellipsis && line.Width > room.X + TextLine.Tolerance);

            // Capitals are centred in the line, which is what looks centred in a button.
            var baseline = top + ((height + (source[start].Font.CapHeight * line.FontSize)) / 2);
            AddLine(line, cut, room.X, baseline, box.Alignment.Point().X);
            top += height;
            start = isLast ? source.Count : line.End;
        }

        // With room 100, text 40 tall and a centre alignment, the text moves down by 30. Text that
        // is too tall gives a negative drop and sticks out at the top as well.
        var drop = new Vector2(0, (room.Y - top) * (1 - box.Alignment.Point().Y));
        foreach (ref var glyph in CollectionsMarshal.AsSpan(placed))
        {
            glyph.Position = (glyph.Position - drop) * Scale;
            glyph.Size *= Scale;
            glyph.Advance *= Scale;
        }
    }

    private static float HeightOf(in TextLine line, float lineSpacing) => line.FontSize * LineHeight * lineSpacing;

    private static float WrapWidth(in TextBox box, float scale) => box.Wrap ? box.Size.X / scale : float.PositiveInfinity;

    private bool NextLineFits(in TextBox box, int start, float height) =>
        start == source.Count || HeightOf(TextLine.Next(Source, start, WrapWidth(box, Scale)), box.LineSpacing) <= height + TextLine.Tolerance;

    private bool Fits(in TextBox box, float scale, bool wholeWords)
    {
        var excess = Measure(WrapWidth(box, scale), box.LineSpacing, out var splitsWord) - (box.Size / scale);
        // Splitting a word counts as a misfit only while looking for a scale, so text shrinks
        // before its words break.
        return source.Count == 0 || (excess is { X: <= TextLine.Tolerance, Y: <= TextLine.Tolerance } && !(wholeWords && splitsWord));
    }

    private float LargestScale(in TextBox box)
    {
        if (box.SmallestScale >= 1 || Fits(box, 1, wholeWords: true)) return 1;

        var low = box.SmallestScale;
        var high = 1f;
        // Halves the range at each step: from 0.5 to 1 it tries 0.75, then 0.875 if that fits or
        // 0.625 if not. Seven steps leave 1/128 of the range.
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var middle = (low + high) / 2;
            (low, high) = Fits(box, middle, wholeWords: true) ? (middle, high) : (low, middle);
        }

        // Either the largest scale found to fit or, if none did, the smallest one allowed.
        return low;
    }

    private void AddLine(in TextLine line, bool cut, float room, float baseline, float alignment)
    {
        var first = placed.Count;
        placed.AddRange(Source[line.Start..line.End]);
        var width = cut ? EndWithEllipsis(first, room) : line.Width;
        // The width leaves out blanks at the line's end, so they do not shift centred or
        // right-aligned text.
        var pen = (room - width) * alignment;
        foreach (ref var glyph in CollectionsMarshal.AsSpan(placed)[first..])
        {
            glyph.Position = new Vector2(pen, -baseline);
            pen += glyph.Advance;
        }
    }

    /// <summary>Shortens the line that begins at <paramref name="first"/> until the mark fits, and returns its new width.</summary>
    private float EndWithEllipsis(int first, float room)
    {
        var last = placed[^1];
        var (id, advance) = last.Font.Measure(EllipsisMark);
        // Takes the style and text index of the line's last glyph, but clears the symbol so that
        // the mark is drawn as a letter.
        var mark = last with { CodePoint = EllipsisMark, Id = id, Symbol = null, Advance = advance * last.Size };
        var width = mark.Advance;
        foreach (ref readonly var glyph in Glyphs[first..])
        {
            width += glyph.Advance;
        }

        // Blanks go too, so the mark follows a visible glyph. With room 100, a mark of 10 and five
        // glyphs of 20, one glyph goes and the width becomes 90. If even the mark is too wide, it
        // stands alone.
        while (placed.Count > first && (width > room || placed[^1].IsBlank))
        {
            width -= placed[^1].Advance;
            placed.RemoveAt(placed.Count - 1);
        }

        placed.Add(mark);
        return width;
    }
}

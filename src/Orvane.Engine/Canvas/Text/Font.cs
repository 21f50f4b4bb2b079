using SkiaSharp;

namespace Orvane.Engine;

/// <summary>One face of a typeface, measured without a window. All lengths are fractions of the font size.</summary>
public sealed class Font : Asset
{
    private const float MeasuringSize = 256;
    private const char Replacement = '\uFFFD';

    private readonly SKFont measurer;
    private readonly Dictionary<int, (ushort Id, float Advance)> glyphs = [];

    /// <param name="file">The bytes of a TrueType or OpenType file.</param>
    public Font(string name, byte[] file)
    {
        Name = name;
        using var data = SKData.CreateCopy(file);
        Typeface = SKTypeface.FromData(data) ?? throw new FormatException($"{name} is not a font.");
        measurer = new SKFont(Typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        CapHeight = measurer.Metrics.CapHeight / MeasuringSize;
    }

    public SKTypeface Typeface { get; }

    public float CapHeight { get; }

    /// <summary>The face for bold text, if there is a bolder one.</summary>
    public Font? Bold { get; init; }

    public Font? Italic { get; init; }

    /// <summary>The picture that rich text shows for <see cref="Markup.Symbol"/>, in the picture's own colours.</summary>
    public Sprite? Symbol { get; init; }

    /// <summary>Whether the face can draw a character; for one it lacks it draws the replacement mark.</summary>
    public bool Has(int codePoint) => Measure(codePoint).Id != Measure(Replacement).Id;

    internal Font Styled(bool bold, bool italic)
    {
        var face = bold ? Bold ?? this : this;
        return italic ? face.Italic ?? face : face;
    }

    internal (ushort Id, float Advance) Measure(int codePoint)
    {
        // Fonts are shared between worlds.
        lock (glyphs)
        {
            if (!glyphs.TryGetValue(codePoint, out var glyph))
            {
                var id = measurer.GetGlyph(codePoint);
                if (id == 0) id = measurer.GetGlyph(Replacement);
                glyph = (id, measurer.MeasureText([id]) / MeasuringSize);
                glyphs.Add(codePoint, glyph);
            }

            return glyph;
        }
    }
}

using System.Globalization;

namespace Orvane.Engine;

/// <summary>Text in a rectangle, with the rich text of <see cref="Markup"/>.</summary>
public sealed class Label : Graphic, IContentSize
{
    private const int LongestNumber = 32;

    private readonly TextLayout layout = new();

    // The text is either this string or, when that is null, the first characters of the buffer.
    [Authored] private string? text = "";
    [Authored] private char[] buffer = [];
    [Authored] private int bufferLength;

    private (Font? Font, float Size, bool Rich)? readWith;
    private TextBox? placedIn;
    private int version;

    public Label() => RaycastTarget = false;

    public string Text
    {
        get => text ??= new string(Characters);
        set
        {
            if (!Characters.SequenceEqual(value))
            {
                text = value ?? "";
                readWith = null;
            }
        }
    }

    /// <summary>Without a font nothing is shown.</summary>
    public Font? Font { get; set; }

    public float FontSize { get; set; } = 24;

    public Alignment Alignment { get; set; } = Alignment.Center;

    public float LineSpacing { get; set; } = 1;

    public bool Wrap { get; set; } = true;

    /// <summary>Switch this off for text that comes from other people.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>Lets the text get as small as <see cref="MinFontSize"/> to stay in its rectangle.</summary>
    public bool ShrinkToFit { get; set; }

    public float MinFontSize { get; set; } = 14;

    /// <summary>Cuts off what does not fit, in place of drawing it outside the rectangle.</summary>
    public bool Ellipsis { get; set; }

    /// <summary>Keeps the rectangle as wide as the text.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Keeps the rectangle as tall as the text.</summary>
    public bool FitHeight { get; set; }

    public Shadow Shadow { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The text as it reads, without tags.</summary>
    public string PlainText => RichText ? Markup.Strip(Characters) : Text;

    /// <summary>The width of the longest line at full size, without wrapping.</summary>
    public float PreferredWidth => Read().Measure(float.PositiveInfinity, LineSpacing, out _).X;

    /// <summary>The height of the text at full size in the rectangle's present width.</summary>
    public float PreferredHeight => Read().Measure(Wrap ? RectTransform.Size.X : float.PositiveInfinity, LineSpacing, out _).Y;

    /// <summary>Whether the text, after any shrinking, sticks out of its rectangle or is cut off.</summary>
    public bool Overflows => Place().Overflows;

    /// <summary>The font size after any shrinking.</summary>
    public float ShownFontSize => FontSize * Place().Scale;

    public ReadOnlySpan<Glyph> Glyphs => Place().Glyphs;

    /// <summary>Changes whenever <see cref="Glyphs"/> do.</summary>
    public int GlyphsVersion
    {
        get
        {
            Place();
            return version;
        }
    }

    private ReadOnlySpan<char> Characters => text is null ? buffer.AsSpan(0, bufferLength) : text;

    /// <summary>Sets the text without making a string of it.</summary>
    public void SetText(ReadOnlySpan<char> characters)
    {
        if (Characters.SequenceEqual(characters)) return;

        if (buffer.Length < characters.Length) buffer = new char[Math.Max(LongestNumber, characters.Length * 2)];

        characters.CopyTo(buffer);
        bufferLength = characters.Length;
        text = null;
        readWith = null;
    }

    /// <summary>Shows a number without making a string of it.</summary>
    public void SetNumber(long number)
    {
        Span<char> digits = stackalloc char[LongestNumber];
        number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    /// <summary>Where a caret stands before the character at <paramref name="index"/>: its middle, in the rectangle's own space.</summary>
    public Vector2 CaretPosition(int index)
    {
        var rect = RectTransform.Rect;
        var glyphs = Glyphs;
        if (glyphs.IsEmpty) return rect.Min + (rect.Size * Alignment.Point());

        var next = 0;
        while (next < glyphs.Length && glyphs[next].Index < index)
        {
            next++;
        }

        var glyph = glyphs[Math.Min(next, glyphs.Length - 1)];
        var offset = new Vector2(next == glyphs.Length ? glyph.Advance : 0, glyph.Font.CapHeight * glyph.Size / 2);
        return new Vector2(rect.Min.X, rect.Max.Y) + glyph.Position + offset;
    }

    bool IContentSize.Fits(Axis axis) => axis == Axis.Horizontal ? FitWidth : FitHeight;

    float IContentSize.Preferred(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    private TextLayout Read()
    {
        var style = (Font, FontSize, RichText);
        if (readWith != style)
        {
            layout.Read(Characters, Font, FontSize, RichText);
            readWith = style;
            placedIn = null;
        }

        return layout;
    }

    private TextLayout Place()
    {
        Read();
        var smallestScale = ShrinkToFit && MinFontSize < FontSize ? MathF.Max(1, MinFontSize) / FontSize : 1;
        var box = new TextBox(RectTransform.Size, Alignment, Wrap, Ellipsis, LineSpacing, smallestScale);
        if (placedIn != box)
        {
            layout.Place(box);
            placedIn = box;
            version++;
        }

        return layout;
    }
}

using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>
/// Every value that the painters read from a visible graphic, so that two frames' looks are equal only when the graphic
/// is painted the same. A graphic that is not shown keeps only what would show it again.
/// </summary>
internal readonly record struct GraphicLook
{
    /// <summary>Compared with a tolerance: see <see cref="IsCloseTo"/>.</summary>
    public SKMatrix Matrix { get; private init; }

    public bool IsUpright { get; private init; }

    public bool IsAtRest { get; private init; }

    /// <summary>For a graphic at rest, the whole pixels that its rectangle's edges are moved onto.</summary>
    public SKRectI Snapped { get; private init; }

    public float CanvasScale { get; private init; }

    public Color Tint { get; private init; }

    public Mask? Mask { get; private init; }

    /// <summary>Whether it paints anything at all.</summary>
    public bool IsShown { get; private init; }

    public Color Color { get; private init; }

    /// <summary>The rectangle it paints in: an image's drawn part, or a label's whole rectangle.</summary>
    public Rect Rect { get; private init; }

    public Sprite? Sprite { get; private init; }

    /// <summary>The version of the sprite's pixels, or of the pictures among a label's glyphs.</summary>
    public int PixelsVersion { get; private init; }

    public bool Sliced { get; private init; }

    public FillMethod Fill { get; private init; }

    public float FillAmount { get; private init; }

    public bool FillClockwise { get; private init; }

    public float CornerRadius { get; private init; }

    public float RingWidth { get; private init; }

    public float BorderWidth { get; private init; }

    public Color BorderColor { get; private init; }

    public Shadow Shadow { get; private init; }

    public Color? GradientTo { get; private init; }

    public Axis GradientAxis { get; private init; }

    public bool AdditiveTint { get; private init; }

    public int GlyphsVersion { get; private init; }

    public float OutlineWidth { get; private init; }

    public Color OutlineColor { get; private init; }

    public static GraphicLook Of(in VisibleGraphic visible, in Placement place)
    {
        var graphic = visible.Graphic;
        var tint = graphic.Tint.WithAlpha(graphic.Tint.A * visible.Alpha);
        var look = new GraphicLook { Matrix = place.Matrix, CanvasScale = place.CanvasScale, Tint = tint, Mask = visible.Mask };
        if (tint.A < GraphicPainter.FaintestAlpha || !place.HasArea) return look;

        look = graphic switch
        {
            Image image => Of(image, look),
            VectorImage drawing => look with
            {
                IsShown = drawing.Sprite is not null && (drawing.Color * tint).A > 0,
                Color = drawing.Color,
                Rect = drawing.DrawnRect,
                Sprite = drawing.Sprite,
                PixelsVersion = drawing.Sprite?.Texture?.Version ?? 0,
                Sliced = drawing.Sliced,
            },
            Label label => Of(label, look),
            _ => look,
        };

        var snapped = place.IsAtRest ? SKRectI.Round(place.Matrix.MapRect(place.Box(look.Rect))) : default;
        return look with { IsUpright = place.IsUpright, IsAtRest = place.IsAtRest, Snapped = snapped };
    }

    /// <summary>
    /// Whether this look is the other but for a place so near that no point within <paramref name="reach"/> units of
    /// the origin moves by as much as <paramref name="pixels"/>. Animations that ease towards their end never quite
    /// get there, and a layout may waver in the last bit of a float.
    /// </summary>
    public bool IsCloseTo(in GraphicLook other, float reach, float pixels)
    {
        if (this != other with { Matrix = Matrix }) return false;
        var (a, b) = (Matrix, other.Matrix);
        var acrossX = (MathF.Abs(a.ScaleX - b.ScaleX) + MathF.Abs(a.SkewX - b.SkewX)) * reach + MathF.Abs(a.TransX - b.TransX);
        var acrossY = (MathF.Abs(a.SkewY - b.SkewY) + MathF.Abs(a.ScaleY - b.ScaleY)) * reach + MathF.Abs(a.TransY - b.TransY);
        return a.Persp0 == b.Persp0 && a.Persp1 == b.Persp1 && a.Persp2 == b.Persp2 && acrossX < pixels && acrossY < pixels;
    }

    private static GraphicLook Of(Image image, GraphicLook look)
    {
        var color = image.Color * look.Tint;
        var hasBorder = image.BorderWidth > 0 && (image.BorderColor * look.Tint).A > 0;
        var hasFill = image.Fill == FillMethod.None || image.FillAmount > 0;

        // A gradient takes its alpha from the tint alone.
        return look with
        {
            IsShown = hasFill && (color.A > 0 || hasBorder || image.GradientTo is not null),
            Color = image.Color,
            Rect = image.DrawnRect,
            Sprite = image.Sprite,
            PixelsVersion = image.Sprite?.Texture?.Version ?? 0,
            Sliced = image.Sliced,
            Fill = image.Fill,
            FillAmount = image.FillAmount,
            FillClockwise = image.FillClockwise,
            CornerRadius = image.CornerRadius,
            RingWidth = image.RingWidth,
            BorderWidth = image.BorderWidth,
            BorderColor = image.BorderColor,
            Shadow = image.Shadow,
            GradientTo = image.GradientTo,
            GradientAxis = image.GradientAxis,
            AdditiveTint = image.AdditiveTint,
        };
    }

    private static GraphicLook Of(Label label, GraphicLook look)
    {
        var pictures = 0;
        foreach (ref readonly var glyph in label.Glyphs)
        {
            if (glyph.Symbol?.Texture is { } texture) pictures = HashCode.Combine(pictures, texture.Version);
        }

        return look with
        {
            IsShown = (label.Color * look.Tint).A > 0,
            Color = label.Color,
            Rect = label.RectTransform.Rect,
            PixelsVersion = pictures,
            GlyphsVersion = label.GlyphsVersion,
            Shadow = label.Shadow,
            OutlineWidth = label.OutlineWidth,
            OutlineColor = label.OutlineColor,
        };
    }
}

using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>Paints an image: its shadow, its shape or sprite, and its border, cut down to its fill.</summary>
internal sealed class ImagePainter(SpritePainter sprites) : IDisposable
{
    private const float HalfTurn = 180;
    private const float FullTurn = 360;
    private const float TallPanel = 100;

    private readonly SKPaint paint = new();
    private readonly SKRoundRect outline = new();
    private readonly ShadowPainter shadows = new();
    private readonly PaintCache<(SKColor From, SKColor To, Axis Axis, float Length), SKShader> gradients = new(framesKept: 600);
    private readonly PaintCache<Face, SKImage> faces = new(framesKept: 600);

    /// <summary>Faces asked for in the last frame and in this one: a face gets an image once it is asked for twice running.</summary>
    private HashSet<Face> lastFaces = [];
    private HashSet<Face> theseFaces = [];

    public void Paint(SKCanvas canvas, Image image, in Placement place, Color tint)
    {
        var box = place.Box(image.DrawnRect);
        var amount = image.Fill == FillMethod.None ? 1 : image.FillAmount;
        if (amount <= 0 || !box.HasArea() || canvas.QuickReject(box.Grown(image.Shadow.Blur + image.Shadow.Offset.Length()))) return;

        if (amount >= 1)
        {
            PaintWhole(canvas, image, box, place, tint);
        }
        else if (image.Fill == FillMethod.Radial)
        {
            // Two straight cuts make a wedge of half a turn at most.
            var sweep = amount * FullTurn;
            var start = image.FillClockwise ? 0 : -sweep;
            PaintWedge(canvas, image, box, place, tint, start, start + MathF.Min(sweep, HalfTurn));
            if (sweep > HalfTurn) PaintWedge(canvas, image, box, place, tint, start + HalfTurn, start + sweep);
        }
        else
        {
            // The shape slides in from its start, so that the leading end is as round as its corners.
            var radius = box.FitRadius(image.CornerRadius);
            var shown = radius > 0 ? box : box.Grown(1);
            if (image.Fill == FillMethod.Horizontal) shown.Offset(box.Left + box.Width * amount - shown.Right, 0);
            else shown.Offset(0, box.Bottom - box.Height * amount - shown.Top);
            outline.SetRect(shown, radius, radius);
            canvas.Save();
            canvas.ClipRoundRect(outline, antialias: radius > 0 || !place.IsUpright);
            PaintWhole(canvas, image, box, place, tint);
            canvas.Restore();
        }
    }

    public void EndFrame()
    {
        shadows.EndFrame();
        gradients.EndFrame();
        faces.EndFrame();
        (lastFaces, theseFaces) = (theseFaces, lastFaces);
        theseFaces.Clear();
    }

    public void Dispose()
    {
        paint.Dispose();
        outline.Dispose();
        shadows.Dispose();
        gradients.Dispose();
        faces.Dispose();
    }

    /// <summary>Keeps the half turn that follows an angle, in degrees clockwise from the top.</summary>
    private static void ClipToHalf(SKCanvas canvas, SKRect box, in Placement place, float degrees)
    {
        var reach = box.Width + box.Height;
        canvas.RotateDegrees(degrees, box.MidX, box.MidY);
        canvas.ClipRect(SKRect.Create(box.MidX, box.MidY - reach, reach, 2 * reach), antialias: true);
        canvas.SetMatrix(place.Matrix);
    }

    private static SKShader MakeGradient((SKColor From, SKColor To, Axis Axis, float Length) key)
    {
        var end = key.Axis == Axis.Horizontal ? new SKPoint(key.Length, 0) : new SKPoint(0, key.Length);
        return SKShader.CreateLinearGradient(default, end, [key.From, key.To], SKShaderTileMode.Clamp);
    }

    private void PaintWedge(SKCanvas canvas, Image image, SKRect box, in Placement place, Color tint, float from, float to)
    {
        canvas.Save();
        ClipToHalf(canvas, box, place, from);
        if (to - from < HalfTurn) ClipToHalf(canvas, box, place, to - HalfTurn);
        PaintWhole(canvas, image, box, place, tint);
        canvas.Restore();
    }

    private void PaintWhole(SKCanvas canvas, Image image, SKRect box, in Placement place, Color tint)
    {
        var radius = box.FitRadius(image.CornerRadius);
        var color = image.Color * tint;
        var isPlain = image is { Sprite: null, GradientTo: null, RingWidth: <= 0 };
        var isFilled = image is { Sprite: null, RingWidth: <= 0 } && image.GradientTo is not { A: < 1 };
        var shadow = image.Shadow with { Color = image.Shadow.Color.WithAlpha(image.Shadow.Color.A * color.A) };
        if (shadow.Color.A > 0) shadows.Paint(canvas, box, radius, shadow, place.CanvasScale, covered: isFilled && color.A >= 1);

        paint.IsAntialias = radius > 0 || !place.IsAtRest;
        if (image.Sprite is not null)
            PaintSprite(canvas, image, box, radius, place, tint);
        else if (image.GradientTo is { } to)
        {
            if (!place.IsAtRest || image.RingWidth > 0 || !PaintFace(canvas, image, box, radius, to, tint, place.CanvasScale))
                PaintGradient(canvas, image, box, radius, to, tint);
        }
        else if (isPlain && radius > 0 && place.IsAtRest && box.Height - 2 * radius > TallPanel)
            PaintPanel(canvas, box, place.Snap(radius), color);
        else
            PaintShape(canvas, box, radius, image.RingWidth, color);

        if (image.BorderWidth > 0) PaintShape(canvas, box, radius, place.Snap(image.BorderWidth), image.BorderColor * tint);
    }

    private void PaintSprite(SKCanvas canvas, Image image, SKRect box, float radius, in Placement place, Color tint)
    {
        canvas.Save();
        if (radius > 0)
        {
            outline.SetRect(box, radius, radius);
            canvas.ClipRoundRect(outline, antialias: true);
        }

        var color = image.Color * tint;
        if (image.AdditiveTint)
            sprites.Paint(canvas, image, place, tint.WithAlpha(color.A), added: color);
        else
            sprites.Paint(canvas, image, place, color, added: default);
        canvas.Restore();
    }

    /// <summary>
    /// A software renderer works out a gradient for every pixel, and copies an image's pixels several times faster: a
    /// shaded face that stands still, such as a button's, is painted once into an image of its pixels and then copied.
    /// One that changes from frame to frame, as while its colour eases, is left to be shaded as it is.
    /// </summary>
    /// <returns>Whether the face was painted.</returns>
    private bool PaintFace(SKCanvas canvas, Image image, SKRect box, float radius, Color to, Color tint, float density)
    {
        var shade = tint.WithAlpha(1);
        var face = new Face((image.Color * shade).ToSkia(), (to * shade).ToSkia(), image.GradientAxis, (int)MathF.Round(box.Width * density), (int)MathF.Round(box.Height * density), radius * density);
        theseFaces.Add(face);
        if (face.Width <= 0 || face.Height <= 0 || (!faces.TryGet(face, out var picture) && !lastFaces.Contains(face))) return false;
        paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(255 * Math.Clamp(tint.A, 0, 1)));
        canvas.DrawImage(picture ?? faces.Add(face, DrawFace(face)), box, SKSamplingOptions.Default, paint);
        return true;
    }

    private static SKImage DrawFace(Face face)
    {
        using var surface = SKSurface.Create(new SKImageInfo(face.Width, face.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var along = face.Axis == Axis.Horizontal ? face.Width : face.Height;
        using var shader = MakeGradient((face.From, face.To, face.Axis, along));
        using var ink = new SKPaint { Shader = shader, IsAntialias = face.Radius > 0 };
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawRoundRect(0, 0, face.Width, face.Height, face.Radius, face.Radius, ink);
        return surface.Snapshot();
    }

    private void PaintGradient(SKCanvas canvas, Image image, SKRect box, float radius, Color to, Color tint)
    {
        // The gradient is kept without the box's place and the fade, so that neither makes a new one.
        var shade = tint.WithAlpha(1);
        var length = MathF.Ceiling(image.GradientAxis == Axis.Horizontal ? box.Width : box.Height);
        paint.Shader = gradients.Get(((image.Color * shade).ToSkia(), (to * shade).ToSkia(), image.GradientAxis, length), MakeGradient);
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        PaintShape(canvas, SKRect.Create(box.Size), radius, image.RingWidth, tint);
        canvas.Restore();
        paint.Shader = null;
    }

    /// <summary>Rounds only the two ends, as a software renderer fills a plain rectangle several times faster.</summary>
    private void PaintPanel(SKCanvas canvas, SKRect box, float radius, Color color)
    {
        var middle = SKRect.Inflate(box, 0, -radius);
        foreach (var end in (ReadOnlySpan<SKRect>)[box with { Bottom = middle.Top }, box with { Top = middle.Bottom }])
        {
            canvas.Save();
            canvas.ClipRect(end);
            PaintShape(canvas, box, radius, band: 0, color);
            canvas.Restore();
        }

        paint.IsAntialias = false;
        PaintShape(canvas, middle, radius: 0, band: 0, color);
        paint.IsAntialias = true;
    }

    /// <summary>A shaded rounded rectangle, in pixels.</summary>
    private readonly record struct Face(SKColor From, SKColor To, Axis Axis, int Width, int Height, float Radius);

    /// <summary>Fills the shape, or a band inside its edge when that has a width.</summary>
    private void PaintShape(SKCanvas canvas, SKRect box, float radius, float band, Color color)
    {
        if (color.A <= 0) return;
        var hollow = band > 0 && 2 * band < MathF.Min(box.Width, box.Height);
        var inset = hollow ? band / 2 : 0;
        var corner = MathF.Max(0, radius - inset);
        paint.Color = color.ToSkia();
        paint.IsStroke = hollow;
        paint.StrokeWidth = band;
        canvas.DrawRoundRect(box.Grown(-inset), corner, corner, paint);
    }
}

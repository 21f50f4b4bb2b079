using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>Paints the soft shadows of rounded rectangles by stretching a small blurred one.</summary>
internal sealed class ShadowPainter : IDisposable
{
    /// <summary>A Gaussian blur has all but ended this many deviations from the edge.</summary>
    private const float DeviationsInBlur = 2.5f;

    private readonly SKPaint paint = new();
    private readonly PaintCache<Stamp, SKImage> stamps = new(framesKept: 1200);

    public void Paint(SKCanvas canvas, SKRect box, float radius, Shadow shadow, Color color, float density)
    {
        box.Offset(shadow.Offset.X, -shadow.Offset.Y);
        var blur = Math.Max(1, (int)(shadow.Blur * density));
        var corner = (int)(radius * density);

        // Beyond this, more width or height only repeats the middle.
        var enough = 2 * (corner + blur) + 1;
        var stamp = new Stamp(Math.Clamp((int)(box.Width * density), 1, enough), Math.Clamp((int)(box.Height * density), 1, enough), corner, blur);
        var image = stamps.Get(stamp, Draw);

        paint.Color = color.ToSkia();
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(1 / density);
        var middle = SKRectI.Create(image.Width / 2, image.Height / 2, 1, 1);
        canvas.DrawImageNinePatch(image, middle, SKRect.Create(box.Width * density, box.Height * density).Grown(blur), SKFilterMode.Linear, paint);
        canvas.Restore();
    }

    public void EndFrame() => stamps.EndFrame();

    public void Dispose()
    {
        paint.Dispose();
        stamps.Dispose();
    }

    private static SKImage Draw(Stamp stamp)
    {
        using var surface = SKSurface.Create(new SKImageInfo(stamp.Width + 2 * stamp.Blur, stamp.Height + 2 * stamp.Blur, SKColorType.Alpha8));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, stamp.Blur / DeviationsInBlur);
        using var ink = new SKPaint { IsAntialias = true, MaskFilter = blur };
        surface.Canvas.DrawRoundRect(stamp.Blur, stamp.Blur, stamp.Width, stamp.Height, stamp.Corner, stamp.Corner, ink);
        return surface.Snapshot();
    }

    /// <summary>A blurred shape, in pixels.</summary>
    private readonly record struct Stamp(int Width, int Height, int Corner, int Blur);
}

using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>Paints the soft shadows of rounded rectangles by stretching a small blurred one.</summary>
internal sealed class ShadowPainter : IDisposable
{
    /// <summary>A Gaussian blur has all but ended this many deviations from the edge.</summary>
    private const float DeviationsInBlur = 2.5f;

    private readonly SKPaint paint = new();
    private readonly PaintCache<Stamp, SKImage> stamps = new(framesKept: 1200);

    /// <param name="density">Pixels to a unit.</param>
    /// <param name="covered">Whether an opaque shape will be painted over the box.</param>
    public void Paint(SKCanvas canvas, SKRect box, float radius, Shadow shadow, float density, bool covered)
    {
        box.Offset(shadow.Offset.X, -shadow.Offset.Y);
        paint.Color = shadow.Color.ToSkia();
        paint.IsAntialias = shadow.Blur <= 0;
        if (shadow.Blur <= 0)
        {
            // A stretched stamp would show its pixels along a hard edge.
            canvas.DrawRoundRect(box, radius, radius, paint);
            return;
        }

        var blur = Math.Max(1, (int)(shadow.Blur * density));
        var corner = (int)(radius * density);

        // Beyond this, more width or height only repeats the middle.
        var enough = 2 * (corner + blur) + 1;
        var stamp = new Stamp(Math.Clamp((int)(box.Width * density), 1, enough), Math.Clamp((int)(box.Height * density), 1, enough), corner, blur);
        var image = stamps.Get(stamp, Draw);

        var middleIsHidden = covered && stamp.Width == enough && stamp.Height == enough && shadow.Offset.Length() <= shadow.Blur;
        Stretch(canvas, image, box.Grown(blur / density), density, middleIsHidden);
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

    /// <summary>Draws the image in nine patches, of which only the middle row and column of pixels stretch.</summary>
    private void Stretch(SKCanvas canvas, SKImage image, SKRect box, float density, bool skipMiddle)
    {
        var (width, height) = (image.Width, image.Height);
        var (side, cap) = ((width - 1) / 2, (height - 1) / 2);
        ReadOnlySpan<float> fromX = [0, side, width - side, width];
        ReadOnlySpan<float> fromY = [0, cap, height - cap, height];
        ReadOnlySpan<float> toX = [box.Left, box.Left + side / density, box.Right - side / density, box.Right];
        ReadOnlySpan<float> toY = [box.Top, box.Top + cap / density, box.Bottom - cap / density, box.Bottom];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                if (skipMiddle && x == 1 && y == 1) continue;
                var from = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
                canvas.DrawImage(image, from, new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]), SKSamplingOptions.Default, paint);
            }
        }
    }

    /// <summary>A blurred shape, in pixels.</summary>
    private readonly record struct Stamp(int Width, int Height, int Corner, int Blur);
}

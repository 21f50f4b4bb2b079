/*
 * Makes the images that sprites are painted from, either by drawing a picture at a given size or
 * by copying a texture's pixels. A picture that comes out all white is kept as alpha alone, at a
 * quarter of the memory, and can then be painted in any colour. Each raster owns its image and
 * frees it on Dispose.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>A sprite as pixels.</summary>
internal sealed class SpriteRaster(SKImage image, bool isStencil) : IDisposable
{
    public SKImage Image => image;

    /// <summary>It was drawn all in white, so it holds only coverage and takes the paint's colour.</summary>
    public bool IsStencil => isStencil;

    public static SpriteRaster Of(SKPicture drawing, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        }

        if (!IsAllWhite(bitmap)) return new SpriteRaster(SKImage.FromBitmap(bitmap), isStencil: false);
        using var coverage = bitmap.Copy(SKColorType.Alpha8);
        return new SpriteRaster(SKImage.FromBitmap(coverage), isStencil: true);
    }

    public static SpriteRaster Of(PixelTexture texture)
    {
        var layout = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var upsideDown = SKImage.FromPixelCopy(layout, texture.Pixels);
        using var surface = SKSurface.Create(layout.WithAlphaType(SKAlphaType.Premul));
        // Maps y to height − y, because the texture's first row is its bottom one and Skia's is
        // the top: at height 64, row 0 lands in row 63.
        surface.Canvas.Scale(1, -1, 0, texture.Height / 2f);
        surface.Canvas.DrawImage(upsideDown, 0, 0, SKSamplingOptions.Default);
        return new SpriteRaster(surface.Snapshot(), isStencil: false);
    }

    public void Dispose() => image.Dispose();

    private static bool IsAllWhite(SKBitmap bitmap)
    {
        // Premultiplied white has its alpha in all four bytes.
        foreach (var pixel in MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()))
        {
            // The product repeats the low byte four times: 0x80808080 passes, 0x80800000 does not.
            // Fully clear pixels are 0 and pass too.
            if (pixel != (pixel & 0xFF) * 0x01010101) return false;
        }

        return true;
    }
}

/*
 * Splits the icon's work in two: Draw needs no window, so DesktopWindow runs it on another thread
 * while the window opens, and Set then hands over the result.
 */
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>Turns a square SVG drawing into the picture that the desktop shows for a window.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    /// <summary>
    /// The caller owns the bitmap and must dispose it.
    /// </summary>
    public static SKBitmap Draw(string svg)
    {
        using var drawing = new SKSvg();
        var picture = drawing.FromSvg(svg) ?? throw new FormatException("The window's icon cannot be read.");
        var icon = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        // Only the width sets the scale, so a drawing 64 wide is doubled, and one taller than wide
        // loses its bottom.
        canvas.Scale(Size / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return icon;
    }

    public static void Set(SDL_Window* window, SKBitmap icon)
    {
        // The surface borrows the bitmap's pixels, so the icon must outlive it. ARGB8888 names a
        // packed number, whose bytes on a little-endian machine lie in Draw's Bgra8888 order.
        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}

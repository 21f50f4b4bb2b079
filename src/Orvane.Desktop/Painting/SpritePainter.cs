/*
 * Paints a sprite from a cached raster, made from either its SVG drawing or its pixel texture.
 * Both the plain and the sliced path ask Raster for the pixels, let Tint set the shared paint, and
 * then draw, so nothing may change the paint between the last two. Drawings pass through two
 * caches, one of parsed SVGs and one of rasters by size, so that a new size seldom needs a new
 * parse. EndFrame ages the caches and has to be called each frame.
 */
using SkiaSharp;
using Svg.Skia;

namespace Orvane.Desktop;

/// <summary>Paints sprites. A drawing is turned into pixels once for each size at which it is shown.</summary>
internal sealed class SpritePainter : IDisposable
{
    private const int LargestExactSize = 256;
    private const int SmallestSteppedSize = 16;
    private const int LargestSize = 2048;

    private const string SampleDrawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <circle cx="4" cy="4" r="3" fill="#FC3"/><path d="M2 2l4 4" stroke="#FFF" stroke-linecap="round"/>
        </svg>
        """;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    // The SVG reader takes most of a second over its first drawing; this spends it while the game starts.
    private readonly Task warmUp = Task.Run(static () => Parse(Sprite.FromSvg("sample", SampleDrawing)).Dispose());
    private readonly SKPaint paint = new();
    private readonly PaintCache<Sprite, SKSvg> drawings = new(framesKept: 36_000);
    private readonly PaintCache<(Sprite, int Width, int Height), SpriteRaster> drawn = new(framesKept: 1200);
    /// <summary>
    /// Version is in the key, so a changed texture gets a new raster, and the old one, no longer
    /// asked for, ages out.
    /// </summary>
    private readonly PaintCache<(PixelTexture Texture, int Version), SpriteRaster> textures = new(framesKept: 60);
    private readonly PaintCache<(SKColor Factor, SKColor Added), SKColorFilter> tints = new(framesKept: 600);

    public void Paint(SKCanvas canvas, SpriteGraphic graphic, in Placement place, Color color, Color added)
    {
        if (graphic.Sprite is not { } sprite) return;
        var box = place.Box(graphic.DrawnRect);
        if (graphic.Sliced)
            PaintSliced(canvas, sprite, box, place, color, added);
        else
            Paint(canvas, sprite, box, place, color, added);
    }

    public void Paint(SKCanvas canvas, Sprite sprite, SKRect box, in Placement place, Color color, Color added = default)
    {
        if (color.A <= 0 || !box.HasArea() || canvas.QuickReject(box)) return;
        var raster = Raster(sprite, new Vector2(box.Width, box.Height) * place.Scale, place.IsAtRest);
        Tint(raster, color, added);
        paint.IsAntialias = !place.IsUpright;
        canvas.DrawImage(raster.Image, box, sprite.Texture is null ? Smooth : Reduced, paint);
    }

    public void EndFrame()
    {
        drawings.EndFrame();
        drawn.EndFrame();
        textures.EndFrame();
        tints.EndFrame();
    }

    public void Dispose()
    {
        // The warm-up may still be parsing if the game closes early; Wait also throws if it
        // failed.
        warmUp.Wait();
        paint.Dispose();
        drawings.Dispose();
        drawn.Dispose();
        textures.Dispose();
        tints.Dispose();
    }

    /// <summary>Sizes that may be animated go up in steps of √2, so that a few rasters serve the whole animation.</summary>
    private static int RasterSize(float pixels, bool exact)
    {
        if (exact) return Math.Max(1, (int)MathF.Round(pixels));
        // For 80 pixels, twice the logarithm is 12.64, rounded up to 13, and 2^6.5 is 90.5, so the
        // raster gets 91, as for any whole size from 65 to 90. Zero ends up at the smallest size.
        var stepped = MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(pixels)) / 2);
        return (int)Math.Clamp(MathF.Ceiling(stepped), SmallestSteppedSize, LargestSize);
    }

    private static SKSvg Parse(Sprite sprite)
    {
        var drawing = new SKSvg();
        return drawing.FromSvg(sprite.Svg!) is null ? throw new FormatException($"The drawing {sprite.Name} cannot be read.") : drawing;
    }

    private void PaintSliced(SKCanvas canvas, Sprite sprite, SKRect box, in Placement place, Color color, Color added)
    {
        // Sized by the sprite and not by the box, so one raster serves boxes of any size and the
        // border does not stretch with them.
        var raster = Raster(sprite, sprite.Size * place.CanvasScale, exact: true);
        var density = raster.Image.Width / sprite.Size.X;
        var (left, bottom, right, top) = sprite.Border;
        var middle = SKRectI.Round(new SKRect(left * density, top * density, raster.Image.Width - right * density, raster.Image.Height - bottom * density));
        Tint(raster, color, added);
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        // From here one unit is one raster pixel, as the nine-patch draws its corners unscaled: at
        // density 2 a border of 8 units is 16 pixels, shown 8 units wide again.
        canvas.Scale(1 / density);
        canvas.DrawImageNinePatch(raster.Image, middle, SKRect.Create(box.Width * density, box.Height * density), SKFilterMode.Linear, paint);
        canvas.Restore();
    }

    private SpriteRaster Raster(Sprite sprite, Vector2 pixels, bool exact)
    {
        if (sprite.Texture is { } texture) return textures.Get((texture, texture.Version), static key => SpriteRaster.Of(key.Texture));

        // One side over the limit puts both on steps: 300 by 40 at rest becomes 363 by 46.
        exact &= pixels is { X: <= LargestExactSize, Y: <= LargestExactSize };
        var (width, height) = (RasterSize(pixels.X, exact), RasterSize(pixels.Y, exact));
        if (drawn.TryGet((sprite, width, height), out var raster)) return raster;

        // Reached only when no raster of this size is cached; it keeps the parse below from
        // running beside the warm-up's.
        warmUp.Wait();
        return drawn.Add((sprite, width, height), SpriteRaster.Of(drawings.Get(sprite, Parse).Picture!, width, height));
    }

    private void Tint(SpriteRaster raster, Color color, Color added)
    {
        // Alpha is left out of the key and goes through paint.Color, so a fade keeps to one filter
        // instead of making one for each step.
        var key = (Factor: color.WithAlpha(1).ToSkia(), Added: added.WithAlpha(1).ToSkia());
        // A stencil takes its colour from the paint, and multiplying by white and adding black
        // changes nothing, so neither needs a filter.
        var needsFilter = !raster.IsStencil && key != (SKColors.White, SKColors.Black);
        paint.Color = color.ToSkia();
        paint.ColorFilter = needsFilter ? tints.Get(key, static tint => SKColorFilter.CreateLighting(tint.Factor, tint.Added)) : null;
    }
}

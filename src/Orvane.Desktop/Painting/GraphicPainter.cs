/*
 * Draws one frame's visible graphics onto a Skia canvas in the order given, so later ones cover
 * earlier ones. Each graphic gets its placement, then its mask's clip, then its matrix, and goes
 * to the painter for its type. Images and labels share one sprite painter, and closing the frame
 * lets the painters tidy what they keep between frames.
 */
using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>Goes through the visible graphics, sets each one's place and clip, and hands it to the painter for its kind.</summary>
internal sealed class GraphicPainter : IDisposable
{
    /// <summary>
    /// Half a step of an 8-bit channel, about 0.002: a fainter tint would round to nothing.
    /// </summary>
    private const float FaintestAlpha = 0.5f / 255;

    private readonly SKRoundRect outline = new();
    private readonly SpritePainter sprites = new();
    private readonly ImagePainter images;
    private readonly LabelPainter labels;

    public GraphicPainter()
    {
        images = new ImagePainter(sprites);
        labels = new LabelPainter(sprites);
    }

    public void Paint(SKCanvas canvas, PixelSize size, ReadOnlySpan<VisibleGraphic> graphics)
    {
        // Save returns the depth before it, so restoring to this count drops the mask's clip and
        // the matrix together.
        var unclipped = canvas.Save();
        Mask? clippedBy = null;
        foreach (var (graphic, root, alpha, _, mask) in graphics)
        {
            var tint = graphic.Tint.WithAlpha(graphic.Tint.A * alpha);
            var place = new Placement(graphic.RectTransform, root, size);
            if (tint.A < FaintestAlpha || !place.HasArea) continue;

            // A clip can only be narrowed, so another mask starts again from the unclipped state.
            // Neighbours under the same mask share one clip.
            if (mask != clippedBy)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                Clip(canvas, mask, root, size);
                clippedBy = mask;
            }

            // This must follow Clip, which leaves a mask's matrix on the canvas.
            canvas.SetMatrix(place.Matrix);
            Paint(canvas, graphic, place, tint);
        }

        canvas.RestoreToCount(unclipped);
        sprites.EndFrame();
        images.EndFrame();
        labels.EndFrame();
    }

    public void Dispose()
    {
        labels.Dispose();
        images.Dispose();
        sprites.Dispose();
        outline.Dispose();
    }

    private void Paint(SKCanvas canvas, Graphic graphic, in Placement place, Color tint)
    {
        switch (graphic)
        {
            case Image image:
                images.Paint(canvas, image, place, tint);
                break;
            case VectorImage drawing:
                sprites.Paint(canvas, drawing, place, drawing.Color * tint, added: default);
                break;
            case Label label:
                labels.Paint(canvas, label, place, tint);
                break;
        }
    }

    /// <summary>
    /// Walks outwards from the innermost mask, each narrowing the clip further; null leaves the
    /// canvas unclipped.
    /// </summary>
    private void Clip(SKCanvas canvas, Mask? innermost, Canvas root, PixelSize size)
    {
        for (var mask = innermost; mask is not null; mask = mask.Outer)
        {
            var place = new Placement(mask.RectTransform, root, size);
            var box = place.Box(mask.RectTransform.Rect);
            var radius = box.FitRadius(mask.CornerRadius);
            canvas.SetMatrix(place.Matrix);
            outline.SetRect(box, radius, radius);
            // Square corners on an upright mask need no smoothing; round or tilted edges would
            // look jagged without it.
            canvas.ClipRoundRect(outline, antialias: radius > 0 || !place.IsUpright);
        }
    }
}

namespace Orvane.Engine;

public sealed partial class CanvasSystem
{
    private const float Straight = 1e-4f;

    /// <summary>How far in from each side of a rounded corner its curve still lies inside the shape, per unit of radius.</summary>
    private const float CornerInset = 0.3f;

    /// <summary>
    /// Adds the parts of the screen that the canvases paint over in solid colour, in pixels from the bottom left, each at
    /// least <paramref name="smallest"/> pixels wide and high. Nothing of the world shows through them.
    /// </summary>
    public void FindCovers(List<Rect> covers, float smallest)
    {
        foreach (var (graphic, _, alpha, _, mask) in Walk())
        {
            if (mask is null && graphic is Image image && IsSolid(image, alpha) && SolidPart(image) is { } part
                && part.Width >= smallest && part.Height >= smallest)
                covers.Add(part);
        }
    }

    private static bool IsSolid(Image image, float alpha) =>
        image is { Sprite: null, GradientTo: null, RingWidth: <= 0 }
        && (image.Fill == FillMethod.None || image.FillAmount >= 1)
        && image.Color.A * image.Tint.A * alpha >= 1;

    /// <summary>The rectangle inside its rounded corners, if it stands upright on the screen.</summary>
    private static Rect? SolidPart(Image image)
    {
        var m = image.RectTransform.LocalToScreen;
        if (MathF.Abs(m.M12) > Straight || MathF.Abs(m.M21) > Straight) return null;

        var rect = image.RectTransform.Rect;
        var (a, b) = (new Vector2(rect.X * m.M11 + m.M31, rect.Y * m.M22 + m.M32), new Vector2(rect.Max.X * m.M11 + m.M31, rect.Max.Y * m.M22 + m.M32));
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        var size = max - min;
        var radius = Math.Clamp(image.CornerRadius * MathF.Abs(m.M11), 0, Math.Min(size.X, size.Y) / 2);
        var inset = CornerInset * radius;
        return new Rect(min + new Vector2(inset), size - new Vector2(2 * inset));
    }
}

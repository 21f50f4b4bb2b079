namespace Orvane.Engine;

public sealed partial class CanvasSystem
{
    private const float Straight = 1e-4f;

    /// <summary>How far in from each side of a rounded corner its curve still lies inside the shape, per unit of radius.</summary>
    private const float CornerInset = 0.3f;

    /// <summary>
    /// Adds the parts of the screen that these graphics, as a walk found them, paint over in solid colour, in pixels from
    /// the bottom left, each at least <paramref name="smallest"/> pixels wide and high. Nothing of the world shows through.
    /// </summary>
    public static void FindCovers(ReadOnlySpan<VisibleGraphic> visible, List<Rect> covers, float smallest)
    {
        foreach (var (graphic, _, alpha, _, mask) in visible)
        {
            if (graphic is Image image && IsSolid(image, alpha) && SolidPart(image.RectTransform, image.CornerRadius) is { } part
                && Clipped(part, mask) is { } shown && shown.Width >= smallest && shown.Height >= smallest)
                covers.Add(shown);
        }
    }

    /// <summary>What of a part its masks let show, if they all stand upright.</summary>
    private static Rect? Clipped(Rect part, Mask? innermost)
    {
        for (var mask = innermost; mask is not null; mask = mask.Outer)
        {
            if (SolidPart(mask.RectTransform, mask.CornerRadius) is not { } window) return null;
            var (low, high) = (Vector2.Max(part.Min, window.Min), Vector2.Min(part.Max, window.Max));
            if (high.X <= low.X || high.Y <= low.Y) return null;
            part = new Rect(low, high - low);
        }

        return part;
    }

    /// <summary>A gradient covers as a plain colour does when both its ends are opaque, as a raised button's face is.</summary>
    private static bool IsSolid(Image image, float alpha) =>
        image is { Sprite: null, RingWidth: <= 0 } && image.GradientTo is not { A: < 1 }
        && (image.Fill == FillMethod.None || image.FillAmount >= 1)
        && image.Color.A * image.Tint.A * alpha >= 1;

    /// <summary>The rectangle inside its rounded corners, if it stands upright on the screen.</summary>
    private static Rect? SolidPart(RectTransform place, float cornerRadius)
    {
        var m = place.LocalToScreen;
        if (MathF.Abs(m.M12) > Straight || MathF.Abs(m.M21) > Straight) return null;

        var rect = place.Rect;
        var (a, b) = (new Vector2(rect.X * m.M11 + m.M31, rect.Y * m.M22 + m.M32), new Vector2(rect.Max.X * m.M11 + m.M31, rect.Max.Y * m.M22 + m.M32));
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        var size = max - min;
        var radius = Math.Clamp(cornerRadius * MathF.Abs(m.M11), 0, Math.Min(size.X, size.Y) / 2);
        var inset = CornerInset * radius;
        return new Rect(min + new Vector2(inset), size - new Vector2(2 * inset));
    }
}

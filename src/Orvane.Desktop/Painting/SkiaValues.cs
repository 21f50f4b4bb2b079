using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>Small steps between the engine's values and Skia's.</summary>
internal static class SkiaValues
{
    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>The corner radius, or the largest one that the box has room for.</summary>
    public static float FitRadius(this SKRect box, float radius) => MathF.Max(0, MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2));

    public static SKRect Grown(this SKRect box, float margin) => SKRect.Inflate(box, margin, margin);

    public static bool HasArea(this SKRect box) => box is { Width: > 0, Height: > 0 };

    private static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}

namespace Orvane.Engine;

/// <summary>A colour as shown on screen, with straight alpha; channels are 0 to 1 but are not clamped.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public static Color operator *(Color color, float factor) => From(color.ToVector() * factor);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>Stays between the two ends.</summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t)));

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector() => new(R, G, B, A);
}

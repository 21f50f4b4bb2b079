/*
 * Converts a hue-based colour to red, green and blue by cutting the hue circle into six sectors of
 * 60 degrees. In each, one channel is at the maximum, one at the minimum and the third slides
 * between them.
 */
namespace Pilamo;

/// <summary>A colour as hue, saturation, brightness and alpha, each from 0 to 1.</summary>
public struct HSBColor(float h, float s, float b, float a = 1)
{
    public float h = h;
    public float s = s;
    public float b = b;
    public float a = a;

    public static Color ToColor(HSBColor hsbColor)
    {
        var max = hsbColor.b;
        var range = max * hsbColor.s;
        var min = max - range;
        var degrees = hsbColor.h * 360;
        var (red, green, blue) = degrees switch
        {
            _ when hsbColor.s == 0 => (max, max, max),
            < 60 => (max, min + RiseFrom(0), min),
            < 120 => (min - RiseFrom(120), max, min),
            < 180 => (min, max, min + RiseFrom(120)),
            < 240 => (min, min - RiseFrom(240), max),
            < 300 => (min + RiseFrom(240), min, max),
            <= 360 => (max, min, min - RiseFrom(360)),
            _ => (0, 0, 0),
        };
        return new Color(Scalar.Clamp01(red), Scalar.Clamp01(green), Scalar.Clamp01(blue), hsbColor.a);

        // Hue 0.25 at full saturation and brightness is 90 degrees, so red is 0 - (90 - 120) * 1 /
        // 60 = 0.5.
        float RiseFrom(float start) => (degrees - start) * range / 60;
    }
}

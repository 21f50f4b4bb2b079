namespace Pilamo.Content;

/// <summary>Shapes to paint a body with. Each gives the distance to its edge in rows, negative inside.</summary>
public static class Brush
{
    /// <summary>The width of a painted edge: about a pixel of the texture.</summary>
    private const float Softness = 0.004f;

    /// <summary>Lays a colour over this one inside a shape.</summary>
    public static Color With(this Color under, Color paint, float distance, float softness = Softness) =>
        distance >= softness / 2 ? under : Color.Lerp(under, paint, 0.5f - distance / softness);

    public static float Above(float value, float limit) => limit - value;

    public static float Below(float value, float limit) => value - limit;

    public static float Band(float value, float middle, float width) => Math.Abs(value - middle) - width / 2;

    public static float Oval(float x, float y, float radiusX, float radiusY) =>
        (MathF.Sqrt(x * x / (radiusX * radiusX) + y * y / (radiusY * radiusY)) - 1) * Math.Min(radiusX, radiusY);

    /// <summary>Where two shapes overlap.</summary>
    public static float Both(float first, float second) => Math.Max(first, second);
}

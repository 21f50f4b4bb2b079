/*
 * Finds the first stop at or beyond a position and blends towards it from the stop before.
 */
namespace Orvane.Engine;

/// <summary>Colours, with their alpha, blended between stops in rising order.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops) : IShared
{
    public IReadOnlyList<(float At, Color Color)> Stops => stops;

    public Color Evaluate(float at)
    {
        if (stops.Length == 0) return Color.White;
        for (var i = 1; i < stops.Length; i++)
        {
            // Before the first stop InverseLerp clamps to 0, which gives that stop's colour.
            if (at <= stops[i].At) return Color.Lerp(stops[i - 1].Color, stops[i].Color, Scalar.InverseLerp(stops[i - 1].At, stops[i].At, at));
        }

        return stops[^1].Color;
    }
}

namespace Pilamo.Content;

/// <summary>An oval cut through a body part: its centre, and its radii along x and across.</summary>
internal readonly record struct Section(float X, float Y, float Z, float Width, float Depth);

/// <summary>Stretches a smooth surface over a row of sections. A section of no size closes an end.</summary>
internal sealed class Loft(params Section[] sections)
{
    public int Sides { get; init; } = 12;

    /// <summary>Rings of vertices from one section to the next.</summary>
    public int Steps { get; init; } = 2;

    /// <summary>The direction of each section's depth.</summary>
    public Vector3 Across { get; init; } = Vector3.UnitZ;

    /// <summary>1 is an ellipse and less is boxier; for the half that <see cref="Across"/> points to, and for the other.</summary>
    public (float Near, float Far) Roundness { get; init; } = (1, 1);

    /// <param name="side">-1 puts the part on the figure's left.</param>
    public Surface Build(int side = 1) => Surface.Of(Sides, (sections.Length - 1) * Steps, (around, along) =>
    {
        var (x, y, z, width, depth) = At(along * (sections.Length - 1));
        var (sin, cos) = MathF.SinCos(around * MathF.Tau);
        var power = sin > 0 ? Roundness.Near : Roundness.Far;
        return new Vector3(side * x + width * Boxed(cos, power), y, z) + Across * (depth * Boxed(sin, power));
    });

    private static float Boxed(float value, float power) => MathF.CopySign(MathF.Pow(Math.Abs(value), power), value);

    private Section At(float place)
    {
        var index = Math.Min((int)place, sections.Length - 2);
        var (a, b, c, d) = (sections[Math.Max(index - 1, 0)], sections[index], sections[index + 1], sections[Math.Min(index + 2, sections.Length - 1)]);
        return new(
            Flow(a.X, b.X, c.X, d.X),
            Flow(a.Y, b.Y, c.Y, d.Y),
            Flow(a.Z, b.Z, c.Z, d.Z),
            Flow(a.Width, b.Width, c.Width, d.Width),
            Flow(a.Depth, b.Depth, c.Depth, d.Depth));

        // A cubic that never overshoots, however unevenly the sections are spaced.
        float Flow(float before, float from, float to, float after)
        {
            var t = place - index;
            var (leaving, arriving) = (Slope(from - before, to - from), Slope(to - from, after - to));
            return Scalar.SmoothStep(from, to, t) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
        }

        static float Slope(float first, float second) => first * second > 0 ? 2 * first * second / (first + second) : 0;
    }
}

namespace Orvane.Engine;

/// <summary>A point of a <see cref="Curve"/> with the slopes on either side of it.</summary>
public readonly record struct Keyframe(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A cubic curve through keyframes in rising time, level before the first and after the last.</summary>
public sealed class Curve(params Keyframe[] keys) : IShared
{
    public IReadOnlyList<Keyframe> Keys => keys;

    public static Curve Constant(float value) => new(new Keyframe(0, value));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new Keyframe(point.Time, point.Value, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>A flowing curve that eases at both ends and never overshoots a point.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new([.. points.Select((point, i) =>
    {
        var (before, after) = (Slope(points, i - 1), Slope(points, i));
        var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
        return new Keyframe(point.Time, point.Value, slope, slope);
    })]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        if (!(time > keys[0].Time)) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;

        var next = 1;
        while (keys[next].Time <= time) next++;
        var (a, b) = (keys[next - 1], keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var u = 1 - t;
        return a.Value + (b.Value - a.Value) * t * t * (3 - 2 * t) + span * t * u * (a.OutSlope * u - b.InSlope * t);
    }

    private static float Slope((float Time, float Value)[] points, int segment)
    {
        if (segment < 0 || segment + 1 >= points.Length) return 0;
        var span = points[segment + 1].Time - points[segment].Time;
        return span > 0 ? (points[segment + 1].Value - points[segment].Value) / span : 0;
    }
}

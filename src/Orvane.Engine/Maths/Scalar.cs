namespace Orvane.Engine;

/// <summary>Everyday functions of single numbers. Angles are in degrees.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts limits in the wrong order.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Stays between the two ends.</summary>
    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(from, to, t * t * (3 - 2 * t));
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        Math.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    /// <summary>1 for zero and above, else -1.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Wraps into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shorter turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static bool Approximately(float a, float b) => Math.Abs(a - b) <= Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), 1e-30f);

    /// <summary>One step of a critically damped spring that arrives in about <paramref name="smoothTime"/> and never overshoots.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        if (delta <= 0) return current;
        var stiffness = 2 / Math.Max(smoothTime, 1e-4f);
        var offset = current - target;
        var drift = (velocity + stiffness * offset) * delta;
        var decay = MathF.Exp(-stiffness * delta);
        var next = (offset + drift) * decay;
        var overshoots = next * offset < 0;
        velocity = overshoots ? 0 : (velocity - stiffness * drift) * decay;
        return overshoots ? target : target + next;
    }
}

/*
 * Scales both channels by one gain, taken from a peak that carries over between calls, so
 * successive stretches must pass through in order.
 */
namespace Orvane.Engine;

/// <summary>Leaves quiet sound alone and turns loud sound down softly, so that it never clips.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.75f;
    private const float Ceiling = 0.98f;
    private const float ReleaseSeconds = 0.15f;
    private const float ReleasePerFrame = 1 - 1 / (ReleaseSeconds * AudioSystem.SampleRate);

    private float peak = Knee;

    public void Apply(Span<Vector2> frames)
    {
        const float Headroom = Ceiling - Knee;
        foreach (ref var frame in frames)
        {
            var level = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            // Rises at once, decays gradually, and stays at Knee or above.
            peak = MathF.Max(MathF.Max(level, Knee), peak * ReleasePerFrame);
            // A peak of 0.98 comes out near 0.925.
            if (peak > Knee) frame *= (Knee + Headroom * MathF.Tanh((peak - Knee) / Headroom)) / peak;
        }
    }
}

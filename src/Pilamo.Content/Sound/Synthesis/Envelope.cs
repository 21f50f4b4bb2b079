namespace Pilamo.Content.Synthesis;

/// <summary>Shapes of loudness over time, from 0 to 1. All arguments are seconds.</summary>
public static class Envelope
{
    /// <summary>Falls to about a third in every <paramref name="decay"/>.</summary>
    public static float Decay(float time, float decay) => MathF.Exp(-MathF.Min(time / decay, 30));

    /// <summary>Something struck or plucked: a quick rise, then a decay. Silent before time 0.</summary>
    public static float Strike(float time, float attack, float decay) => time <= 0 ? 0 : Rise(time, attack) * Decay(time, decay);

    /// <summary>Something held for <paramref name="length"/> and then let go.</summary>
    public static float Hold(float time, float attack, float length, float release) => Rise(time, attack) * (1 - Rise(time - length, release));

    public static float Rise(float time, float attack)
    {
        var progress = Scalar.Clamp01(time / attack);
        return progress * progress * (3 - 2 * progress);
    }
}

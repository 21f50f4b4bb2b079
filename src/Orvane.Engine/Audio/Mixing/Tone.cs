namespace Orvane.Engine;

/// <summary>How a source sounds once all its groups have had their say; always in a range that is safe to mix.</summary>
internal readonly record struct Tone(float Gain, float Pitch, float LowPass)
{
    private const float HighestPitch = 8;
    private const float LowestCutOff = 10;

    public static Tone Of(AudioSource source) => new(
        source.Volume * (source.Group?.TotalGain ?? 1),
        Within(source.Pitch * (source.Group?.TotalPitch ?? 1), 0, HighestPitch),
        Within(source.Group?.TotalLowPass ?? AudioGroup.OpenLowPass, LowestCutOff, AudioGroup.OpenLowPass));

    // Unlike a clamp, this also turns NaN into a number.
    private static float Within(float value, float min, float max) => value > min ? MathF.Min(value, max) : min;
}

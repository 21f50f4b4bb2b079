namespace Pilamo.Content.Synthesis;

/// <summary>The units that all synthesis shares, and the way from a formula to a clip.</summary>
public static class Synth
{
    public const int Rate = AudioSystem.SampleRate;

    /// <summary>Seconds from one sample to the next.</summary>
    public const float Tick = 1f / Rate;

    private const float FadeSeconds = 0.004f;

    /// <summary>The frequency of a key, counted in semitones with 69 as the A of 440 Hz.</summary>
    public static float Hertz(float key) => 440 * MathF.Pow(2, (key - 69) / 12);

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>A mono clip that is synthesised when it is first heard. <paramref name="start"/> makes the signal, with its state.</summary>
    public static AudioClip Clip(string name, float seconds, Func<Signal> start) => new(name, Frames(seconds), () => Render(seconds, start()));

    /// <summary>Samples a signal, and fades its end so that it cannot click.</summary>
    public static float[] Render(float seconds, Signal signal)
    {
        var samples = new float[Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = signal(i * Tick) * MathF.Min(1, (samples.Length - 1 - i) * Tick / FadeSeconds);
        return samples;
    }
}

/// <summary>A sound's value at a time in seconds. It is asked once for each sample, in order, and so may keep state.</summary>
public delegate float Signal(float time);

using Pilamo.Content.Synthesis;

namespace Pilamo.Content;

/// <summary>A recipe for a short sound. Recipes are layered with +, made softer with *, and put off with <see cref="After"/>.</summary>
/// <param name="Start">Makes the signal afresh, with its state.</param>
public sealed record Foley(float Seconds, Func<Signal> Start)
{
    /// <summary>So many decays on, a sound has fallen below a hundredth.</summary>
    private const float Decays = 5;

    private const float Attack = 0.003f;

    public static Foley operator +(Foley first, Foley second) => new(MathF.Max(first.Seconds, second.Seconds), () =>
    {
        var (one, other) = (first.Start(), second.Start());
        return time => (time < first.Seconds ? one(time) : 0) + (time < second.Seconds ? other(time) : 0);
    });

    public static Foley operator *(Foley sound, float gain) => new(sound.Seconds, () =>
    {
        var signal = sound.Start();
        return time => gain * signal(time);
    });

    /// <summary>A struck tone that slides from one frequency to another: a thud when it falls, a blip when it rises.</summary>
    public static Foley Knock(float from, float to, float decay) => new(Decays * decay, () =>
    {
        var wave = new Oscillator();
        return time => wave.Sine(to + (from - to) * Envelope.Decay(time, decay)) * Envelope.Strike(time, Attack, decay);
    });

    /// <summary>A puff of noise round a frequency: a sole, a palm, gravel.</summary>
    public static Foley Scuff(float hertz, float decay) => Air(Decays * decay, hertz, hertz, resonance: 1, time => Envelope.Strike(time, Attack, decay));

    /// <summary>Air that swells and dies away as its frequency slides.</summary>
    public static Foley Whoosh(float from, float to, float seconds) =>
        Air(seconds, from, to, resonance: 1.8f, time => Envelope.Hold(time, 0.4f * seconds, 0.4f * seconds, 0.6f * seconds));

    /// <summary>A small bell on a key, bright as it is struck and pure as it rings.</summary>
    public static Foley Bell(float key, float decay) => new(Decays * decay, () =>
    {
        var (tone, overtone, hertz) = (new Oscillator(), new Oscillator(), Synth.Hertz(key));
        return time => tone.Sine(hertz, overtone.Sine(2 * hertz) * Envelope.Decay(time, decay / 3)) * Envelope.Strike(time, Attack, decay);
    });

    /// <summary>Bells, one after another.</summary>
    public static Foley Chime(float gap, float decay, params float[] keys) =>
        keys.Select((key, index) => Bell(key, decay).After(index * gap)).Aggregate((sum, bell) => sum + bell);

    /// <summary>A whistle with a pea in it.</summary>
    public static Foley Whistle(float hertz, float seconds) => new(seconds, () =>
    {
        var (tone, pea) = (new Oscillator(), new Oscillator());
        return time => tone.Sine(hertz * (1 + 0.04f * pea.Sine(34))) * Envelope.Hold(time, 0.02f, seconds - 0.04f, 0.04f);
    });

    public Foley After(float delay) => new(Seconds + delay, () =>
    {
        var signal = Start();
        return time => time < delay ? 0 : signal(time - delay);
    });

    /// <summary>A clip that peaks at 1, so that a volume means the same for every recipe. It is made when it is first heard.</summary>
    public AudioClip ToClip(string name) => new(name, Synth.Frames(Seconds), () =>
    {
        var samples = Synth.Render(Seconds, Start());
        var peak = samples.Max(MathF.Abs);
        return Array.ConvertAll(samples, sample => sample / peak);
    });

    private static Foley Air(float seconds, float from, float to, float resonance, Signal loudness) => new(seconds, () =>
    {
        var (noise, band, dull) = (new Noise(seed: (int)from), new Filter(resonance), new Filter());

        // A low, narrow band holds little of the noise; this makes any band about as loud as a tone.
        var gain = MathF.Sqrt(resonance * Synth.Rate / (from + to)) / 2;
        return time =>
        {
            var hertz = from + (to - from) * time / seconds;
            return dull.LowPass(band.BandPass(noise.Next(), hertz), 3 * hertz) * gain * loudness(time);
        };
    });
}

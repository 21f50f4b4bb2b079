/*
 * Defines the melodic instruments, each a voice that starts one note plus its settings for the
 * mix. Instrument.Render calls the voice with the note's frequency and held time, then renders
 * held + Ring seconds of the signal it returns. Oscillators and filters keep state between
 * samples, so a voice makes new ones for each note. Whatever an envelope leaves after held + Ring
 * is cut off, so a longer release needs a longer Ring.
 */
using Pilamo.Content.Synthesis;
using static Pilamo.Content.Synthesis.Envelope;

namespace Pilamo.Content.Music;

/// <summary>The instruments that play notes.</summary>
public static class Band
{
    public static readonly Instrument Bass = new((hertz, held) =>
    {
        var (body, edge, filter) = (new Oscillator(), new Oscillator(0.5f), new Filter());
        // The cutoff falls from 1280 hertz towards 380, so the saw's edge dulls and the sine
        // carries a long note.
        return time => (0.7f * body.Sine(hertz) + 0.6f * filter.LowPass(edge.Saw(hertz), 380 + 900 * Decay(time, 0.08f)))
            * Hold(time, 0.006f, held * 0.85f, 0.05f) * (0.6f + 0.4f * Decay(time, 0.2f));
    })
    { Level = 0.36f, Ring = 0.05f, Lowest = 36 };

    public static readonly Instrument Piano = new((hertz, held) =>
    {
        var (tone, tine) = (new Oscillator(), new Oscillator());
        // The tine's weight falls from 1.8 to 0.5, which makes the strike brighter than what
        // follows.
        return time => tone.Sine(hertz, tine.Sine(hertz) * (0.5f + 1.3f * Decay(time, 0.18f)))
            * Strike(time, 0.004f, 0.8f) * Hold(time, 0.001f, held * 0.8f, 0.12f);
    })
    { Level = 0.12f, Ring = 0.12f, Lowest = 55, Pan = -0.35f, Send = 0.3f };

    public static readonly Instrument Strings = new((hertz, held) =>
    {
        var (flat, sharp, filter) = (new Oscillator(), new Oscillator(0.3f), new Filter());
        // The two saws lie 0.6% apart and beat against each other, three times a second at 500
        // hertz. Hold's last two arguments add up to held + 0.35, just inside the Ring of 0.4.
        return time => filter.LowPass(flat.Saw(hertz * 0.997f) + sharp.Saw(hertz * 1.003f), 1300) * Hold(time, 0.35f, held - 0.1f, 0.45f);
    })
    { Level = 0.045f, Ring = 0.4f, Lowest = 55, Pan = 0.2f, Send = 0.5f };

    /// <summary>
    /// The voice ignores the held time, which only lengthens the render; Ring alone covers about
    /// 4.6 decays of 0.13.
    /// </summary>
    public static readonly Instrument Harp = new((hertz, _) =>
    {
        var (wire, filter) = (new Oscillator(), new Filter(0.9f));
        // The cutoff follows the note: at 220 hertz it falls from 3330 to 330.
        return time => filter.LowPass(wire.Saw(hertz), hertz * 1.5f + 3000 * Decay(time, 0.05f)) * Strike(time, 0.003f, 0.13f);
    })
    { Level = 0.16f, Ring = 0.6f, Lowest = 53, Pan = 0.45f, Send = 0.5f };

    public static readonly Instrument Marimba = new((hertz, _) =>
    {
        var (bar, overtone) = (new Oscillator(), new Oscillator());
        return time => bar.Sine(hertz) * Strike(time, 0.002f, 0.22f) + 0.35f * overtone.Sine(hertz * 4) * Strike(time, 0.002f, 0.04f);
    })
    { Level = 0.38f, Ring = 1, Lowest = 60, Pan = -0.1f, Send = 0.4f };

    public static readonly Instrument Bells = new((hertz, _) =>
    {
        var (tone, shimmer) = (new Oscillator(), new Oscillator());
        return time => tone.Sine(hertz, 0.9f * shimmer.Sine(hertz * 3) * Decay(time, 0.25f)) * Strike(time, 0.003f, 0.45f);
    })
    { Level = 0.23f, Ring = 2, Lowest = 67, Pan = 0.25f, Send = 0.7f };

    public static readonly Instrument Flute = new((hertz, held) =>
    {
        var (tone, octave, vibrato) = (new Oscillator(), new Oscillator(), new Oscillator());
        return time =>
        {
            // Taken once a sample and shared by both tones, since each call moves the vibrato's
            // oscillator on.
            var pitch = hertz * Vibrato(vibrato, time);
            return (tone.Sine(pitch) + 0.22f * octave.Triangle(pitch * 2)) * Hold(time, 0.03f, held * 0.88f, 0.09f);
        };
    })
    { Level = 0.19f, Ring = 0.1f, Lowest = 67, Send = 0.55f };

    public static readonly Instrument Reed = new((hertz, held) =>
    {
        var (tone, vibrato, filter) = (new Oscillator(), new Oscillator(), new Filter());
        return time => filter.LowPass(tone.Square(hertz * Vibrato(vibrato, time), 0.4f), 1500 + 1800 * Decay(time, 0.12f))
            * Hold(time, 0.01f, held * 0.8f, 0.08f) * (0.65f + 0.35f * Decay(time, 0.15f));
    })
    { Level = 0.2f, Ring = 0.1f, Lowest = 60, Pan = 0.1f, Send = 0.45f };

    // Only a long note wavers, as a player's would.
    private static float Vibrato(Oscillator wave, float time) => 1 + 0.005f * wave.Sine(5.2f) * Rise(time - 0.15f, 0.3f);
}

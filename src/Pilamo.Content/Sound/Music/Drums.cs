/*
 * Defines the drums as voices that ignore both key and held time, so a hit sounds the same on any
 * key and a longer note only adds to the render. Each hit gets new oscillators, filters and noise.
 * Ring has to outlast the decay in Strike, as the render stops at held + Ring.
 */
using Pilamo.Content.Synthesis;
using static Pilamo.Content.Synthesis.Envelope;

namespace Pilamo.Content.Music;

/// <summary>A small, soft drum kit.</summary>
public static class Drums
{
    public static readonly Instrument Kick = new((_, _) =>
    {
        var skin = new Oscillator();
        // The pitch drops from 162 hertz towards 52, which gives the beat its thump.
        return time => skin.Sine(52 + 110 * Decay(time, 0.022f)) * Strike(time, 0.002f, 0.07f);
    })
    { Level = 0.6f, Ring = 0.3f };

    public static readonly Instrument Snare = new((_, _) =>
    {
        var (skin, wires, filter) = (new Oscillator(), new Noise(2), new Filter(0.8f));
        // The wires decay more slowly than the skin, 0.05 against 0.035, so the rattle outlasts
        // the tone.
        return time => 0.45f * skin.Sine(196) * Strike(time, 0.001f, 0.035f) + 1.5f * filter.BandPass(wires.Next(), 2400) * Strike(time, 0.002f, 0.05f);
    })
    { Level = 0.33f, Ring = 0.25f, Send = 0.12f };

    public static readonly Instrument Woodblock = new((_, _) =>
    {
        var (low, high) = (new Oscillator(), new Oscillator());
        return time => (low.Sine(784) + 0.5f * high.Sine(1760)) * Strike(time, 0.001f, 0.014f);
    })
    { Level = 0.18f, Ring = 0.05f, Pan = -0.3f, Send = 0.25f };

    public static readonly Instrument Maraca = new((_, _) =>
    {
        var (beads, filter, soften) = (new Noise(3), new Filter(1.4f), new Filter());
        return time => soften.LowPass(filter.BandPass(beads.Next(), 7000), 11_000) * Strike(time, 0.006f, 0.025f);
    })
    { Level = 0.26f, Ring = 0.1f, Pan = 0.35f };
}

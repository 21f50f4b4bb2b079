using System.Runtime.InteropServices;
using Pilamo.Content.Synthesis;

namespace Pilamo.Content.Music;

/// <summary>Turns a score into a stereo loop. What rings past the end is heard at the start, so the loop has no seam.</summary>
public static class Studio
{
    /// <summary>The root mean square of every track: they match in a cross-fade, and leave room for the effects.</summary>
    public const float Loudness = 0.075f;

    public static float[] Record(Score score)
    {
        var samples = new float[2 * score.Frames];
        var mix = MemoryMarshal.Cast<float, Vector2>(samples.AsSpan());
        var send = new float[score.Frames];
        Perform(score, mix, send);
        Ambience.Add(send, mix, score.BarSeconds / Score.BeatsInBar);
        Level(mix);
        return samples;
    }

    private static void Perform(Score score, Span<Vector2> mix, float[] send)
    {
        var takes = new Dictionary<(Instrument, int, double), float[]>();
        foreach (var (instrument, key, start, length, strength) in score.Notes())
        {
            if (!takes.TryGetValue((instrument, key, length), out var take))
                takes[(instrument, key, length)] = take = instrument.Render(key, (float)(length * score.BarSeconds));

            var level = instrument.Level * strength;
            var sides = level * Vector2.SquareRoot(new Vector2(1 - instrument.Pan, 1 + instrument.Pan));
            var sent = level * instrument.Send;
            var at = Synth.Frames(start * score.BarSeconds);
            foreach (var sample in take)
            {
                mix[at] += sides * sample;
                send[at] += sent * sample;
                if (++at == mix.Length) at = 0;
            }
        }
    }

    private static void Level(Span<Vector2> mix)
    {
        var energy = 0.0;
        foreach (var frame in mix) energy += frame.LengthSquared();
        var gain = Loudness / (float)Math.Sqrt(energy / (2 * mix.Length));
        foreach (ref var frame in mix) frame *= gain;
    }
}

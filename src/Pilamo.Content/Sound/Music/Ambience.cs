using Pilamo.Content.Synthesis;

namespace Pilamo.Content.Music;

/// <summary>The air round the band: an echo in time with the beat on either side, and a small room.</summary>
internal static class Ambience
{
    private const float WallLevel = 0.11f;
    private const float WallFeedback = 0.74f;
    private const float EchoLevel = 0.42f;
    private const float EchoFeedback = 0.3f;

    /// <summary>Seconds after which every echo has died away.</summary>
    private const double Memory = 5;

    /// <summary>Seconds to each wall and back, with no common measure, so that no pitch rings out.</summary>
    private static readonly double[] Walls = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533, 0.0599, 0.0677, 0.0731];

    public static void Add(float[] send, Span<Vector2> mix, double beatSeconds)
    {
        Reflect(send, mix, 0.75 * beatSeconds, EchoFeedback, EchoLevel * Vector2.UnitX);
        Reflect(send, mix, beatSeconds, EchoFeedback, EchoLevel * Vector2.UnitY);
        foreach (var (index, seconds) in Walls.Index())
            Reflect(send, mix, seconds, WallFeedback, WallLevel * (index % 2 == 0 ? Vector2.UnitX : Vector2.UnitY));
    }

    // It begins by listening to the end of the loop, whose echoes belong at the start.
    private static void Reflect(float[] send, Span<Vector2> mix, double seconds, float feedback, Vector2 sides)
    {
        const float Brightness = 0.35f;
        var delay = new float[Synth.Frames(seconds)];
        var (head, dulled) = (0, 0f);
        for (var frame = -Math.Min(Synth.Frames(Memory), send.Length); frame < send.Length; frame++)
        {
            dulled += (delay[head] - dulled) * Brightness;
            delay[head] = send[frame < 0 ? frame + send.Length : frame] + dulled * feedback;
            if (++head == delay.Length) head = 0;
            if (frame >= 0) mix[frame] += sides * dulled;
        }
    }
}

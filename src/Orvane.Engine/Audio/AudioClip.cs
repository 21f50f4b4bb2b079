namespace Orvane.Engine;

/// <summary>A sound as samples from -1 to 1. It never changes, and any thread may make one.</summary>
public sealed class AudioClip : Asset
{
    private readonly float[] samples;

    /// <summary>Takes the array over. Stereo samples alternate left and right.</summary>
    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = AudioSystem.SampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (channels is not (1 or 2) || samples.Length == 0 || samples.Length % channels != 0)
            throw new ArgumentException($"The clip \"{name}\" must hold whole frames of one or two channels.", nameof(samples));
        if (!Array.TrueForAll(samples, float.IsFinite))
            throw new ArgumentException($"The clip \"{name}\" holds a sample that is not a number.", nameof(samples));
        Name = name;
        this.samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = samples.Length / channels;
    }

    public int Channels { get; }

    public int SampleRate { get; }

    public int Frames { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public double Length => (double)Frames / SampleRate;

    public ReadOnlySpan<float> Samples => samples;

    /// <summary>Left and right at a point between two frames.</summary>
    internal Vector2 Read(double frame, bool loop)
    {
        var before = (int)frame;
        var after = before + 1 < Frames ? before + 1 : loop ? 0 : before;
        return Vector2.Lerp(FrameAt(before), FrameAt(after), (float)(frame - before));
    }

    private Vector2 FrameAt(int frame) => new(samples[frame * Channels], samples[frame * Channels + Channels - 1]);
}

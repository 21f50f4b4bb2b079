namespace Orvane.Engine;

/// <summary>A sound as samples from -1 to 1. It never changes, and any thread may make one.</summary>
public sealed class AudioClip : Asset
{
    private readonly Lazy<float[]> making;
    private volatile float[]? samples;
    private bool ordered;

    /// <summary>Takes the array over. Stereo samples alternate left and right.</summary>
    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = AudioSystem.SampleRate)
        : this(name, samples.Length / Math.Max(channels, 1), () => samples, channels, sampleRate) => Make();

    /// <summary>A clip of known length whose samples are made on a worker when it is first heard, so never without a device.</summary>
    public AudioClip(string name, int frames, Func<float[]> make, int channels = 1, int sampleRate = AudioSystem.SampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (channels is not (1 or 2) || frames <= 0)
            throw new ArgumentException($"The clip \"{name}\" must hold whole frames of one or two channels.", nameof(frames));
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = frames;
        making = new Lazy<float[]>(() => Checked(make()));
    }

    public int Channels { get; }

    public int SampleRate { get; }

    public int Frames { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public double Length => (double)Frames / SampleRate;

    /// <summary>Waits for the samples if they are not made yet.</summary>
    public ReadOnlySpan<float> Samples => Make();

    internal bool IsReady => samples is not null;

    /// <summary>Has a worker make the samples. If that fails, the clip stays silent.</summary>
    internal void Order(Action<Exception> failed)
    {
        if (ordered) return;
        ordered = true;

        // A thread of its own, since the pool may be busy loading the very scene that wants this sound.
        Task.Factory.StartNew(Make, TaskCreationOptions.LongRunning)
            .ContinueWith(task => failed(task.Exception!.GetBaseException()), TaskContinuationOptions.OnlyOnFaulted);
    }

    internal float[] Make() => samples ??= making.Value;

    /// <summary>Left and right at a point between two frames.</summary>
    internal Vector2 Read(double frame, bool loop)
    {
        var before = (int)frame;
        var after = before + 1 < Frames ? before + 1 : loop ? 0 : before;
        var made = Make();
        return Vector2.Lerp(FrameAt(made, before), FrameAt(made, after), (float)(frame - before));
    }

    private Vector2 FrameAt(float[] made, int frame) => new(made[frame * Channels], made[frame * Channels + Channels - 1]);

    private float[] Checked(float[] made)
    {
        if (made.Length != Frames * Channels)
            throw new ArgumentException($"The clip \"{Name}\" must hold {Frames} whole frames.", nameof(made));
        if (!Array.TrueForAll(made, float.IsFinite))
            throw new ArgumentException($"The clip \"{Name}\" holds a sample that is not a number.", nameof(made));
        return made;
    }
}

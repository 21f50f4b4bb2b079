namespace Orvane.Engine;

/// <summary>Turns one playback into samples, on the device's clock. Every change of loudness glides, so nothing clicks.</summary>
internal sealed class Voice
{
    private const float GlideSeconds = 0.003f;
    private const float GlidePerFrame = 1 / (GlideSeconds * AudioSystem.SampleRate);
    private const float Inaudible = 1e-4f;
    private const float TailFadeSeconds = 0.003f;

    // A slow frame puts the two clocks apart for a moment; only a gap that lasts is worth a jump.
    private const double DriftSeconds = 0.1;
    private const int DriftSteps = 30;

    // How long a sound may ring on after the game has finished with it.
    private const float OverhangSeconds = 0.5f;

    private AudioClip? clip;
    private Playback? playback;
    private int take;
    private Tone tone;
    private bool loop;
    private float gain;
    private LowPassFilter filter;
    private int stepsAdrift;
    private float unattended;

    public bool IsFree => clip is null;

    /// <summary>Its clip, if that has no samples yet.</summary>
    public AudioClip? Awaited => clip is { IsReady: false } ? clip : null;

    public bool IsFadingOut => playback is null;

    /// <summary>Seconds into the clip that the device has reached.</summary>
    public double Position { get; private set; }

    /// <summary>Where the game had this sound when the current step began.</summary>
    public double GamePosition { get; private set; }

    public bool Follows(Playback other) => playback == other && take == other.Take;

    public void Start(Playback playback, AudioClip clip, double position, Tone tone)
    {
        this.playback = playback;
        this.clip = clip;
        take = playback.Take;
        Position = position;
        GamePosition = playback.Position;
        gain = 0;
        filter = new LowPassFilter(tone.LowPass);
        stepsAdrift = 0;
    }

    public void Steer(Tone tone, bool loop)
    {
        this.tone = tone;
        this.loop = loop;
        unattended = 0;
    }

    /// <summary>Asked once a step: has the device been away from the game's position for long?</summary>
    public bool HasDrifted()
    {
        var gap = Math.Abs(Math.IEEERemainder(Position - GamePosition, clip!.Length));
        stepsAdrift = loop && gap > DriftSeconds ? stepsAdrift + 1 : 0;
        return stepsAdrift > DriftSteps;
    }

    /// <summary>Fades the voice out if its playback has moved on without it.</summary>
    public void Review(float seconds)
    {
        if (playback is not null && (take != playback.Take || unattended > OverhangSeconds)) FadeOut();
        unattended += seconds;
        GamePosition = playback?.Position ?? 0;
    }

    public void FadeOut()
    {
        playback = null;
        if (gain < Inaudible) clip = null;
    }

    public void AddTo(Span<Vector2> frames)
    {
        if (clip is null) return;
        var length = clip.Length;
        var step = (double)tone.Pitch / AudioSystem.SampleRate;
        if (!clip.IsReady)
        {
            // A loop keeps time and joins in later; a single sound waits, so as not to lose its attack.
            if (loop) Position = (Position + step * frames.Length) % length;
            return;
        }

        var target = IsFadingOut ? 0 : tone.Gain;
        filter.GlideTo(tone.LowPass);
        foreach (ref var frame in frames)
        {
            if (Position >= length && !loop)
            {
                // Still taken, so that a playback that is behind does not start the sound again.
                gain = 0;
                break;
            }

            Position = Position < length ? Position : Position % length;
            gain = MathF.Abs(target - gain) < Inaudible ? target : gain + (target - gain) * GlidePerFrame;
            var tail = loop ? 1 : MathF.Min(1, (float)(length - Position) / TailFadeSeconds);
            var sample = clip.Read(Math.Min(Position * clip.SampleRate, clip.Frames - 1e-6), loop);
            frame += filter.Apply(sample) * (gain * tail);
            Position += step;
        }

        if (IsFadingOut && gain == 0) clip = null;
    }
}

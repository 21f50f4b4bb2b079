namespace Orvane.Engine;

/// <summary>Plays clips. It runs on unscaled time, and the same with or without a device.</summary>
public sealed class AudioSource : Component
{
    private readonly Playback main = new();

    // A position set by hand survives the Play that follows it.
    private bool cued;

    /// <summary>Changing the clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Stop();
            }
        }
    }

    public AudioGroup? Group { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>Speed of play: 2 is an octave up, 0 stands still.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether <see cref="Clip"/> is playing.</summary>
    public bool IsPlaying => main.IsActive && IsRunning;

    /// <summary>Seconds into the clip. A position past its end wraps round if it loops.</summary>
    public float Position
    {
        get => (float)main.Position;
        set
        {
            var length = Clip?.Length ?? 0;
            var seconds = value > 0 && length > 0 ? value : 0;
            main.Seek(Loop && seconds > 0 ? seconds % length : Math.Min(seconds, length));
            cued = true;
        }
    }

    /// <summary>Plays the clip from its start, or from where it was positioned. A disabled source begins once enabled.</summary>
    public void Play()
    {
        if (Clip is not null) main.Start(Clip, cued ? main.Position : 0);
        cued = false;
    }

    public void Stop()
    {
        main.Stop();
        cued = false;
    }

    protected override void OnEnable()
    {
        World.Current.Audio.Sources.Add(this);
        if (PlayOnEnable && !main.IsActive) Play();
    }

    protected override void OnDisable()
    {
        World.Current.Audio.Sources.Remove(this);
        Stop();
    }

    internal void Advance(float seconds, bool held, Mixdown mixdown)
    {
        var tone = Tone.Of(this);
        main.Advance(seconds, tone, Loop, held, mixdown);
        cued &= !IsPlaying;
    }
}

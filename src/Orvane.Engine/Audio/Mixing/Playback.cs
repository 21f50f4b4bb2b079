namespace Orvane.Engine;

/// <summary>One playing of a clip as the game sees it, on the game's clock. A voice follows it and makes the sound.</summary>
internal sealed class Playback
{
    private AudioClip? clip;

    public bool IsActive => clip is not null;

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; private set; }

    /// <summary>Changes whenever the sound must break off, so that the voice of an earlier take fades out.</summary>
    public int Take { get; private set; }

    public void Start(AudioClip clip, double position)
    {
        this.clip = clip;
        Seek(position);
    }

    public void Seek(double position)
    {
        Position = position;
        Take++;
    }

    public void Stop()
    {
        clip = null;
        Seek(0);
    }

    public void Advance(float seconds, Tone tone, bool loop, bool held, Mixdown mixdown)
    {
        if (clip is null) return;
        if (held || tone.Pitch == 0)
        {
            Take++;
            return;
        }

        mixdown.Follow(this, clip, tone, loop);
        Position += seconds * tone.Pitch;
        if (loop)
        {
            Position %= clip.Length;
        }
        else if (Position >= clip.Length)
        {
            // The take stays: the device is a little behind, and its voice may play to the end.
            clip = null;
            Position = 0;
        }
    }
}

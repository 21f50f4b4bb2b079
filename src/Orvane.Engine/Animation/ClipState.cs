namespace Orvane.Engine;

/// <summary>Where one clip of a <see cref="ClipPlayer"/> stands and how fast it goes.</summary>
public sealed class ClipState
{
    private double time;
    private bool wasPlaced = true;

    internal ClipState(Clip clip) => Clip = clip;

    public Clip Clip { get; }

    public float Length => Clip.Length;

    /// <summary>Negative plays backwards. It outlasts the end of the clip.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>In seconds, running on over loop ends. An event at the very time that is set still fires.</summary>
    public float Time
    {
        get => (float)time;
        set
        {
            time = value;
            wasPlaced = true;
        }
    }

    internal bool IsOver => !Clip.Repeats && (Speed > 0 ? time >= Length : Speed < 0 && time <= 0);

    internal ClipSample Advance(float seconds)
    {
        var previous = time;
        time += (double)seconds * Speed;
        var sample = new ClipSample(Clip, previous, time, 1, 1) { Announces = true, IsFirst = wasPlaced };
        wasPlaced = false;
        return sample;
    }
}

namespace Pilamo;

/// <summary>Counts half-beats from the position of the music, for effects that wait for a beat.</summary>
public sealed class BPMDetector : Component
{
    public float bpm = 120;

    /// <summary>Beats in a bar.</summary>
    public int beatInTact = 4;
    public AudioSource? music;

    /// <summary>Seconds of the track before its first beat.</summary>
    public float beatDelay;
    public int beatCount;
    public bool isHalf;
    public int lastBeatAtFrame;

    protected override void OnUpdate()
    {
        if (music.OrNull() is not { } source)
        {
            Enabled = false;
            return;
        }

        if (!source.IsPlaying) return;
        var halfBeat = 30 / bpm;
        var time = source.Position - beatDelay;
        var count = (int)MathF.Round(time / halfBeat);
        if (count == beatCount || MathF.Abs(time % halfBeat) >= 2 * Time.Delta) return;

        beatCount = count;
        lastBeatAtFrame = Time.Frame;
        isHalf = count % 2 == 0;
        SoundEffectPlayer.Existing?.beat(isHalf ? 0 : count / 2 % beatInTact + 1);
    }
}

namespace Orvane.Engine;

/// <summary>Moves the live sources on each frame and mixes them when a device asks. Mixing changes nothing that the game can see.</summary>
public sealed class AudioSystem
{
    public const int SampleRate = 48_000;

    internal ComponentList<AudioSource> Sources { get; } = new();

    internal Mixdown Mixdown { get; } = new();

    internal bool Paused { get; set; }

    /// <summary>Writes the next stretch of sound, left in X and right in Y. Any thread may call it.</summary>
    public void Fill(Span<Vector2> frames) => Mixdown.Fill(frames);

    /// <summary>Makes the samples of every clip that is sounding. A recorder calls it between frames, as it has no need to hurry.</summary>
    public void WaitForClips() => Mixdown.WaitForClips();

    internal void Update()
    {
        var seconds = Time.UnscaledDelta;
        lock (Mixdown.Gate)
        {
            Mixdown.Review(seconds);
            foreach (var source in Sources) source.Advance(seconds, Paused, Mixdown);
        }
    }
}

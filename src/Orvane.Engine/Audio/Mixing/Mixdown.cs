namespace Orvane.Engine;

/// <summary>The voices and their sum: where the game's thread and the device's thread meet.</summary>
internal sealed class Mixdown
{
    private const int VoiceCount = 64;
    private const int BlockFrames = 128;
    private const int RecentFrames = 2048;
    private const double InStepSeconds = 1e-4;

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Limiter limiter = new();
    private readonly Vector2[] recent = new Vector2[RecentFrames];
    private int recentEnd;
    private Exception? failure;

    /// <summary>Held by the game through a whole step, so that sounds started together are heard together.</summary>
    public Lock Gate { get; } = new();

    /// <summary>Fades out the voices whose sounds were stopped.</summary>
    public void Review(float seconds)
    {
        foreach (var voice in voices) voice.Review(seconds);
        if (Interlocked.Exchange(ref failure, null) is { } exception) Log.Exception(exception);
    }

    /// <summary>Keeps a voice on a playback. With every voice taken, it goes unheard until one is free.</summary>
    public void Follow(Playback playback, AudioClip clip, Tone tone, bool loop)
    {
        var voice = VoiceOf(playback);
        if (voice is null || voice.HasDrifted())
        {
            var position = voice is null && loop ? InStepWithOthers(playback.Position) : playback.Position;
            voice?.FadeOut();
            voice = Array.Find(voices, static voice => voice.IsFree);
            voice?.Start(playback, clip, position, tone);
        }

        voice?.Steer(tone, loop);
    }

    public void Fill(Span<Vector2> frames)
    {
        if (frames.IsEmpty) return;
        frames.Clear();
        lock (Gate)
        {
            foreach (var voice in voices) voice.Awaited?.Order(exception => failure = exception);
            for (var start = 0; start < frames.Length; start += BlockFrames)
            {
                var block = frames.Slice(start, Math.Min(BlockFrames, frames.Length - start));
                foreach (var voice in voices) voice.AddTo(block);
            }

            limiter.Apply(frames);
            Remember(frames);
        }
    }

    public void WaitForClips()
    {
        foreach (var voice in voices) voice.Awaited?.Make();
    }

    public void ReadRecent(Span<float> samples, int channel)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(samples.Length, RecentFrames);
        lock (Gate)
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = recent[(recentEnd + RecentFrames - samples.Length + i) % RecentFrames][channel];
        }
    }

    private Voice? VoiceOf(Playback playback)
    {
        foreach (var voice in voices)
        {
            if (voice.Follows(playback)) return voice;
        }

        return null;
    }

    // The device is never exactly where the game is. A loop that the game starts level with another
    // takes that one's place on the device too, or their drums would be heard twice in a cross-fade.
    private double InStepWithOthers(double position)
    {
        foreach (var voice in voices)
        {
            if (position > 0 && !voice.IsFadingOut && Math.Abs(voice.GamePosition - position) < InStepSeconds)
                return voice.Position;
        }

        return position;
    }

    private void Remember(ReadOnlySpan<Vector2> frames)
    {
        foreach (var frame in frames)
        {
            recent[recentEnd] = frame;
            recentEnd = (recentEnd + 1) % RecentFrames;
        }
    }
}

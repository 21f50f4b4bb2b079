namespace Orvane.Engine;

/// <summary>Plays one of its clips at a time, forwards or backwards, without a state machine.</summary>
public sealed class ClipPlayer : AnimationSource
{
    private readonly Dictionary<Clip, ClipState> states = [];
    private ClipState? playing;

    /// <summary>The default clip.</summary>
    public Clip? Clip { get; set; }

    /// <summary>Further clips, played by name.</summary>
    public List<Clip> Clips { get; set; } = [];

    /// <summary>Plays the default clip whenever the player is enabled with nothing playing.</summary>
    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => playing is not null;

    /// <summary>The state of the default clip, if there is one.</summary>
    public ClipState? Default => Clip is null ? null : StateOf(Clip);

    /// <summary>The state of the clip of that name, if there is one.</summary>
    public ClipState? this[string clipName]
    {
        get
        {
            foreach (var clip in Clips)
            {
                if (clip.Name == clipName) return StateOf(clip);
            }

            return Clip?.Name == clipName ? Default : null;
        }
    }

    /// <summary>Plays the default clip from where it stands: the start, unless it is playing or its time was set.</summary>
    public void Play()
    {
        if (Default is { } state) SwitchTo(state);
    }

    /// <summary>Plays the named clip from where it stands, and stops any other.</summary>
    public void Play(string clipName)
    {
        if (this[clipName] is { } state)
            SwitchTo(state);
        else
            Log.Warning($"\"{Object.Name}\" has no clip \"{clipName}\".");
    }

    /// <summary>Stops and rewinds the playing clip. The object keeps its pose.</summary>
    public void Stop() => SwitchTo(null);

    /// <summary>Puts every clip back to its start; one that is playing plays on from there.</summary>
    public void Rewind()
    {
        foreach (var state in states.Values) state.Time = 0;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable && !IsPlaying) Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    private protected override void Advance(float seconds)
    {
        if (playing is not { } state) return;
        var sample = state.Advance(seconds);
        if (state.IsOver)
        {
            // Stopped before the events, so that the last of them may play a clip.
            Stop();
        }

        Rig.Pose([sample]);
        Announcer.Announce(sample, Object);
    }

    private void SwitchTo(ClipState? state)
    {
        if (playing != state)
        {
            playing?.Time = 0;
            playing = state;
        }
    }

    private ClipState StateOf(Clip clip)
    {
        if (!states.TryGetValue(clip, out var state))
        {
            state = new ClipState(clip);
            states.Add(clip, state);
        }

        return state;
    }
}

namespace Pilamo;

/// <summary>The player asks to play the tower again.</summary>
public sealed class Restart : OrvaneEvent<Restart>;

/// <summary>The player asks to go back to the menu.</summary>
public sealed class Exit : OrvaneEvent<Exit>;

/// <summary>The player pauses the run.</summary>
public sealed class PauseStart : OrvaneEvent<PauseStart>;

/// <summary>The player resumes the run.</summary>
public sealed class PauseEnd : OrvaneEvent<PauseEnd>;

/// <summary>A death has played out and the run is over.</summary>
public sealed class EndGame : OrvaneEvent<EndGame>;

/// <summary>The run goes on after a death. Raised with the runner as context.</summary>
public sealed class Resurrect : OrvaneEvent<Resurrect>;

/// <summary>The runner begins to die.</summary>
public sealed class DieStart : OrvaneEvent<DieStart>;

/// <summary>The score has changed.</summary>
public sealed class ScoreUpdated : OrvaneEvent<ScoreUpdated>;

/// <summary>A trick has scored.</summary>
public sealed class ScoreAdded() : OrvaneEvent<ScoreAdded>
{
    public string name = "";
    public int score;
    public int jumpMultiplier;

    public ScoreAdded(string name, int score, int jumpMultiplier)
        : this() => (this.name, this.score, this.jumpMultiplier) = (name, score, jumpMultiplier);
}

/// <summary>The runner has reached a new highest floor.</summary>
public sealed class MaxFloorIncreased : OrvaneEvent<MaxFloorIncreased>
{
    public int floor;
}

/// <summary>The game speed begins to change.</summary>
public sealed class TimeScaleStart : OrvaneEvent<TimeScaleStart>
{
    /// <summary>Seconds that the change takes.</summary>
    public float duration;

    /// <summary>The time scale at its end.</summary>
    public float endTime;

    /// <summary>Fills and returns the one shared object.</summary>
    public static new TimeScaleStart Default(float duration, float time)
    {
        var shared = OrvaneEvent<TimeScaleStart>.Default;
        shared.duration = duration;
        shared.endTime = time;
        return shared;
    }
}

/// <summary>A change of the game speed is complete.</summary>
public sealed class TimeScaleEnd : OrvaneEvent<TimeScaleEnd>;

/// <summary>A recording of the run begins.</summary>
public sealed class StartRecording : OrvaneEvent<StartRecording>;

/// <summary>A recording of the run ends.</summary>
public sealed class EndRecording : OrvaneEvent<EndRecording>;

/// <summary>A replay begins.</summary>
public sealed class StartReplay : OrvaneEvent<StartReplay>;

/// <summary>A replay ends.</summary>
public sealed class EndReplay : OrvaneEvent<EndReplay>;

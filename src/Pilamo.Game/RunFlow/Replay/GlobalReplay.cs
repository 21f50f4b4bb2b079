namespace Pilamo;

/// <summary>Records a run and plays it back. The recorders of its tracks follow its state and stamp its clock.</summary>
public sealed class GlobalReplay : Singleton<GlobalReplay>
{
    /// <summary>Seconds of level time since the recording started.</summary>
    public static float time;

    public State state;

    /// <summary>Plays the last record back. Without one, nothing happens.</summary>
    public void Replay() { }

    /// <summary>What the recorder is doing.</summary>
    public enum State
    {
        Disabled = 0,
        Recording = 1,
        Replaying = 2,
    }
}

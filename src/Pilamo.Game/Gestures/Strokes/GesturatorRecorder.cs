namespace Pilamo;

/// <summary>Collects the gestures handed to the runner while a run is being recorded.</summary>
public static class GesturatorRecorder
{
    public static List<Record>? recorder;
    public static float startTime;

    public static void record(int gesture) => recorder?.Add(new Record(Time.SinceLevelLoad - startTime, gesture));
}

/// <summary>A gesture, and the seconds from the start of the recording to its hand-over.</summary>
public sealed record Record(float time, int gesture);

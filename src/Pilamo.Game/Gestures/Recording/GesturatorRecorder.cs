using Pilamo.Gesturator;

namespace Pilamo;

/// <summary>Collects the gestures handed to the runner while a run is being recorded.</summary>
public static class GesturatorRecorder
{
    public static List<Record> recorder = [];
    public static float startTime;

    public static void start()
    {
        startTime = Time.SinceLevelLoad;
        recorder = [];
    }

    public static void record(int gesture)
    {
        if (GlobalReplay.Existing?.state != GlobalReplay.State.Recording) return;
        recorder.Add(new Record(Time.SinceLevelLoad - startTime, gesture));
    }

    public static Record[] get() => [.. recorder];
}

namespace Pilamo;

/// <summary>Keeps the list of every piece spawned while a run is recorded.</summary>
public static class TerrainRecorder
{
    public static List<Record> record = [];
    public static bool recording;
    public static float recordStartTime;

    public static void startRecord()
    {
        recording = true;
        recordStartTime = Time.SinceLevelLoad;
        record = [];
    }

    public static void addRecord(int cubeId, int cubeRotation, int cubePosition)
    {
        if (GlobalReplay.Existing?.state != GlobalReplay.State.Recording) return;
        record.Add(new Record(GlobalReplay.time, cubeId, cubeRotation, cubePosition));
    }

    public static bool isRecording() => recording;

    public static bool isRecordingNon() => !recording;

    public static void end() => recording = false;

    public static void playback() => Level.Instance.terrain.setStrategy(new PlaybackStrategy { record = record });

    /// <summary>One spawn, recorded or authored.</summary>
    public sealed class Record(float time, int cubeId, int cubeRotation, int cubePosition)
    {
        /// <summary>Seconds since the recording or the list began.</summary>
        public float time = time;

        /// <summary>-1 stands for a random piece.</summary>
        public int cubeId = cubeId;
        public int cubeRotation = cubeRotation;
        public int cubePosition = cubePosition;

        public Record()
            : this(0, 0, 0, 0)
        {
        }

        public override string ToString() => $"{cubeId} | pos: {cubePosition}";
    }
}

using Pilamo.Gesturator;

namespace Pilamo;

/// <summary>A recogniser that follows no pointer, and raises a given list of gestures by itself.</summary>
public sealed class GesturatorPlayback : GesturatorRoot
{
    public Record[]? data;
    public int actual;

    /// <summary>The level time at which the list was given.</summary>
    public float startTime;

    public void setData(Record[] data)
    {
        this.data = data;
        Enabled = true;
        actual = 0;
        startTime = Time.SinceLevelLoad;
    }

    public void sendGesture(int gesture)
    {
        gestureInt = gesture;
        LevelOperations.Instance.call(new Newgesture(gesture, null));
    }

    public override void processUsed()
    {
    }

    public override void processCanceled()
    {
    }

    protected override void OnStart() => gesturator = this;

    protected override void OnUpdate()
    {
        if (data is null || actual >= data.Length)
        {
            Enabled = false;
            actual = 0;
            return;
        }

        var next = data[actual];
        if (Time.SinceLevelLoad <= next.time + startTime) return;

        sendGesture(next.gesture);
        Log.Info($"<b>G PLAYBACK:</b> gesture {next.gesture} sended.");
        actual++;
    }
}

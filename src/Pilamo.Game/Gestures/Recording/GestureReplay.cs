using Pilamo.Gesturator;

namespace Pilamo;

/// <summary>Feeds recorded gestures to the level's recogniser, one a frame at most, and switches itself off after the last.</summary>
public sealed class GestureReplay : Component
{
    public static GestureReplay? instance;

    public int counter;

    private Record[]? gestures;
    private GesturatorRoot? gesturator;
    private float timer;

    public void StartReplay(Record[] data)
    {
        gestures = data;
        counter = 0;
        timer = 0;
        Enabled = true;
        gesturator = Level.Instance.gesturator;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        if (gestures is null || counter >= gestures.Length || !gesturator.IsAlive())
        {
            Enabled = false;
            return;
        }

        timer += Time.Delta;
        if (timer >= gestures[counter].time) HandOver(gesturator, gestures[counter++].gesture);
    }

    private static void HandOver(GesturatorRoot recogniser, int code)
    {
        // The runner would drop a replayed turn if the last real stroke had gone the way he faces.
        recogniser.lastGestureDirection = 0;
        recogniser.SetForceGesture(code);

        // The stroke also set a standing runner off.
        if (Gesture.GetByCode(code) is { autoRun: true }) recogniser.mc?.isRunning = true;
    }
}

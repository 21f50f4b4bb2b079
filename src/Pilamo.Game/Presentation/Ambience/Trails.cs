namespace Pilamo;

/// <summary>Hangs a trail on the runner while he moves fast in any way but running, and leaves it behind to fade.</summary>
public sealed class Trails : Component
{
    /// <summary>Units a second.</summary>
    public float minSpeed = 1;

    /// <summary>Seconds of game time, as are the next two.</summary>
    public float minDuration = 0.3f;
    public float minPause = 0.2f;
    public float disableAfter = 0.3f;
    public Transform root = null!;

    /// <summary>Used in turn, so that one can fade while the next is drawn.</summary>
    public Transform[] trails = [];

    private MotionControl motionControl = null!;
    private Slot[] slots = [];
    private Invokable wake = null!;
    private int counter;
    private bool active;

    public void Enable()
    {
        active = true;
        var trail = trails[counter];
        trail.SetParent(root);
        trail.LocalPosition = slots[counter].LocalPosition;
        trail.LocalRotation = slots[counter].LocalRotation;
        trail.Object.Active = true;
    }

    public void Disable()
    {
        active = false;
        trails[counter].SetParent(null);
        Invoker.InvokeDelayed(slots[counter].Hide, disableAfter, TimeType.GameTime);
        counter = (counter + 1) % trails.Length;
    }

    protected override void OnStart()
    {
        motionControl = Require<MotionControl>();
        slots = Array.ConvertAll(trails, trail => new Slot(trail.LocalPosition, trail.LocalRotation, () => trail.Object.Active = false));
        wake = () => Enabled = true;
    }

    protected override void OnUpdate()
    {
        var speed = motionControl.massDirectionSmoothed.Length();
        if (!active && speed > minSpeed && !motionControl.isInWalkRun())
        {
            Enable();
            Sleep(minDuration);
        }
        else if (active && (speed < minSpeed || motionControl.isInWalkRun()))
        {
            Disable();
            Sleep(minPause);
        }
    }

    private void Sleep(float seconds)
    {
        Enabled = false;
        Invoker.InvokeDelayed(wake, seconds, TimeType.GameTime);
    }

    private readonly record struct Slot(Vector3 LocalPosition, Quaternion LocalRotation, Invokable Hide);
}

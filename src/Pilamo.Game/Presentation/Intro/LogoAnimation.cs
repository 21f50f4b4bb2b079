namespace Pilamo;

/// <summary>One block of the logo, which waits its turn and then drops into place or lifts away.</summary>
public sealed class LogoAnimation : Component
{
    private const float LastOffset = 15;
    private const float OffsetsPerSecond = 20;

    private static readonly Vector3 Lift = new(0, 380, 0);

    /// <summary>Its turn, from 0 to 15: the first in is the last out.</summary>
    public float offset;

    /// <summary>Smoothing time, in seconds.</summary>
    public float smooth;

    private Vector3 target;
    private Vector3 vel;
    private Vector3 originalTarget;
    private float timer;
    private float tempTimer;
    private bool inited;

    public void init()
    {
        if (inited) return;
        inited = true;
        originalTarget = Transform.LocalPosition;
        Transform.LocalPosition = target = originalTarget + Lift;
    }

    public void fadeIn() => Head(Vector3.Zero, offset);

    public void fadeOut() => Head(Lift, LastOffset - offset);

    public void hideImmediately() => Jump(Lift);

    public void showImmediately() => Jump(Vector3.Zero);

    protected override void OnStart() => init();

    protected override void OnUpdate()
    {
        if (timer > tempTimer && Transform.LocalPosition.Y != target.Y)
            Transform.LocalPosition = Vector3.SmoothDamp(Transform.LocalPosition, target, ref vel, smooth, Time.Delta);

        timer += Time.Delta;
    }

    private void Head(Vector3 fromHome, float turn)
    {
        init();
        target = originalTarget + fromHome;
        tempTimer = turn / OffsetsPerSecond;
        timer = 0;
    }

    private void Jump(Vector3 fromHome)
    {
        init();
        Transform.LocalPosition = target = originalTarget + fromHome;
    }
}

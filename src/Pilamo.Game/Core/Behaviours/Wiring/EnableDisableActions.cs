namespace Pilamo;

/// <summary>Raises an event when it is enabled and when it is disabled. A delayed one is never cancelled.</summary>
public sealed class EnableDisableActions : Component
{
    private const float ShortestDelay = 0.001f;

    public TimeType time = TimeType.RealTime;
    public SceneEvent onEnable = new();
    public SceneEvent onDisable = new();
    public float delay;

    protected override void OnEnable() => Announce(onEnable);

    protected override void OnDisable() => Announce(onDisable);

    private void Announce(SceneEvent change)
    {
        if (delay < ShortestDelay)
            change.Invoke();
        else if (change.WiredCount > 0)
            Invoker.InvokeDelayed(change.Invoke, delay, time);
    }
}

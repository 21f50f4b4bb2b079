namespace Pilamo;

/// <summary>What the scheduler calls.</summary>
public delegate void Invokable();

/// <summary>The clock of a delayed call.</summary>
public enum TimeType
{
    RealTime = 0,
    GameTime = 1,
}

/// <summary>Runs callbacks once after a delay. None can be cancelled, and those still waiting die with the scene.</summary>
public sealed class Invoker : Component
{
    private static Invoker? registered;

    private readonly List<InvokableItem> invokeList = [];
    private readonly List<InvokableItem> invokeListPendingAddition = [];
    private float fRealTimeLastFrame;
    private float fRealDeltaTime;

    public static Invoker Instance => registered = registered.OrNull() ?? Scenes.Find<Invoker>() ?? new SceneObject("Invoker").Add<Invoker>();

    /// <summary>Runs at the scheduler's next pass at the earliest, even with a delay of 0.</summary>
    public static void InvokeDelayed(Invokable? func, float delaySeconds, TimeType timeType) =>
        Instance.invokeListPendingAddition.Add(new InvokableItem(func, Now(timeType) + delaySeconds, timeType));

    public static float RealDeltaTime() => Instance.fRealDeltaTime;

    protected override void OnUpdate()
    {
        fRealDeltaTime = Time.Real - fRealTimeLastFrame;
        fRealTimeLastFrame = Time.Real;

        invokeList.AddRange(invokeListPendingAddition);
        invokeListPendingAddition.Clear();
        for (var i = 0; i < invokeList.Count; i++)
        {
            var item = invokeList[i];
            if (item.executeAtTime > Now(item.type)) continue;

            // Taken off first, so that a callback that throws does not run again.
            invokeList.RemoveAt(i--);
            item.func?.Invoke();
        }
    }

    private static float Now(TimeType type) => type == TimeType.RealTime ? Time.Real : Time.SinceLevelLoad;

    private readonly record struct InvokableItem(Invokable? func, float executeAtTime, TimeType type);
}

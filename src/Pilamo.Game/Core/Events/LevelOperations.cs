namespace Pilamo;

/// <summary>The event hub of one tower scene. An event reaches its type's observers at once, in the order they subscribed.</summary>
public sealed partial class LevelOperations : Singleton<LevelOperations, DestroyOnLoad>
{
    private static List<Type>? cached;
    private static List<SerializableSystemType>? cached2;

    private readonly Dictionary<Type, List<IObjectAction>> acts = [];
    private readonly HashSet<Type> processingCalls = [];
    private readonly Dictionary<Type, Queue<Action>> waitingActions = [];

    public static List<Type> getAllEvents() =>
        cached ??= [.. typeof(IOrvaneEvent).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IOrvaneEvent)))];

    public static List<SerializableSystemType> getAllEventsSerialised() => cached2 ??= [.. getAllEvents()];

    /// <summary>Removes the first observer with this callback; during a dispatch of the type, right after it.</summary>
    public static void Unsubscribe<T>(Action<T> action)
        where T : class, IOrvaneEvent => UnsubscribeIfLive(typeof(T), action);

    /// <summary>The only way to remove a parameterless observer.</summary>
    public static void Unsubscribe(Type type, Action action) => UnsubscribeIfLive(type, action);

    public void subscribe<T>(Action action, SceneObject? context = null)
        where T : class, IOrvaneEvent => subscribe(typeof(T), action, context);

    public void subscribe<T>(Action<T> action, SceneObject? context = null)
        where T : class, IOrvaneEvent => ObserversOf(typeof(T)).Add(new ObjectAction<T>(action, context));

    public void subscribe(Type type, Action action, SceneObject? context = null) =>
        ObserversOf(type).Add(new ParameterLessObjectAction(action, context));

    public void call<T>(T ev)
        where T : class, IOrvaneEvent
    {
        Dispatch(ev, null, static _ => "Exception in observer!");
        OLogger.LogFormat<LevelOperations>("calling {0}", typeof(T));
    }

    /// <summary>Passes over the observers that are bound to another object.</summary>
    public void call<T>(T ev, SceneObject? context)
        where T : class, IOrvaneEvent => Dispatch(ev, context, static exception => $"Error {exception}");

    // Observers unsubscribe while their scene is torn down, which must not bring a new hub into being.
    private static void UnsubscribeIfLive(Type type, Delegate action)
    {
        if (!IsQuitting) Existing?.UnsubscribeInternal(type, action);
    }

    private static bool Hears(IObjectAction observer, SceneObject? context) =>
        !context.IsAlive() || !observer.context.IsAlive() || observer.context == context;

    private void Dispatch<T>(T ev, SceneObject? context, Func<Exception, string> describe)
        where T : class
    {
        processingCalls.Add(typeof(T));
        var observers = ObserversOf(typeof(T));

        // Those who subscribe meanwhile wait for the next call; after a nested call the list can also shrink.
        var count = observers.Count;
        for (var i = 0; i < count && i < observers.Count; i++)
        {
            try
            {
                if (Hears(observers[i], context)) observers[i].call(ev);
            }
            catch (Exception exception)
            {
                OLogger.LogError(describe(exception));
                Log.Exception(exception);
            }
        }

        processingCalls.Remove(typeof(T));
        RunWaitingActions(typeof(T));
    }

    private void RunWaitingActions(Type type)
    {
        if (!waitingActions.TryGetValue(type, out var waiting)) return;
        while (waiting.TryDequeue(out var action))
        {
            OLogger.LogFormat("#IMPORTANT# caling waiting actions {0}", type);
            action();
        }
    }

    private void UnsubscribeInternal(Type type, Delegate action)
    {
        if (processingCalls.Contains(type))
        {
            waitingActions.TryAdd(type, []);
            waitingActions[type].Enqueue(() => UnsubscribeInternal(type, action));
            Trace("#IMPORTANT# setting to unsubscribe later {0} {1}");
            return;
        }

        if (!acts.TryGetValue(type, out var observers))
        {
            Trace("#IMPORTANT# no actions to unsubscribe {0}");
            return;
        }

        Trace("#IMPORTANT# unsubscribing {0}, {1} count to test {2}", observers.Count);
        var index = observers.FindIndex(observer => observer.isAction(action));
        if (index < 0) return;
        observers.RemoveAt(index);
        Trace("#IMPORTANT# unsubscribed {0}");

        void Trace(string format, int count = 0)
        {
            if (action is Action && OLogger.Instance.debugModeLog()) OLogger.LogFormat(format, type, action.Method.Name, count);
        }
    }

    private List<IObjectAction> ObserversOf(Type type) => acts.TryGetValue(type, out var observers) ? observers : acts[type] = [];
}

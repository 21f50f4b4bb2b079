namespace Orvane.Engine;

/// <summary>
/// An event that a scene's author wires and that code may also listen to. Wired listeners run first and are
/// carried into copies of the object; those added by code are not.
/// </summary>
public abstract class SceneEventBase<TListener>
    where TListener : Delegate
{
    private protected TListener? wired;
    [NotCopied] private protected TListener? added;

    public int WiredCount => wired?.GetInvocationList().Length ?? 0;

    public void Wire(TListener listener) => wired = (TListener)Delegate.Combine(wired, listener);

    public void Add(TListener listener) => added = (TListener)Delegate.Combine(added, listener);

    /// <summary>Drops the listeners added by code.</summary>
    public void Clear() => added = null;

    /// <summary>A listener that is a method of a destroyed object is passed over.</summary>
    private protected static bool IsHeard(TListener listener) => listener.Target is not EngineObject { IsDestroyed: true };
}

/// <summary>A wired event without an argument.</summary>
public sealed class SceneEvent : SceneEventBase<Action>
{
    public void Invoke()
    {
        Invoke(wired);
        Invoke(added);
    }

    private static void Invoke(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            if (IsHeard(listener)) listener();
        }
    }
}

/// <summary>A wired event with one argument.</summary>
public class SceneEvent<T> : SceneEventBase<Action<T>>
{
    public void Invoke(T value)
    {
        Invoke(wired, value);
        Invoke(added, value);
    }

    private static void Invoke(Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            if (IsHeard(listener)) listener(value);
        }
    }
}

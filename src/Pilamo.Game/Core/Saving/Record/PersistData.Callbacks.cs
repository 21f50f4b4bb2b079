/*
 * Tells listeners that values under their keys came in with a load. Subscribe files callbacks by
 * key; a load replaces the set of waiting keys with the keys it brought, and
 * InvokeWaitingCallbacks then calls the listeners of those keys and empties the set. A load from
 * local storage leaves its keys waiting for a later round, unless another load replaces them
 * first.
 */
namespace Pilamo.Persist;

public sealed partial class PersistData
{
    private readonly Dictionary<string, List<Action<Source>>> callbacks = [];
    private readonly HashSet<Action<Source>> globalCallbacks = [];
    private readonly HashSet<string> waitingCallbacsKeys = [];

    /// <summary>Without a key, removes the callback from all keys.</summary>
    public static void Unsubscribe(string? key, Action<Source> callback)
    {
        OLogger.LogFormat("#persist callback# start unsubscribing {0} ", callback.Method.Name);
        if (IsQuitting)
            OLogger.Log("#persist callback# application is quiting, cancel unsubscribing");
        else
            Existing?.Remove(key, callback);
    }

    /// <summary>A callback without keys is kept, but never called.</summary>
    public void Subscribe(Action<Source> callback, params string[]? key)
    {
        if (key is null or []) globalCallbacks.Add(callback);
        foreach (var name in key ?? [])
        {
            if (!callbacks.TryGetValue(name, out var listeners)) callbacks[name] = listeners = [];
            OLogger.LogFormat("#persist callback# Registering {0} for {1}", callback.Method.Name, name);
            // Delegates are equal when target and method match, so subscribing twice under one key
            // still gives one call in a round.
            if (!listeners.Contains(callback)) listeners.Add(callback);
        }
    }

    /// <summary>Calls back for every key that the last load set.</summary>
    public void InvokeWaitingCallbacks(Source source)
    {
        // Copied, because a callback that starts a local load changes the set at once, which would
        // break a loop over it.
        foreach (var key in waitingCallbacsKeys.ToArray())
        {
            foreach (var callback in CallbacksOf(key))
            {
                // A listener that throws is logged, and the listeners after it are still called.
                try
                {
                    Call(callback, key, source);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }

        // Also drops keys that a callback's own load added during the loop.
        waitingCallbacsKeys.Clear();
    }

    private static void Call(Action<Source> callback, string key, Source source)
    {
        OLogger.LogFormat("#persist callback# Calling {0} by {1}", callback.Method.Name, key);
        callback(source);
    }

    // A copy, because a callback may subscribe or unsubscribe.
    private Action<Source>[] CallbacksOf(string key) => callbacks.TryGetValue(key, out var listeners) ? [.. listeners] : [];

    /// <summary>
    /// An empty key counts as none. With or without a key, the callback leaves the global set too.
    /// </summary>
    private void Remove(string? key, Action<Source> callback)
    {
        if (string.IsNullOrEmpty(key))
        {
            OLogger.Log("#persist callback# removing from all keys ");
            foreach (var listeners in callbacks.Values) listeners.Remove(callback);
        }
        else if (callbacks.TryGetValue(key, out var listeners))
        {
            OLogger.LogFormat("#persist callback# removing from key {0} ", key);
            listeners.Remove(callback);
        }

        globalCallbacks.Remove(callback);
    }
}

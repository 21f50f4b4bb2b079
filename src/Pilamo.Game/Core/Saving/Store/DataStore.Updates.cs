/*
 * Gathers changed keys and spaces out the two costly reactions to them, saving the preferences and
 * calling listeners. A setter calls Updated, which flushes now or starts one delayed flush; each
 * flush then asks for a listener pass, which has its own pause. Listeners are static and outlive
 * an instance, while the keys and timers belong to it.
 */
namespace Pilamo.OrvaneDataStore;

public sealed partial class DataStore
{
    // Real seconds between two flushes, and between two listener passes.
    private const float minUpdatedPause = 0.5f;
    private const float ListenerPause = 0.5f;

    /// <summary>
    /// Counting from here makes "lastSave" 28800 lower than Unix time.
    /// </summary>
    private static readonly DateTime Epoch = DateTime.UnixEpoch.AddHours(8);
    private static readonly List<UpdateAction> listeners = [];

    private HashSet<string> updatedKeys = [];
    private float lastSaveTime;
    private float lastUpdatedCall;
    private Routine? pendingFlush;
    private Routine? pendingPass;

    public static UpdateAction AddListenerUpdated(Action callback, params string[]? keys)
    {
        var handle = new UpdateAction(callback, keys);
        OLogger.LogFormat("#DataStore# registering callback {0} for keys {1}", callback.Method.Name, string.Join(", ", handle.onlyIf));
        AddListenerUpdated(handle);
        return handle;
    }

    public static void AddListenerUpdated(UpdateAction handle) => listeners.Add(handle);

    public static void RemoveListenerUpdated(UpdateAction? handle)
    {
        if (handle is not null) listeners.Remove(handle);
    }

    public void Updated() => Updated(null, false);

    /// <summary>Notes a change, then flushes and tells the listeners: at once after a quiet spell, otherwise a little later.</summary>
    public void Updated(string? key, bool force)
    {
        if (!string.IsNullOrEmpty(key)) updatedKeys.Add(key);
        if (force || Time.Real >= lastSaveTime + minUpdatedPause)
            Flush();
        else
            pendingFlush ??= Routine.Start(After(minUpdatedPause, Flush));
    }

    public void UpdatedCallbacksClient()
    {
        // After a pass at 10.0, a call at 10.2 waits 0.3, and one at 10.6 gets -0.1 and runs now.
        var wait = lastUpdatedCall + ListenerPause - Time.Real;
        if (wait < 0)
            UpdatedCallbacks();
        else
            pendingPass ??= Routine.Start(After(wait, UpdatedCallbacks));
    }

    // A routine without an owner, so that what is due survives a scene change.
    private static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    private static void Tell(UpdateAction listener)
    {
        try
        {
            listener.action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // A listener that throws is dropped, and the pass goes on with the others.
            listeners.Remove(listener);
        }
    }

    private void Flush()
    {
        pendingFlush?.Stop();
        // Left set, this would keep Updated from ever starting another delayed flush.
        pendingFlush = null;
        lastSaveTime = Time.Real;
        SignedPreferences.SetInt("lastSave", (int)(long)(Time.UtcNow - Epoch).TotalSeconds);
        Preferences.Save();
        UpdatedCallbacksClient();
    }

    private void UpdatedCallbacks()
    {
        pendingPass?.Stop();
        pendingPass = null;
        // Stamped before the listeners run, so that one that writes gets a later pass and does not
        // re-enter this one.
        lastUpdatedCall = Time.Real;

        // What the listeners themselves write belongs to the next pass.
        var changed = updatedKeys;
        updatedKeys = [];
        // A copy, because listeners may be added or removed during the pass.
        foreach (var listener in listeners.ToArray())
        {
            // Without keys a listener hears every pass; with keys, a change noted without a key
            // does not wake it.
            if (listener.onlyIf.Length == 0 || changed.Overlaps(listener.onlyIf)) Tell(listener);
        }
    }
}

namespace Pilamo;

/// <summary>A prompt that checks once after its scene loads, and fires at most once in a period.</summary>
public abstract class PeriodicActionWithContidion : Component
{
    public string prefsKey = "";
    public int minDisplayPeriodInSeconds;

    /// <summary>From the first check on this device to the first firing.</summary>
    public int firstDisplayPeriodInSeconds = 1800;
    public float checkDelayAfterLoad = 1;
    public SceneEvent action = new();

    /// <summary>Whether the prompt applies now.</summary>
    public abstract bool Condition();

    public void Check()
    {
        var key = "periodic_" + prefsKey;

        // The stamp wraps round in 2038, which differences between two stamps survive.
        var now = (int)(long)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        var last = Preferences.GetInt(key);
        if (last == 0)
        {
            Preferences.SetInt(key, now + firstDisplayPeriodInSeconds - minDisplayPeriodInSeconds);
            last = now;
        }

        if (now - last < minDisplayPeriodInSeconds || !Condition()) return;
        Preferences.SetInt(key, now);
        try
        {
            action.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    protected override void OnCreate() => CallLater(Check, checkDelayAfterLoad);
}

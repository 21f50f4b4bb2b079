/*
 * Subscribes Invoke to the hub under the type in eventName when enabled and withdraws it when
 * disabled; each such event in between raises the wired action.
 */
namespace Pilamo;

/// <summary>Runs a wired action on every run event of one type, for as long as it is enabled.</summary>
public sealed class LevelOperationsListener : Component
{
    public SerializableSystemType? eventName;
    public SceneEvent action = new();

    public static List<SerializableSystemType> getTypes() => LevelOperations.getAllEventsSerialised();

    public void Invoke()
    {
        if (OLogger.Instance.debugModeLog())
            OLogger.LogFormat("#level operations# invoking {0} {2} operation/s on {1} ", eventName?.Name, Name, action.WiredCount);
        action.Invoke();
    }

    protected override void OnEnable()
    {
        if (eventName is null)
            OLogger.LogErrorFormat("Event isn't selected on object {0}", Name);
        else
            LevelOperations.Instance.subscribe(eventName.SystemType, Invoke);
    }

    protected override void OnDisable()
    {
        // The hub finds the observer by type and delegate equality, so eventName must still name
        // the type subscribed in OnEnable, or the old subscription stays.
        if (eventName is not null) LevelOperations.Unsubscribe(eventName.SystemType, Invoke);
    }
}

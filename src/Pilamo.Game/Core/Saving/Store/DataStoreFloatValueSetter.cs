namespace Pilamo.OrvaneDataStore;

/// <summary>Passes a stored float to its receivers, at first and whenever it changes.</summary>
public sealed class DataStoreFloatValueSetter : Component
{
    /// <summary>The key in the store.</summary>
    public string value = "";
    public SceneEvent<float> onValueChanged = new();

    private UpdateAction? onChanged;

    public void UpdateValue()
    {
        OLogger.LogFormat("#DataStore# receiving callback for value {0}", value);
        onValueChanged.Invoke(DataStore.Instance.GetFloat(value));
    }

    protected override void OnEnable() => UpdateValue();

    protected override void OnStart()
    {
        onChanged = DataStore.AddListenerUpdated(UpdateValue, value);
        UpdateValue();
    }

    protected override void OnDestroy() => DataStore.RemoveListenerUpdated(onChanged);
}

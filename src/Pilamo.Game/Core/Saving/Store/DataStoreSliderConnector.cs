namespace Pilamo.OrvaneDataStore;

/// <summary>Shows a stored float on the slider of its object, and stores what the slider is dragged to.</summary>
public sealed class DataStoreSliderConnector : Component
{
    /// <summary>The key in the store.</summary>
    public string value = "";

    /// <summary>Real seconds between two writes of a drag.</summary>
    public float saveRate = 0.3f;

    private Slider? slider;
    private float lastSave;
    private float newValue;
    private bool invoked;

    public void UpdateValue() => slider?.Value = DataStore.Instance.GetFloat(value);

    public void SetValue(float value) => SetValue(value, false);

    public void SetValue(float value, bool force)
    {
        newValue = value;
        if (force || !IsRunning || Time.Real >= lastSave + saveRate)
            Write();
        else if (!invoked)
            StartRoutine(WriteLater());
    }

    public void SetValueDelayled()
    {
        invoked = false;
        Write();
    }

    protected override void OnEnable()
    {
        slider = Get<Slider>();
        UpdateValue();
    }

    protected override void OnDisable()
    {
        StopRoutines();
        if (invoked) SetValueDelayled();
    }

    private IEnumerator<Wait> WriteLater()
    {
        invoked = true;
        yield return Wait.RealSeconds(saveRate);
        SetValueDelayled();
    }

    private void Write()
    {
        DataStore.Instance.SetFloat(value, newValue);
        lastSave = Time.Real;
    }
}

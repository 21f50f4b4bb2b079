namespace Pilamo.Persist;

/// <summary>Shows or hides its object by whether a saved int has a given value.</summary>
public sealed class PersistDataEnabler : Component
{
    public string key = "";
    public int value;
    public bool enableIfTrue = true;

    public void Resolve()
    {
        var matches = PersistData.Instance.Get<int>(key) == value;
        Object.Active = matches == enableIfTrue;
    }

    protected override void OnEnable() => Resolve();
}

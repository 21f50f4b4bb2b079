using Pilamo.Persist;

namespace Pilamo;

/// <summary>Shows a number of the save record. A prefix that ends in "|" is a key, with the number as its argument.</summary>
public class GuiStoredIntViewer : Component
{
    public Label text = null!;
    public string prefix = "";
    public string postfix = "";
    public string intToView = "";

    public virtual void Updated(Source source)
    {
        var value = PersistData.Instance.Get<int>(intToView);
        OLogger.LogFormat("returned money = {0}", value);
        Show(value);
    }

    protected void Show(int value) => text.SetTranslatedText($"{prefix}{value}{postfix}");

    protected override void OnEnable() => Updated(default);

    protected override void OnStart()
    {
        PersistData.Instance.Subscribe(Updated, intToView);
        Updated(default);
    }

    protected override void OnDestroy() => PersistData.Unsubscribe(intToView, Updated);
}

namespace Pilamo.Guide;

/// <summary>One thing that the guide points out.</summary>
public sealed class GuideStep
{
    public string name = "";
    public GuideCondition? waitFor;
    public SceneEvent onShow = new();
    public SceneEvent onEnd = new();
    public SceneEvent onCancel = new();
    public Button? buttonToPerform;

    /// <summary>An interrupted guide may resume here.</summary>
    public bool canStartFrom;

    public void Show() => onShow.Invoke();

    public void Perform()
    {
        onEnd.Invoke();
        buttonToPerform.OrNull()?.Clicked.Invoke();
    }

    public override string ToString() => name;
}

namespace Pilamo.Confirmator;

/// <summary>An authored question. It has a cancel button only when something is wired to that.</summary>
public sealed class Confirm : Component
{
    public string header = "";
    public string text = "";
    public string cancelText = "";
    public string confirmText = "";
    public SceneEvent successCallback = new();
    public SceneEvent cancelCallback = new();

    public void Show() => ConfirmationManager.instance.Confirm(
        header, text, cancelText, confirmText, successCallback.Invoke, cancelCallback.WiredCount > 0 ? cancelCallback.Invoke : null);
}

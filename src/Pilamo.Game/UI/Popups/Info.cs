/*
 * Shows its authored texts in the scene's dialog and runs the wired callback once the notice is
 * answered.
 */
namespace Pilamo.Confirmator;

/// <summary>An authored notice with one button.</summary>
public sealed class Info : Component
{
    public string header = "";
    public string text = "";
    public string buttonText = "";
    public SceneEvent callback = new();

    public void Show() => ConfirmationManager.instance.Info(header, text, buttonText, callback.Invoke);
}

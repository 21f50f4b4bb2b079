namespace Pilamo.Popup;

/// <summary>Lets a popup's content close the window or show its spinner.</summary>
public sealed class PopupController : Component
{
    public void Close() => PopupWindow.instance?.Hide();

    public void EnableLoader(bool enable) => PopupWindow.instance.loader.Active = enable;
}

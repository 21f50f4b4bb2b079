namespace Pilamo.Popup;

/// <summary>Lets a popup's content close the window or show its spinner. Both do nothing in a scene without the window.</summary>
public sealed class PopupController : Component
{
    public void Close()
    {
        if (PopupWindow.isActive) PopupWindow.instance?.Hide();
    }

    public void EnableLoader(bool enable) => PopupWindow.instance?.loader.Active = enable;
}

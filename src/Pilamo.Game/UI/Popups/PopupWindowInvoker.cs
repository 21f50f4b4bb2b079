/*
 * Passes the authored content, header, width and trace flag to the shared popup window each time
 * Invoke is called.
 */
namespace Pilamo.Popup;

/// <summary>Lets a button open an authored popup.</summary>
public sealed class PopupWindowInvoker : Component
{
    public SceneObject content = null!;
    public string header = "";
    public int specificWidth;
    public bool allowTrace;

    public void Invoke() => PopupWindow.instance.ShowPopup(content, header, trace: allowTrace, width: specificWidth);
}

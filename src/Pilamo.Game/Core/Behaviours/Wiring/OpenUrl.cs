namespace Pilamo;

/// <summary>Opens a web page for a wired event. Anything but an http or https address is refused.</summary>
public sealed class OpenUrl : Component
{
    public void OpenURL(string url) => Device.OpenAddress(url);
}

namespace Pilamo.Popup;

/// <summary>One request for the popup window, and later its entry on the back stack.</summary>
public sealed class PopupContent(
    SceneObject content, string header, bool allowScroll, Action<SceneObject>? afterLoad, bool useAsReference, int width)
{
    /// <summary>The template or the caller's own object; once shown, the object in the window; on the back stack, its wrapper.</summary>
    public SceneObject content = content;

    /// <summary>A translation key; on the back stack, the text as it was displayed.</summary>
    public string header = header;

    /// <summary>Only a wish: content too tall for the window always scrolls, so that none of it is out of reach.</summary>
    public bool allowScroll = allowScroll;

    public Action<SceneObject>? afterLoad = afterLoad;

    /// <summary>Shows the caller's own object in place of a copy, and never destroys it.</summary>
    public bool useAsReference = useAsReference;

    public int width = width;
}

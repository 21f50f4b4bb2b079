namespace Pilamo.Popup;

public sealed partial class PopupWindow
{
    /// <summary>Callers' own objects, which the window may show but never destroys.</summary>
    private readonly HashSet<SceneObject> borrowed = [];

    private SceneObject? actualContent;
    private Transform? shelf;

    /// <summary>
    /// Content that came in by a slide scrolls already when it is exactly as tall as the window may grow;
    /// content shown first scrolls only when it is taller.
    /// </summary>
    private bool slidIn;

    /// <summary>Where borrowed objects wait, switched off, until they are shown again.</summary>
    private Transform Shelf
    {
        get
        {
            shelf ??= RectTransform.Create("Shelf", Transform);
            shelf.Object.Active = false;
            return shelf;
        }
    }

    private void Place(PopupContent popup)
    {
        if (popup.useAsReference)
            borrowed.Add(popup.content);
        else
            popup.content = popup.content.Copy(content);
        Adopt(popup.content);
    }

    private void Adopt(SceneObject shown)
    {
        actualContent = shown;
        content.AnchoredPosition = Vector2.Zero;
        scrollingArea.Velocity = Vector2.Zero;

        var rect = (RectTransform)shown.Transform;
        rect.SetParent(content, keepWorld: false);
        rect.LocalScale = Vector3.One;
        rect.AnchoredPosition = Vector2.Zero;
        shown.Active = true;
    }

    /// <summary>Removes a content object, or a wrapper with the one inside it.</summary>
    private void Discard(SceneObject? leaving)
    {
        if (!leaving.IsAlive()) return;
        if (borrowed.Remove(leaving))
        {
            leaving.Transform.SetParent(Shelf, keepWorld: false);
            return;
        }

        if (leaving.Name == WrapperName && leaving.Transform.Children.Count > 0) Discard(leaving.Transform.Children[0].Object);

        // Destruction waits for the end of the frame, and the window may open again before that.
        leaving.Active = false;
        leaving.Destroy();
    }

    /// <summary>Sizes the content area, switches scrolling to suit, and returns the size that the window should have.</summary>
    private Vector2 Fit(PopupContent popup)
    {
        // Text wraps, so its height is known only at the width to come.
        var size = window.SizeDelta;
        var shown = (RectTransform)popup.content.Transform;
        window.SizeDelta = size with { X = popup.width };
        Layout.Refresh(shown);
        window.SizeDelta = size;

        content.SetSize(Axis.Vertical, shown.SizeDelta.Y);
        var height = shown.SizeDelta.Y + headerSize;
        SetScroll(slidIn ? height >= maxSize : height > maxSize);
        return new Vector2(popup.width, MathF.Min(height, maxSize));
    }

    /// <summary>Content changes its height when it is filled in, or when the language changes.</summary>
    private void FollowContent(PopupContent popup)
    {
        if (!popup.content.IsAlive() || Scalar.Approximately(((RectTransform)popup.content.Transform).SizeDelta.Y, content.SizeDelta.Y)) return;
        ResizeFor(popup);
        if (!scrollingArea.Vertical) content.AnchoredPosition = Vector2.Zero;
    }

    private void SetScroll(bool scroll)
    {
        scrollingArea.Vertical = scroll;
        SetMask(scroll);
    }

    private void SetMask(bool enabled)
    {
        mask.Enabled = enabled;
        mask.Get<Graphic>()?.Enabled = enabled;
    }
}

/*
 * Slides one content out of the open window while another slides in, and keeps a stack of entries
 * to go back to. Going forward, the old entry leaves to the left and the new one enters from the
 * right; Back runs the other way. An entry that leaves is wrapped, and its content field then
 * holds the wrapper, so Unwrap must restore it before the entry is shown again.
 */
using Pilamo.ValueAnimator;

namespace Pilamo.Popup;

public sealed partial class PopupWindow
{
    private const string WrapperName = "tracedContent";
    private const float SlideSeconds = 0.3f;

    // Places of the content, in widths of the window.
    private const int Left = -1;
    private const int Middle = 0;
    private const int Right = 1;

    private readonly Stack<PopupContent> stackTrace = new();

    /// <summary>Returns to the previous content, or closes the window when there is none.</summary>
    public void Back()
    {
        if (!stackTrace.TryPop(out var previous))
        {
            Hide();
            return;
        }

        SlideOut(actual!, Right, discard: true);
        actual = previous;
        // The stored header is displayed text, not a key, so the label leaves language tracking
        // before it is set directly.
        LanguageManager.Untrack(headerText);
        headerText.Text = previous.header;
        Unwrap(previous);
        SlideIn(previous, Left);
    }

    /// <summary>
    /// Place -1 gives anchors from -1 to 0, one full width to the left of the middle.
    /// </summary>
    private static void Anchor(RectTransform rect, int place)
    {
        rect.AnchorMin = new Vector2(place, 1);
        rect.AnchorMax = new Vector2(place + 1, 1);
    }

    private void ShowInTrace(PopupContent popup, bool removeLast)
    {
        var old = actual!;
        // Saved now, because the label is about to take the new header.
        old.header = headerText.Text;
        // An entry to be removed is not pushed, so Back skips it and returns to the one before.
        if (!removeLast) stackTrace.Push(old);
        SlideOut(old, Left, removeLast);
        actual = popup;
        headerText.SetTranslatedText(popup.header);
        // Must follow SlideOut: wrapping copies the content area's scroll offset, which Place
        // resets to zero.
        Place(popup);
        SlideIn(popup, Right);
    }

    private void SlideOut(PopupContent old, int place, bool discard)
    {
        var wrapper = Wrap(old);
        Slide(wrapper, place, () =>
        {
            if (discard)
                Discard(wrapper.Object);
            else
                wrapper.Object.Active = false;
        });
    }

    private void SlideIn(PopupContent popup, int from)
    {
        isAnimating = true;
        backButton?.Active = stackTrace.Count > 0;
        Anchor(content, from);
        Slide(content, Middle, SlideEnd);
        // Set before ResizeFor, since Fit reads it to decide about scrolling.
        slidIn = true;
        ResizeFor(popup);
        // Fit may have switched the mask off, but both contents reach beyond the window during the
        // slide. SlideEnd restores the setting that suits the scrolling.
        SetMask(true);
        // Runs on the way back too, so it can be called more than once for the same content.
        popup.afterLoad?.Invoke(popup.content);
    }

    private void SlideEnd()
    {
        SetMask(scrollingArea.Vertical);
        isAnimating = false;
    }

    private void Slide(RectTransform rect, int place, Action atEnd) => animator.addAnimation(
        rect, new Anchors(new Vector2(place, 1), new Vector2(place + 1, 1)), SlideSeconds, atEnd, 1, AnimatorCurve.SmoothestEaseInOut);

    private void ResizeFor(PopupContent popup) =>
        animator.addAnimation(window, new Size(Fit(popup)), SlideSeconds, curve: AnimatorCurve.SmoothestEaseInOut);

    /// <summary>Moves an entry's content into a stand-in for the content area, so that the two can slide apart.</summary>
    private RectTransform Wrap(PopupContent entry)
    {
        var wrapper = RectTransform.Create(WrapperName, content.Parent);
        wrapper.AnchorMin = content.AnchorMin;
        wrapper.AnchorMax = content.AnchorMax;
        wrapper.Pivot = content.Pivot;
        wrapper.SizeDelta = content.SizeDelta;
        wrapper.AnchoredPosition = content.AnchoredPosition;
        // Content on its way out must not take clicks.
        wrapper.Object.Add(new CanvasGroup { BlocksRaycasts = false });
        entry.content.Transform.SetParent(wrapper, keepWorld: false);
        entry.content = wrapper.Object;
        return wrapper;
    }

    /// <summary>Only what is in the content area scrolls, so returning content moves back there.</summary>
    private void Unwrap(PopupContent entry)
    {
        var wrapper = entry.content;
        entry.content = wrapper.Transform.Children[0].Object;
        // Adopt takes the content out first; Discard would otherwise remove it along with the
        // wrapper.
        Adopt(entry.content);
        Discard(wrapper);
    }

    private void ClearTrace()
    {
        while (stackTrace.TryPop(out var entry)) Discard(entry.content);
    }
}

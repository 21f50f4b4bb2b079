namespace Orvane.Engine;

/// <summary>Shows which part of a scroll view's content is in sight, and scrolls it when dragged.</summary>
public sealed class ScrollBar : Control, IDragHandler
{
    private const float ShortestHandle = 0.12f;

    private ScrollView? view;
    private Axis axis;

    // From the handle's start to where it is held, as a share of the bar.
    private float grip;

    /// <summary>A child whose anchors span the part in sight; it is hidden while everything is.</summary>
    public required RectTransform Handle { get; init; }

    bool IDragHandler.DragsAtOnce => true;

    private float HandleStart => Handle.AnchorMin[(int)axis];

    private float HandleLength => Handle.AnchorMax[(int)axis] - HandleStart;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsHeld) Follow(pointer);
    }

    internal void Show(ScrollView shown, Axis along)
    {
        (view, axis) = (shown, along);
        var range = ScrollRange.Of(shown.Content, along);
        Handle.Object.Active = range.Travel >= 1;
        if (!Handle.Object.Active) return;

        var length = MathF.Max(ShortestHandle, range.View / (range.View + range.Travel + MathF.Abs(range.Overshoot)));
        var start = Scalar.Clamp01(range.Offset / range.Travel) * (1 - length);
        Handle.AnchorMin = Handle.AnchorMin.WithElement((int)axis, start);
        Handle.AnchorMax = Handle.AnchorMax.WithElement((int)axis, start + length);
    }

    protected override void OnPress(PointerEvent pointer)
    {
        grip = Along(pointer) - HandleStart;
        if (grip < 0 || grip > HandleLength) grip = HandleLength / 2;
        Follow(pointer);
    }

    private float Along(PointerEvent pointer) =>
        ((RectTransform.ScreenToLocal(pointer.Position) - RectTransform.Rect.Min) / RectTransform.Size)[(int)axis];

    private void Follow(PointerEvent pointer)
    {
        if (Handle.Object.Active) view?.ScrollTo(axis, Scalar.InverseLerp(0, 1 - HandleLength, Along(pointer) - grip));
    }
}

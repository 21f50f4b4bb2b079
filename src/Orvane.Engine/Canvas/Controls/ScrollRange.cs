namespace Orvane.Engine;

/// <summary>Where a scroll view stands on one axis, in canvas units.</summary>
/// <param name="Offset">From the content's left or bottom edge to the view's.</param>
/// <param name="Travel">The largest offset; 0 when the content fits.</param>
/// <param name="View">The length of the view.</param>
internal readonly record struct ScrollRange(float Offset, float Travel, float View)
{
    /// <summary>How far the content has gone past an end; moving it by this much brings it back.</summary>
    public float Overshoot => Offset - Scalar.Clamp(Offset, 0, Travel);

    /// <summary>Content that is shorter than its view rests at its pivot.</summary>
    public static ScrollRange Of(RectTransform content, Axis axis)
    {
        var i = (int)axis;
        var view = ((RectTransform)content.Parent!).Rect;
        var length = content.Size[i] * content.LocalScale[i];
        var padded = MathF.Max(length, view.Size[i]);
        var start = content.LocalPosition[i] - padded * content.Pivot[i];
        return new ScrollRange(view.Min[i] - start, padded - view.Size[i], view.Size[i]);
    }
}

/*
 * Setting selected starts a scroll that OnUpdate carries on frame by frame. Each frame
 * PositionShowing works out anew the scroll position that brings the child inside the view, and
 * the view moves part of the way there until it is close enough to rest.
 */
namespace Pilamo;

/// <summary>Scrolls the view beside it until the selected child is in sight.</summary>
public sealed class ScrollRectEnsureVisible : Component
{
    private const float RestDistance = 0.01f;

    public float scrollSpeed = 10;

    private bool animate;

    public RectTransform? selected
    {
        get;
        set
        {
            field = value;
            animate = true;
        }
    }

    protected override void OnUpdate()
    {
        // The request is kept while the child is inactive, so scrolling begins once it is active.
        if (!animate || !selected.IsAlive() || !selected.Object.IsActive) return;
        var scroll = Require<ScrollView>();
        var target = PositionShowing(selected, scroll);
        scroll.Position = Vector2.Mix(scroll.Position, target, scrollSpeed * Time.Delta);
        if (Vector2.Distance(scroll.Position, target) < RestDistance) animate = false;
    }

    private static (Vector2 Min, Vector2 Max) Corners(RectTransform rect) =>
        (Vector2.Transform(rect.Rect.Min, rect.LocalToScreen), Vector2.Transform(rect.Rect.Max, rect.LocalToScreen));

    private Vector2 PositionShowing(RectTransform target, ScrollView scroll)
    {
        var (child, view, content) = (Corners(target), Corners((RectTransform)Transform), Corners(scroll.Content));
        var position = scroll.Position;
        for (var axis = 0; axis < 2; axis++)
        {
            var length = content.Max[axis] - content.Min[axis];
            // Positions are fractions of the content's length: a child starting 250 into content
            // 1000 long gives 0.25. An axis on which the child is already in sight keeps its
            // position, so the distance there is zero.
            if (child.Min[axis] < view.Min[axis]) position[axis] = (child.Min[axis] - content.Min[axis]) / length;
            if (child.Max[axis] > view.Max[axis]) position[axis] = (child.Max[axis] - content.Min[axis]) / length;
        }

        return position;
    }
}

/*
 * Screens lie at equal steps along a scroll position from 0 to 1. Ending a drag, or calling up,
 * down or setScreen, sets desiredPos through SnapTo, and OnUpdate then eases the view towards it
 * and raises onScreenChanged on arrival. Beginning a drag cancels the easing, so that it does not
 * pull against the pointer.
 */
namespace Pilamo;

/// <summary>Makes the horizontal scroll view beside it snap to whole screens, and turn one further on a flick.</summary>
public class ScrollRectSnapHelper : Component, IDragHandler
{
    private const float RestDistance = 0.001f;

    public int NumberOfScreens = 3;
    public float ThrowSpeed = 5;
    public float FlickPercentThreshold = 0.05f;
    public float FlickTimeThreshold = 0.2f;
    public float eventCallDistanceLimit = 0.01f;
    public SceneEvent<int> onScreenChanged = new();

    private float dragStartPos;
    private float flickStartTimeStamp;
    private bool canAnimate;
    private bool moving;
    private bool eventCaled;

    public float desiredPos { get; private set; }

    public bool Animated => canAnimate || moving;

    public ScrollView ScrollRect => Require<ScrollView>();

    /// <summary>
    /// Three screens give a step of 0.5, so they lie at 0, 0.5 and 1. The lower bound of 1 avoids
    /// dividing by zero for a single screen.
    /// </summary>
    private float screenStep => 1f / Math.Max(1, NumberOfScreens - 1);

    private float Position
    {
        get => ScrollRect.HorizontalPosition;
        set => ScrollRect.HorizontalPosition = value;
    }

    private int NearestScreen => Scalar.RoundToInt(Position / screenStep);

    public void up() => SnapTo(Scalar.Clamp01((NearestScreen + 1) * screenStep));

    public void down() => SnapTo(Scalar.Clamp01((NearestScreen - 1) * screenStep));

    /// <summary>
    /// Screens count from zero, and the index is not clamped here as it is in up and down.
    /// </summary>
    public void setScreen(int screen) => SnapTo(screen * screenStep);

    public void setScreenImmediately(int screen) => Position = desiredPos = screen * screenStep;

    public void Cancel() => canAnimate = moving = eventCaled = false;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        Cancel();
        moving = true;
        dragStartPos = Position;
        flickStartTimeStamp = Time.Game;
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        moving = false;
        var target = Scalar.Clamp01(NearestScreen * screenStep);
        var dragged = Position - dragStartPos;
        // With three screens, a quick drag from 0 to 0.1 is a flick: the nearest screen is still
        // 0, but flickedTo is 0.5, which is further from the start and wins.
        var flicked = Time.Game - flickStartTimeStamp < FlickTimeThreshold && MathF.Abs(dragged) > FlickPercentThreshold;

        // A flick turns one screen on from where the drag began: one that was dragged past half a screen is not turned twice.
        var flickedTo = Scalar.Clamp01((Scalar.RoundToInt(dragStartPos / screenStep) + Scalar.Sign(dragged)) * screenStep);
        SnapTo(flicked && MathF.Abs(flickedTo - dragStartPos) > MathF.Abs(target - dragStartPos) ? flickedTo : target);
    }

    protected override void OnUpdate()
    {
        if (!canAnimate) return;
        Position = Scalar.Lerp(Position, desiredPos, Time.Delta * ThrowSpeed);
        var distance = MathF.Abs(desiredPos - Position);
        // The event comes at this wider limit, before the easing ends at RestDistance. In the
        // frames between, eventCaled keeps it from being raised again.
        if (distance >= eventCallDistanceLimit)
        {
            eventCaled = false;
            return;
        }

        // Before the event, whose listeners may choose another screen.
        if (distance < RestDistance) canAnimate = false;
        if (eventCaled) return;
        eventCaled = true;
        onScreenChanged.Invoke(Scalar.RoundToInt(desiredPos / screenStep));
    }

    private void SnapTo(float position)
    {
        desiredPos = position;
        canAnimate = true;
        // Cleared even if the target is the present screen, so snapping back to it raises the
        // event again.
        eventCaled = false;
    }
}

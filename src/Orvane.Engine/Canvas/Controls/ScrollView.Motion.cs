/*
 * Moves the content by drag, spring, wheel or momentum, each axis on its own. Drag events place
 * the content directly through Pull; Advance then measures their speed while the drag lasts, and
 * otherwise picks one motion, with a return from past an end going first. The motions share
 * velocity and wheelDistance, which Halt clears together.
 */
namespace Orvane.Engine;

public sealed partial class ScrollView : IDragHandler
{
    /// <summary>The share of its speed that coasting content keeps after a second.</summary>
    private const float Glide = 0.1f;

    /// <summary>Canvas units a second.</summary>
    private const float RestSpeed = 2;

    private const float SpringSeconds = 0.1f;
    private const float WheelSeconds = 0.06f;

    /// <summary>How long the speed of a drag is remembered for the throw at its end.</summary>
    private const float ThrowSeconds = 0.05f;

    /// <summary>How much of a pull past an end the content follows at first.</summary>
    private const float Give = 0.5f;

    private Vector2 velocity;
    private Vector2 wheelDistance;
    private Vector2 draggedThisFrame;
    /// <summary>
    /// In the viewport's space, so the content's own movement does not disturb it.
    /// </summary>
    private Vector2 grabPoint;

    // Where the drag alone would have put the content, before the ends hold it back.
    private Vector2 pulledTo;

    public bool IsDragging { get; private set; }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = CanvasGroup.AllowsInteraction(Transform);
        // Starts from the press, so the way the pointer went before the drag began is made up in
        // the first OnDrag.
        grabPoint = Viewport.ScreenToLocal(pointer.PressPosition);
        pulledTo = Content.AnchoredPosition;
        Halt(Axis.Horizontal);
        Halt(Axis.Vertical);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsDragging) return;
        var point = Viewport.ScreenToLocal(pointer.Position);
        var before = Content.AnchoredPosition;
        pulledTo += point - grabPoint;
        grabPoint = point;
        if (Horizontal) Pull(Axis.Horizontal);
        if (Vertical) Pull(Axis.Vertical);
        draggedThisFrame = Content.AnchoredPosition - before;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => IsDragging = false;

    /// <summary>
    /// The share of a gap to close in this frame. Being exponential, it closes as much in two short
    /// frames as in one of their joint length.
    /// </summary>
    private static float Ease(float seconds) => 1 - MathF.Exp(-Time.UnscaledDelta / seconds);

    private void Pull(Axis axis)
    {
        Move(axis, pulledTo[(int)axis] - Content.AnchoredPosition[(int)axis]);
        var range = ScrollRange.Of(Content, axis);
        // Flattens out towards half the view's length: in a view of 400, a pull of 100 past the
        // end shows as 40.
        var stretch = Elastic ? range.Overshoot * Give / (1 + MathF.Abs(range.Overshoot) / MathF.Max(1, range.View)) : 0;
        Move(axis, range.Overshoot - stretch);
    }

    private void Advance(Axis axis)
    {
        // MeasureThrow divides by this time.
        if (Time.UnscaledDelta <= 0) return;
        var overshoot = ScrollRange.Of(Content, axis).Overshoot;
        if (IsDragging)
            MeasureThrow(axis);
        else if (MathF.Abs(overshoot) > Tolerance)
            SpringBack(axis, overshoot);
        else if (wheelDistance[(int)axis] != 0)
            FollowWheel(axis);
        else
            Coast(axis);
    }

    private void MeasureThrow(Axis axis)
    {
        var i = (int)axis;
        velocity[i] = Inertia ? Scalar.Lerp(velocity[i], draggedThisFrame[i] / Time.UnscaledDelta, Ease(ThrowSeconds)) : 0;
        // Cleared once used, so frames without a drag event count as standing still and a pause
        // before letting go weakens the throw.
        draggedThisFrame[i] = 0;
    }

    private void SpringBack(Axis axis, float overshoot)
    {
        var speed = velocity[(int)axis];
        // Starts with the current speed, so a throw can run on past the end before it turns back.
        // Without Elastic the whole way is taken at once.
        var step = Elastic ? Scalar.SmoothDamp(0, overshoot, ref speed, SpringSeconds, Time.UnscaledDelta) : overshoot;
        var arrives = MathF.Abs(overshoot - step) <= Tolerance;
        Move(axis, arrives ? overshoot : step);
        // Also drops wheel travel still to come, which would otherwise push against the end again.
        Halt(axis);
        if (!arrives) velocity[(int)axis] = speed;
    }

    private void FollowWheel(Axis axis)
    {
        var left = wheelDistance[(int)axis];
        // The last unit is taken whole, since shares of a remainder would never use it up.
        var step = MathF.Abs(left) < 1 ? left : left * Ease(WheelSeconds);
        wheelDistance[(int)axis] -= step;
        Move(axis, step);
        StopAtEnds(axis);
    }

    private void Coast(Axis axis)
    {
        var speed = velocity[(int)axis] * MathF.Pow(Glide, Time.UnscaledDelta);
        velocity[(int)axis] = Inertia && MathF.Abs(speed) > RestSpeed ? speed : 0;
        Move(axis, velocity[(int)axis] * Time.UnscaledDelta);
        // Elastic content may run over the end here; the next Advance hands it to SpringBack with
        // its speed kept.
        if (!Elastic) StopAtEnds(axis);
    }

    private void StopAtEnds(Axis axis)
    {
        var overshoot = ScrollRange.Of(Content, axis).Overshoot;
        if (MathF.Abs(overshoot) <= Tolerance) return;
        Move(axis, overshoot);
        Halt(axis);
    }

    private void Halt(Axis axis)
    {
        velocity[(int)axis] = 0;
        wheelDistance[(int)axis] = 0;
    }

    private void Move(Axis axis, float distance)
    {
        if (distance != 0) Content.AnchoredPosition += distance * (axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY);
    }
}

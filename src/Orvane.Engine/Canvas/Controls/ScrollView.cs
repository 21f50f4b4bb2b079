namespace Orvane.Engine;

/// <summary>Moves content that is larger than its parent by drag and wheel, with inertia and elastic ends, on real time.</summary>
public sealed partial class ScrollView : Component, IScrollHandler
{
    /// <summary>Content that sticks out by less than this, in canvas units, counts as fitting.</summary>
    private const float Tolerance = 0.01f;

    private Vector2? announced;

    /// <summary>Its parent is the view, which usually has a <see cref="Mask"/>.</summary>
    public required RectTransform Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>Lets the content be pulled past its ends and spring back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Canvas units for one notch of the wheel.</summary>
    public float WheelStep { get; set; } = 96;

    public ScrollBar? HorizontalBar { get; set; }

    public ScrollBar? VerticalBar { get; set; }

    /// <summary>Raised with <see cref="Position"/> in the late update of each frame in which it changed.</summary>
    public SceneEvent<Vector2> Scrolled { get; } = new();

    /// <summary>Of the content, in canvas units a second.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right.</summary>
    public Vector2 Position
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition
    {
        get => PositionOn(Axis.Horizontal);
        set => ScrollTo(Axis.Horizontal, value);
    }

    /// <summary>1 is the top.</summary>
    public float VerticalPosition
    {
        get => PositionOn(Axis.Vertical);
        set => ScrollTo(Axis.Vertical, value);
    }

    public RectTransform Viewport => (RectTransform)Content.Parent!;

    void IScrollHandler.OnScroll(PointerEvent pointer)
    {
        if (IsDragging || !CanvasGroup.AllowsInteraction(Transform)) return;
        velocity = Vector2.Zero;
        wheelDistance += pointer.Wheel * WheelStep * (Vertical ? -Vector2.UnitY : Vector2.UnitX);
    }

    internal void ScrollTo(Axis axis, float position)
    {
        // Callers often scroll a list that they have only just filled.
        Layout.Refresh(Transform);
        var range = ScrollRange.Of(Content, axis);
        Move(axis, range.Offset - position * range.Travel);
        Halt(axis);
    }

    protected override void OnLateUpdate()
    {
        if (Input.PointerWentDown && Viewport.Contains(Input.PointerPosition)) velocity = Vector2.Zero;
        if (Horizontal) Advance(Axis.Horizontal);
        if (Vertical) Advance(Axis.Vertical);
        HorizontalBar?.Show(this, Axis.Horizontal);
        VerticalBar?.Show(this, Axis.Vertical);
        Announce();
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Halt(Axis.Horizontal);
        Halt(Axis.Vertical);
    }

    private float PositionOn(Axis axis)
    {
        var range = ScrollRange.Of(Content, axis);
        var start = axis == Axis.Vertical ? 1 : 0;
        return range.Travel > Tolerance ? range.Offset / range.Travel : start;
    }

    private void Announce()
    {
        var position = Position;
        if (position == announced) return;
        announced = position;
        Scrolled.Invoke(position);
    }
}

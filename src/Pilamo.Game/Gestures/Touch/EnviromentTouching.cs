namespace Pilamo;

/// <summary>The full-screen touch area: a press taps the thing under it, or else begins a stroke.</summary>
public sealed class EnviromentTouching : Component, IPressHandler
{
    private const float Reach = 1000;

    /// <summary>Where a tap is tried, in screen heights from the pointer: a near miss counts.</summary>
    private static readonly Vector2[] Probes = [new(0, 0), new(0, -1f / 22), new(0, 1f / 22), new(1f / 30, 0), new(-1f / 30, 0)];

    /// <summary>Whether the last press has tapped something.</summary>
    public bool touched;

    public bool disable;
    public string touchSound = "touchPart";
    public LayerMask layer;

    /// <summary>Taps on the click in place of the press.</summary>
    public bool onlyTouch;

    public GesturatorEnabler? enabler;

    /// <summary>In screen widths.</summary>
    public float maxMoveDeltaForClick = 0.1f;

    public bool Disable { get => disable; set => disable = value; }

    public bool OnlyTouch { get => onlyTouch; set => onlyTouch = value; }

    public Camera? Cam => field = field.OrNull() ?? Camera.Main;

    public void OnPointerDown(PointerEvent pointer)
    {
        touched = false;
        if (!onlyTouch) Touch();
        enabler?.enable();
    }

    public void OnPointerUp(PointerEvent pointer) => enabler?.disable();

    public void OnClick(PointerEvent pointer)
    {
        if (onlyTouch && Vector2.Distance(pointer.PressPosition, pointer.Position) <= maxMoveDeltaForClick * Screen.Width) Touch();
    }

    public void Touch() => Tap(TouchableNear(Input.PointerPosition));

    public void Touch(Vector2 position) => Tap(TouchableAt(position));

    /// <summary>What a press at this pixel would tap.</summary>
    public ITouchable? TouchableNear(Vector2 position)
    {
        foreach (var probe in Probes)
        {
            if (TouchableAt(position + probe * Screen.Height) is { } touchable) return touchable;
        }

        return null;
    }

    protected override void OnEnable() => enabler ??= Get<GesturatorEnabler>();

    private ITouchable? TouchableAt(Vector2 position)
    {
        if (disable || Cam is not { } camera || !Physics.Raycast(camera.ScreenRay(position), out var hit, Reach, layer)) return null;
        return hit.Collider.Get<ITouchable>() ?? hit.Collider.Transform.Parent?.Get<ITouchable>();
    }

    private void Tap(ITouchable? touchable)
    {
        touched = touchable is not null;
        if (touchable is null) return;

        SoundEffectPlayer.Instance.play(touchSound);
        touchable.touch();
    }
}

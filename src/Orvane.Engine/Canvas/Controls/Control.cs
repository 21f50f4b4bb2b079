namespace Orvane.Engine;

/// <summary>Something on a canvas that the player operates. It knows its state and leaves the look to others.</summary>
public abstract class Control : Component, IHoverHandler, IPressHandler
{
    private bool held;

    /// <summary>The control's own switch. Switched off, it still covers what lies behind it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Running, switched on and locked by no group.</summary>
    public bool IsUsable => IsRunning && Interactable && CanvasGroup.AllowsInteraction(Transform);

    public bool IsHovered { get; private set; }

    /// <summary>A press began on the control and has not ended, though it may have moved off.</summary>
    public bool IsHeld => held && IsUsable;

    public bool IsPressed => IsHovered && IsHeld;

    public RectTransform RectTransform => (RectTransform)Transform;

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => IsHovered = false;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        held = IsUsable;
        if (held) OnPress(pointer);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => held = false;

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable) OnClick();
    }

    protected virtual void OnPress(PointerEvent pointer) { }

    protected virtual void OnClick() { }

    protected override void OnDisable()
    {
        held = false;
        IsHovered = false;
    }
}

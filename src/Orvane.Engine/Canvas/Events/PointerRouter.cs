/*
 * Feeds one frame of pointer input to scene objects, in a fixed order: hovers, press, drag,
 * release, wheel. A press and release that fall in the same frame therefore still make a click.
 * Pressing stores the object that takes the press and the one that takes a drag, which may differ.
 * Later drags go to the stored object even when the pointer has left it, and the release clears
 * both.
 */
namespace Orvane.Engine;

/// <summary>Turns the pointer's state into hovers, presses, clicks, drags and scrolls of the objects under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press may wander and still be a click, in inches.</summary>
    private const float DragThreshold = 0.1f;

    private readonly HandlerCalls calls = new();
    /// <summary>
    /// The target and its ancestors, with or without a hover handler, as sending skips components
    /// that have none.
    /// </summary>
    private readonly List<SceneObject> hovered = [];
    private SceneObject? pressed;
    private SceneObject? dragged;
    private Vector2 pressPosition;
    private float dragDistance;
    private bool dragging;

    /// <summary>The object whose graphic is under the pointer.</summary>
    public SceneObject? Target { get; private set; }

    private PointerEvent Pointer => new(Input.PointerPosition, pressPosition, Input.Wheel);

    public void Route(SceneObject? target)
    {
        Target = target;
        LeaveHovered();
        EnterHovered();
        if (Input.PointerWentDown) Press();
        if (Input.PointerHeld && Input.PointerDelta != Vector2.Zero) Drag();
        if (Input.PointerWentUp) Release();
        if (Input.Wheel != 0) Scroll();
    }

    private void LeaveHovered()
    {
        // Backwards, so that removing an entry does not shift those still to be visited.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            // Moving from a button's label to its background keeps the button hovered, as it is
            // still above the target.
            if (Target.IsAlive() && Target.Transform.IsWithin(left.Transform)) continue;
            hovered.RemoveAt(i);
            calls.Send<IHoverHandler>(left, Pointer, static (handler, pointer) => handler.OnPointerExit(pointer));
        }
    }

    private void EnterHovered()
    {
        for (var node = Target?.Transform; node is not null; node = node.Parent)
        {
            if (hovered.Contains(node.Object)) continue;
            hovered.Add(node.Object);
            calls.Send<IHoverHandler>(node.Object, Pointer, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private void Press()
    {
        var dragHandler = HandlerCalls.Nearest<IDragHandler>(Target);
        dragged = (dragHandler as Component)?.Object;
        // In pixels: at 160 dots an inch, a press must move more than 16 to become a drag.
        dragDistance = dragHandler is { DragsAtOnce: true } ? 0 : DragThreshold * Screen.Dpi;
        // Set before the handlers are told, as the event they receive carries it.
        pressPosition = Input.PointerPosition;
        pressed = HandlerCalls.Taker<IPressHandler>(Target);
        calls.Send<IPressHandler>(pressed, Pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag()
    {
        if (dragged is null) return;
        if (!dragging && Vector2.Distance(Input.PointerPosition, pressPosition) > dragDistance) BeginDrag();
        if (dragging) calls.Send<IDragHandler>(dragged, Pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void BeginDrag()
    {
        dragging = true;
        // An object that takes both keeps its press until the release; any other gets its up now
        // and no click.
        if (pressed != dragged) EndPress();
        calls.Send<IDragHandler>(dragged, Pointer, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void Release()
    {
        // Decided first, because ending the press clears it.
        var clicked = !dragging && pressed == HandlerCalls.Taker<IPressHandler>(Target) ? pressed : null;
        EndPress();
        calls.Send<IPressHandler>(clicked, Pointer, static (handler, pointer) => handler.OnClick(pointer));
        if (dragging) calls.Send<IDragHandler>(dragged, Pointer, static (handler, pointer) => handler.OnEndDrag(pointer));
        dragging = false;
        dragged = null;
    }

    private void EndPress()
    {
        calls.Send<IPressHandler>(pressed, Pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        pressed = null;
    }

    private void Scroll() =>
        calls.Send<IScrollHandler>(HandlerCalls.Taker<IScrollHandler>(Target), Pointer, static (handler, pointer) => handler.OnScroll(pointer));
}

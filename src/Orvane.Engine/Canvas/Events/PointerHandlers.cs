namespace Orvane.Engine;

/// <summary>Hears the pointer come over and leave its object or anything below it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears presses on its object, and those below it that nothing nearer takes.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press has ended, wherever the pointer is now, or another object's drag has taken it over.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Follows the up of a press that ended on this object and never became a drag.</summary>
    void OnClick(PointerEvent pointer) { }
}

/// <summary>Hears drags that start on its object, and those below it that nothing nearer takes.</summary>
public interface IDragHandler
{
    /// <summary>Begins with the first movement, for a control that has no click to tell a drag from.</summary>
    bool DragsAtOnce => false;

    void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>In every frame of the drag in which the pointer has moved.</summary>
    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears the wheel over its object, or below it when nothing nearer takes it.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}

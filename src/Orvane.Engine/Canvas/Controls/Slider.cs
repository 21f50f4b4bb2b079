namespace Orvane.Engine;

/// <summary>Picks a number with a handle that moves along a horizontal track.</summary>
public sealed class Slider : Control, IDragHandler
{
    /// <summary>Moving a limit keeps the value within it and raises nothing.</summary>
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Raises <see cref="Changed"/> when set to another value, by the player or by code.</summary>
    public float Value
    {
        get => Limit(field);
        set
        {
            var before = Value;
            field = float.IsNaN(value) ? before : Limit(value);
            if (field != before) Changed.Invoke(field);
        }
    }

    public SceneEvent<float> Changed { get; } = new();

    /// <summary>Anchored at the value's place in its parent, whose width is the handle's travel.</summary>
    public required RectTransform Handle { get; init; }

    /// <summary>Its right anchor follows the handle.</summary>
    public RectTransform? Fill { get; init; }

    bool IDragHandler.DragsAtOnce => true;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsHeld) OnPress(pointer);
    }

    protected override void OnPress(PointerEvent pointer)
    {
        var track = (RectTransform)Handle.Parent!;
        var along = Scalar.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, track.ScreenToLocal(pointer.Position).X);
        Value = Scalar.Lerp(Min, Max, along);
    }

    protected override void OnEnable() => ShowValue();

    protected override void OnLateUpdate() => ShowValue();

    private float Limit(float value) => Scalar.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);

    private void ShowValue()
    {
        var along = Scalar.InverseLerp(Min, Max, Value);
        Handle.AnchorMin = Handle.AnchorMin with { X = along };
        Handle.AnchorMax = Handle.AnchorMax with { X = along };
        Fill?.AnchorMax = Fill.AnchorMax with { X = along };
    }
}

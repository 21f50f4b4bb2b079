namespace Orvane.Engine;

/// <summary>Clips what lies below its object to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>The mask that clipped this one when the canvas was last walked.</summary>
    public Mask? Outer { get; internal set; }
}

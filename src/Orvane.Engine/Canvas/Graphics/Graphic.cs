namespace Orvane.Engine;

/// <summary>Something drawn in a rectangle of a canvas.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies all that is drawn. Controls show their state with it and so leave <see cref="Color"/> to the game.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => (RectTransform)Transform;
}

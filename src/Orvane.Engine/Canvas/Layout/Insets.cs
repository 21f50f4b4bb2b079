namespace Orvane.Engine;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>The width and the height that the insets take up.</summary>
    public Vector2 Total => new(Left + Right, Bottom + Top);
}

/*
 * Stores one corner and a size, from which the other points are worked out on each read.
 */
namespace Orvane.Engine;

/// <summary>An upright rectangle; (X, Y) is its bottom left corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => new(X + Width, Y + Height);

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Center => Min + Size / 2;

    /// <summary>
    /// Edges may coincide, so a rectangle contains itself.
    /// </summary>
    public readonly bool Contains(Rect other) => X <= other.X && Y <= other.Y && Max.X >= other.Max.X && Max.Y >= other.Max.Y;

    /// <summary>
    /// Leaves out the right and top edges, so a zero width or height holds no point.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;
}

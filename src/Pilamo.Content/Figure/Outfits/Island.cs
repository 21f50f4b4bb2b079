namespace Pilamo.Content;

/// <summary>The rectangle of the texture that one surface is unwrapped into, in cells from the bottom left.</summary>
public readonly record struct Island(BodyPart Part, int Left, int Bottom, int Width, int Height)
{
    /// <summary>Along each side of the texture.</summary>
    public const int Cells = 16;

    /// <summary>In cells. The border inside the rectangle that is painted but not shown, so that neighbours never bleed in.</summary>
    private const float Padding = 0.16f;

    private Vector2 Corner => new Vector2(Left + Padding, Bottom + Padding) / Cells;

    private Vector2 Size => new Vector2(Width - 2 * Padding, Height - 2 * Padding) / Cells;

    /// <summary>The texture coordinate for shares of the way round and along the surface.</summary>
    public Vector2 UvAt(float around, float along) => Corner + new Vector2(around, along) * Size;

    /// <summary>The reverse of <see cref="UvAt"/>; beyond 0 and 1 in the padding.</summary>
    public Vector2 SharesAt(Vector2 uv) => (uv - Corner) / Size;
}

namespace Pilamo.Content;

/// <summary>The cubes a move is made for: level up to an edge, then columns of these heights, the last of which goes on.</summary>
public sealed record Course(float Edge, params int[] Heights)
{
    public static Course Level { get; } = new(0, 0);

    public int HeightAt(float z) => z < Edge ? 0 : Heights[Math.Min((int)(z - Edge), Heights.Length - 1)];
}

namespace Orvane.Engine;

/// <summary>Where content sits in a box that is larger than it.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns alignments into numbers.</summary>
public static class AlignmentExtensions
{
    /// <summary>The place as an anchor or pivot: (0, 0) is the bottom left and (1, 1) the top right.</summary>
    public static Vector2 Point(this Alignment alignment)
    {
        var (row, column) = Math.DivRem((int)alignment, 3);
        return new Vector2(column / 2f, 1 - (row / 2f));
    }
}

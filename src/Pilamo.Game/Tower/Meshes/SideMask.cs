namespace Pilamo;

/// <summary>Which faces of a ring segment are built; the front faces away from the axis and the left lies at negative z.</summary>
public record struct SideMask(bool front = false, bool back = false, bool left = false, bool right = false, bool top = false, bool bottom = false)
{
    public static readonly SideMask All = new(true, true, true, true, true, true);
    public static readonly SideMask Left = new(left: true);
    public static readonly SideMask Right = new(right: true);
    public static readonly SideMask Back = new(back: true);
    public static readonly SideMask Front = new(front: true);
    public static readonly SideMask Top = new(top: true);
    public static readonly SideMask Bottom = new(bottom: true);
}

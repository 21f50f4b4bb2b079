namespace Pilamo;

/// <summary>How many quarter turns a piece has made.</summary>
public enum Rotation
{
    No,
    One,
    Two,
    Three,
}

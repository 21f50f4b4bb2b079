namespace Orvane.Engine;

/// <summary>A direction on the canvas; also the index of that part of a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

namespace Orvane.Engine;

/// <summary>Bounds of things in motion.</summary>
internal static class BoundsSweeping
{
    /// <summary>Bounds that also cover the way to where a move takes them.</summary>
    public static Bounds Swept(this Bounds bounds, Vector3 move) =>
        bounds.Including(new Bounds(bounds.Min + move, bounds.Max + move));
}

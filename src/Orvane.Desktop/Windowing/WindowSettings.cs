namespace Orvane.Desktop;

/// <summary>How a window opens.</summary>
public sealed record WindowSettings(string Title, PixelSize Size)
{
    /// <summary>Keeps the size exactly, in pixels, and never waits for the display: for pictures and measurements.</summary>
    public bool Exact { get; init; }

    /// <summary>A square SVG drawing.</summary>
    public string? Icon { get; init; }
}

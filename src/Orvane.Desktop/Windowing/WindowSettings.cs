namespace Orvane.Desktop;

/// <summary>How a window opens.</summary>
public sealed record WindowSettings(string Title, PixelSize Size)
{
    /// <summary>Keeps the size exactly, in pixels, and never waits for the display: for pictures and measurements.</summary>
    public bool Exact { get; init; }

    /// <summary>A square SVG drawing.</summary>
    public string? Icon { get; init; }

    /// <summary>Where the window stood when it last closed: it opens there again, as far as the desktop still has room for it.</summary>
    public WindowPlace? Place { get; init; }
}

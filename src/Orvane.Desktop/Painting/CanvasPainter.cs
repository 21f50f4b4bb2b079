namespace Orvane.Desktop;

/// <summary>Paints the world's canvases over the window's picture.</summary>
public sealed class CanvasPainter : IDisposable
{
    public CanvasPainter(Func<string, nint> findGlFunction)
    {
    }

    public void Paint(World world)
    {
    }

    public void Dispose()
    {
    }
}

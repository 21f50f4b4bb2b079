namespace Orvane.Engine;

/// <summary>The live canvases, and the pointer and keyboard that operate them.</summary>
public sealed partial class CanvasSystem
{
    private readonly PointerRouter pointer = new();

    internal KeyboardFocus Keyboard { get; } = new();

    internal void SendPointerEvents()
    {
        pointer.Route(Input.HasPointer ? HitTest(Input.PointerPosition)?.Object : null);
        Keyboard.Route();
    }

    internal void Update() => RefreshLayouts();
}

namespace Orvane.Engine;

/// <summary>The live canvases, and the pointer and keyboard that operate them.</summary>
public sealed partial class CanvasSystem
{
    private readonly PointerRouter pointer = new();

    /// <summary>Whether a graphic is stopping the pointer in this frame.</summary>
    public bool IsUnderPointer => pointer.Target.IsAlive();

    internal KeyboardFocus Keyboard { get; } = new();

    internal void SendPointerEvents()
    {
        pointer.Route(Input.HasPointer ? HitTest(Input.PointerPosition)?.Object : null);
        Keyboard.Route();
    }

    internal void Update() => RefreshLayouts();
}

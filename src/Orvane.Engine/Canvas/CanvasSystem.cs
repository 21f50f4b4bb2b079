namespace Orvane.Engine;

/// <summary>The live canvases.</summary>
public sealed partial class CanvasSystem
{
    internal void SendPointerEvents() { }

    internal void Update() => RefreshLayouts();
}

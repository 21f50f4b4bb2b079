namespace Orvane.Engine;

/// <summary>The live canvases.</summary>
public sealed class CanvasSystem
{
    internal void SendPointerEvents() { }

    internal void Update() { }
}

namespace Orvane.Engine;

/// <summary>Pointer and keyboard state.</summary>
public sealed class InputState
{
    internal void BeginFrame() { }
}

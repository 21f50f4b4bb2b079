namespace Orvane.Engine;

/// <summary>The live cameras and renderers.</summary>
public sealed class GraphicsWorld
{
    internal void Update() { }
}

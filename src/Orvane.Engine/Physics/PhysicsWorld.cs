namespace Orvane.Engine;

/// <summary>Bodies and contacts.</summary>
public sealed class PhysicsWorld
{
    internal void Step(float seconds) { }
}

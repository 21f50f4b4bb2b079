namespace Orvane.Engine;

/// <summary>The live animators.</summary>
public sealed class AnimationSystem
{
    internal void Update() { }
}

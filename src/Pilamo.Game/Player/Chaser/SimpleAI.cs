namespace Pilamo;

/// <summary>The guard who chases the runner.</summary>
public sealed class SimpleAI : Component
{
    /// <summary>How far his left hand reaches for <see cref="ikPosition"/>, 0 to 1.</summary>
    public float leftHandIk;
    public Vector3 ikPosition;
}

namespace Pilamo;

/// <summary>The runner's burst of speed, which lasts no longer than his shield.</summary>
public sealed class FlashMode : Component
{
    public bool IsActive { get; private set; }

    public void DisableIfEnabled() => IsActive = false;
}

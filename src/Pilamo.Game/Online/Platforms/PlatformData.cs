namespace Pilamo;

/// <summary>A player's account on one platform.</summary>
public abstract class PlatformData(Platform platform)
{
    public Platform platform { get; } = platform;

    public string id { get; set; } = "";

    /// <summary>The credential for a backend login with this platform.</summary>
    public abstract string accessToken { get; }
}

namespace Pilamo;

/// <summary>Shows its object only while the player has, or has not, an account on a platform. It keeps listening while hidden.</summary>
public sealed class PlatformStatusEnabler : Component
{
    public Platform platform;
    public bool showIfSigned = true;

    public void CheckStatus()
    {
        var signed = GameserverManager.platform.GetValueOrDefault(platform) is { HasAccount: true };
        Object.Active = signed == showIfSigned;
    }

    protected override void OnCreate()
    {
        GameserverManager.OnSignedIn += OnChanged;
        GameserverManager.OnSignedOut += OnChanged;
    }

    protected override void OnEnable() => CheckStatus();

    protected override void OnDestroy()
    {
        GameserverManager.OnSignedIn -= OnChanged;
        GameserverManager.OnSignedOut -= OnChanged;
    }

    private void OnChanged(Platform changed) => CheckStatus();
}

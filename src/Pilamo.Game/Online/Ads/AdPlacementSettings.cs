namespace Pilamo;

/// <summary>When the game may show an interstitial of its own accord. With no ad network, none is ever ready.</summary>
public sealed class AdPlacementSettings
{
    public bool enabled;
    public string remoteKey = "";

    public bool IsReady() => false;

    public void Show(Action<AdShowResult> callback, bool skipCheck) => callback(AdShowResult.Failed);

    public void LoadFromRemote() => enabled = RemoteSettings.GetBool($"ads.{remoteKey}.enabled", enabled);
}

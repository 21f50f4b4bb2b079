namespace Pilamo;

/// <summary>Keeps things for one app store only, or for all but one.</summary>
public sealed class AppStoreTargetEnabler : BuildEnabler
{
    public AppStore appStore;
    public bool ifMatch = true;

    protected override bool IsWanted => ifMatch ? appStore == Device.AppStore : appStore != Device.AppStore;
}

namespace Pilamo;

/// <summary>Keeps things for one platform only, and on Android perhaps for one store.</summary>
public sealed class RuntimePlatformEnabler : BuildEnabler
{
    public DevicePlatform platform;
    public bool checkAppStoreType;
    public AppStore appStoreSpecific;

    protected override bool IsWanted => ApplicationUtil.TargetPlatform == platform
        && (platform != DevicePlatform.Android || !checkAppStoreType || appStoreSpecific == Device.AppStore);
}

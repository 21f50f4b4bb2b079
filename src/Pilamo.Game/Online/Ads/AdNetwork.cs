namespace Pilamo;

/// <summary>The networks that an ad can come from.</summary>
public enum AdNetwork
{
    AdMob = 0,
    EngineAds = 1,
    AppLovin = 2,
}

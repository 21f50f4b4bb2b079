namespace Pilamo;

/// <summary>The default ad network, and what each network calls the game and its placements.</summary>
public sealed class AdvertisementSetup : SingletonScriptable<AdvertisementSetup>
{
    public string androidAdmobAppId = "";
    public string iphoneAdmobAppId = "";
    public string androidEngineId = "";
    public string iphoneEngineId = "";

    /// <summary>AppLovin's key. The game's own card needs none.</summary>
    public string SDK_KEY = "";
    public AdNetwork defaultNetwork;
    public Placement rewardPlacement = new();
    public Placement[] interstitialPlacements = [];
    public string testDeviceId = "";
    public bool lastGetIdFound;

    /// <summary>The desktop goes by the Android ids.</summary>
    private static bool IsIphone => ApplicationUtil.TargetPlatform == DevicePlatform.IOS;

    public string GetEngineId() => IsIphone ? iphoneEngineId : androidEngineId;

    public string? GetId(string? globalId) => GetId(globalId, defaultNetwork);

    /// <summary>An id that no placement has is given back as it is.</summary>
    public string? GetId(string? globalId, AdNetwork network)
    {
        if (string.IsNullOrEmpty(globalId)) return null;
        var placement = interstitialPlacements.Prepend(rewardPlacement).FirstOrDefault(candidate => candidate.globalId == globalId);
        lastGetIdFound = placement is not null;
        if (!lastGetIdFound) Log.Warning($"Ad with global Id {globalId} not found");
        return placement?.GetId(network) ?? globalId;
    }

    /// <summary>One place in the game where ads are shown.</summary>
    public sealed class Placement
    {
        public string globalId = "";
        public string AdMobAndroidId = "";
        public string AdMobIphoneId = "";
        public string AppLovinId = "";

        public string GetAdMobId() => IsIphone ? AdMobIphoneId : AdMobAndroidId;

        public string GetId(AdNetwork network) => network switch
        {
            AdNetwork.AppLovin => AppLovinId,
            AdNetwork.EngineAds => globalId,
            _ => GetAdMobId(),
        };
    }
}

using Orvane.Services;

namespace Pilamo.Content;

/// <summary>Where the game shows ads. Interstitials are off until a remote setting turns them on.</summary>
internal static class Ads
{
    private const string Rewarded = "rewardedVideo";
    private const string Loading = "loading";
    private const string Exit = "exit";
    private const float StartDelay = 1;

    /// <summary>Real seconds from one rewarded ad to the next, and how many a session gets, as a free game would pace them.</summary>
    private const float RewardedRest = 60;
    private const int RewardedPerSession = 8;

    public static AdvertisementSetup Setup() => new()
    {
        SDK_KEY = Environment.GetEnvironmentVariable("PILAMO_AD_KEY") ?? "",
        rewardPlacement = Placement(Rewarded),
        interstitialPlacements = [Placement(Loading), Placement(Exit)],
    };

    public static AdPlacementSettings BetweenScenes() =>
        new() { remoteKey = Loading, adPlacement = Loading, maxSessionAdToShow = 2, minTimeToShow = 180, minLevelLoadsBetweenToShow = 3 };

    public static AdPlacementSettings BeforeQuitting() =>
        new() { remoteKey = Exit, adPlacement = Exit, maxSessionAdToShow = 2, minTimeToShow = 180 };

    /// <summary>Tuned remotely under the placement names of the interstitials' rules.</summary>
    public static AdPacing RewardedPacing() => new(
        RemoteSettings.GetFloat($"ads.{Rewarded}.minTimeToShow", RewardedRest),
        RemoteSettings.GetInt($"ads.{Rewarded}.maxSessionAdToShow", RewardedPerSession));

    public static void Build(Transform root)
    {
        var holder = new SceneObject("Ads", root);
        holder.Add(new AdvertisementInitializer { initDelay = StartDelay });
        holder.Add<AppLovinCallbackReceiver>();
        holder.Add<AdCard>();
    }

    private static AdvertisementSetup.Placement Placement(string id) => new() { globalId = id, AdMobAndroidId = id, AdMobIphoneId = id, AppLovinId = id };
}

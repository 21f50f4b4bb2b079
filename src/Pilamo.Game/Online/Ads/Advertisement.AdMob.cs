/*
 * Keeps one rewarded video and one interstitial per placement loaded, and turns their events into
 * results. The rewarded video leaves its callback in the shared rewardBasedVideoCallBack, while
 * each interstitial holds its own. InitializeAdMob must run first, as it creates the ads and wires
 * their handlers. Results pass through QueueResult, except failures found before showing, which
 * are given at once.
 */
namespace Pilamo;

// Ads are loaded ahead of time, and again after each close.
public static partial class Advertisement
{
    /// <summary>
    /// Keyed by the placement's globalId, the id callers pass, not by the AdMob id. Add throws if
    /// two placements share one.
    /// </summary>
    private static readonly Dictionary<string, InterstitialWithCallBack> interstitialAds = [];
    private static PreloadedAd? rewardBasedVideo;

    private static bool IsRewardVideoLoaded => rewardBasedVideo is { IsLoaded: true };

    private static void InitializeAdMob()
    {
        rewardBasedVideo = new PreloadedAd(setup.rewardPlacement.GetAdMobId(), rewarded: true);
        rewardBasedVideo.Loaded += () => Log.Info("HandleRewardBasedVideoLoaded event received");
        rewardBasedVideo.Opened += () => Log.Info("HandleRewardBasedVideoOpened event received");
        rewardBasedVideo.Rewarded += HandleRewardBasedVideoRewarded;
        rewardBasedVideo.Closed += HandleRewardBasedVideoClosed;
        RequestRewardVideo();

        foreach (var placement in setup.interstitialPlacements)
        {
            var interstitial = new InterstitialWithCallBack(new PreloadedAd(placement.GetAdMobId(), rewarded: false));
            interstitial.ad.Closed += () => HandleInterstitialClosed(interstitial);
            interstitialAds.Add(placement.globalId, interstitial);
            interstitial.ad.Load();
        }
    }

    private static void RequestRewardVideo()
    {
        // Returns both when the ad has not been created and when one is already loaded.
        if (rewardBasedVideo is not { IsLoaded: false }) return;
        Log.Info($"Requesting reward video id...{rewardBasedVideo.UnitId}");
        rewardBasedVideo.Load();
    }

    private static bool IsAdMobReady(string placementId, bool rewardBased)
    {
        if (IsRewarded(placementId, rewardBased)) return IsRewardVideoLoaded;
        if (interstitialAds.TryGetValue(placementId, out var interstitial)) return interstitial.ad.IsLoaded;
        Log.Warning($"AdMob ad with id {placementId} not found.");
        return OnDemandAds.IsReady;
    }

    private static void ShowAdMob(ShowOptions options, bool freeWill)
    {
        // Any id that is not a known interstitial, the reward placement's included, leads to the
        // rewarded video.
        if (options.forceRewad || !interstitialAds.TryGetValue(options.placementId, out var interstitial))
        {
            ShowRewardVideo(options, freeWill);
            return;
        }

        if (!interstitial.ad.IsLoaded)
        {
            options.Callback(AdShowResult.Failed);
            return;
        }

        // Set before showing, because the close handler reads it.
        interstitial.callback = options.Callback;
        interstitial.ad.Show();
        admobAdsStats.Increase(freeWill);
    }

    private static void ShowRewardVideo(ShowOptions options, bool freeWill)
    {
        if (rewardBasedVideo is not { IsLoaded: true })
        {
            Log.Error("Reward based video is not ready.");
            options.Callback(AdShowResult.Failed);
            return;
        }

        Log.Info("Show AdMob Reward");
        rewardBasedVideoCallBack = options.Callback;
        rewardBasedVideo.Show();
        admobAdsStats.Increase(freeWill);
        if (!IsRewarded(options.placementId, options.forceRewad)) Log.Error($"Placement with id {options.placementId} not found");
    }

    private static void HandleRewardBasedVideoRewarded()
    {
        // Taking the callback empties the shared field, so the close event that follows finds
        // nothing and does not add a Skipped to this Finished.
        if (TakePendingCallback() is not { } callback) return;
        Log.Info("Reward video finnished successfuly");
        QueueResult(callback, AdShowResult.Finished);
    }

    private static void HandleRewardBasedVideoClosed()
    {
        // A callback still waiting at the close means that no reward came, hence Skipped. The next
        // video is requested in either case.
        var callback = TakePendingCallback();
        Log.Info(callback is null ? "HandleRewardBasedVideoClosed event received" : "Video skiped or non-rewarded ad.");
        QueueResult(callback, AdShowResult.Skipped);
        RequestRewardVideo();
    }

    private static void HandleInterstitialClosed(InterstitialWithCallBack interstitial)
    {
        Log.Info("Ad closed, preloading next");
        interstitial.ad.Load();
        // An interstitial carries no reward, so its normal end is Skipped, never Finished.
        QueueResult(interstitial.callback, AdShowResult.Skipped);
    }

    private static void QueueResult(Action<AdShowResult>? callback, AdShowResult result)
    {
        // Handed to MainThreadAction rather than run inside the ad's own event; a null callback
        // queues nothing.
        if (callback is not null) MainThreadAction.Instance.AddAction(() => callback(result));
    }

    /// <summary>An interstitial, and who asked for it last.</summary>
    private sealed record InterstitialWithCallBack(PreloadedAd ad)
    {
        public Action<AdShowResult>? callback;
    }
}

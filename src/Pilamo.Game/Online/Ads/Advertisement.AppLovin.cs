/*
 * Loads and shows AppLovin ads, leaving the caller's callback in rewardBasedVideoCallBack for the
 * receiver to take.
 */
namespace Pilamo;

// The results arrive through AppLovinCallbackReceiver.
public static partial class Advertisement
{
    private static bool AppLovinAdsInitialized;

    private static void InitializeAppLovinAds()
    {
        if (AppLovinAdsInitialized) return;
        MessageAds.LoadRewarded();
        MessageAds.LoadInterstitial();
        AppLovinAdsInitialized = true;
    }

    private static bool IsAppLovinReady()
    {
        // The first question starts both loads, and the flag keeps later ones from repeating them.
        InitializeAppLovinAds();
        return MessageAds.IsRewardedReady || MessageAds.IsInterstitialReady;
    }

    private static void ShowAppLovin(ShowOptions options)
    {
        rewardBasedVideoCallBack = options.Callback;
        if (IsRewarded(options.placementId, options.forceRewad))
        {
            if (MessageAds.IsRewardedReady)
            {
                MessageAds.ShowRewarded();
                AudioListener.Paused = true;
                return;
            }

            Log.Warning("AppLovin rewarded not ready, run normal add instead");
        }

        // Also reached by a rewarded request whose video is not loaded: the video is loaded for
        // another time and an interstitial takes its place.
        MessageAds.LoadRewarded();
        MessageAds.ShowInterstitial();
    }
}

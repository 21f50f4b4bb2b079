/*
 * Receives the AppLovin event texts once OnStart has registered it, and settles the callback that
 * ShowAppLovin left waiting. A reward gives Finished at once, while a hidden or failed ad goes
 * through End, which also turns the sound back on.
 */
namespace Pilamo;

/// <summary>Turns AppLovin's texts into the result of the ad on screen, and loads the next one.</summary>
public sealed class AppLovinCallbackReceiver : Component
{
    private const string KeyPlaceholder = "YOUR_SDK_KEY_HERE";

    public bool IsPreloadingRewardedVideo { get; private set; }

    public void onAppLovinEventReceived(string ev)
    {
        Log.Info($"Applovin: {ev}");
        // The approval takes the callback while the sound stays paused. When the hidden text
        // follows, End restores the sound and finds no callback left, so Finished is the one
        // result.
        if (ev.Contains(MessageAds.RewardApproved))
        {
            Advertisement.InvokeAdCallback(AdShowResult.Finished);
        }
        else if (ev.Contains(MessageAds.RewardedFailed) || ev == MessageAds.InterstitialFailed)
        {
            End(AdShowResult.Failed);
        }
        else if (ev.Contains(MessageAds.RewardedHidden))
        {
            MessageAds.LoadRewarded();
            End(AdShowResult.Skipped);
        }
        else if (ev.Contains(MessageAds.InterstitialHidden))
        {
            MessageAds.LoadInterstitial();
            End(AdShowResult.Skipped);
        }
    }

    public void ShowInterstitial()
    {
        Log.Info("Showing interstitial ad");
        MessageAds.ShowInterstitial();
    }

    /// <summary>
    /// Loads when nothing is ready and shows otherwise, so a first call may only load and a later
    /// one show. It registers no callback.
    /// </summary>
    public void PreloadOrShowRewardedInterstitial()
    {
        IsPreloadingRewardedVideo = !MessageAds.IsRewardedReady;
        Log.Info(IsPreloadingRewardedVideo ? "Preloading rewarded ad..." : "Showing rewarded ad...");
        if (IsPreloadingRewardedVideo)
            MessageAds.LoadRewarded();
        else
            MessageAds.ShowRewarded();
    }

    protected override void OnStart()
    {
        // The receiver has to outlive a change of scene, since MessageAds holds its method.
        Object.KeepAcrossScenes();
        if (AdvertisementSetup.Instance.SDK_KEY == KeyPlaceholder)
            Log.Error("Please fill in the AppLovin key in the ad settings.");
        else
            MessageAds.Receiver = onAppLovinEventReceived;
    }

    /// <summary>After an approved reward no result is owed any more, and none is given.</summary>
    private static void End(AdShowResult result)
    {
        AudioListener.Paused = false;
        Advertisement.InvokeAdCallback(result);
    }
}

/*
 * Runs ads for a receiver that learns of everything through text messages. A load marks its ad
 * ready in the next frame; a show uses that mark up and asks AdStage for the card, whose callbacks
 * send the reward and hidden messages.
 */
namespace Orvane.Services;

/// <summary>A network that reports by sending texts to one receiver.</summary>
public static class MessageAds
{
    public const string RewardApproved = "REWARDAPPROVEDINFO";
    public const string RewardedLoaded = "LOADEDREWARDED";
    public const string RewardedFailed = "LOADREWARDEDFAILED";
    public const string RewardedHidden = "HIDDENREWARDED";
    public const string InterstitialDisplayed = "DISPLAYEDINTER";
    public const string InterstitialHidden = "HIDDENINTER";
    public const string InterstitialLoaded = "LOADEDINTER";
    public const string InterstitialFailed = "LOADINTERFAILED";

    public static Action<string>? Receiver { get; set; }

    /// <summary>
    /// Can turn true without a new load, once the rest between rewarded ads is over.
    /// </summary>
    public static bool IsRewardedReady => rewardedLoaded && AdStage.HasRewarded;

    public static bool IsInterstitialReady { get; private set; }

    private static bool rewardedLoaded;

    public static void LoadRewarded() => NextFrame.Run(() =>
    {
        rewardedLoaded = true;
        Send(RewardedLoaded);
    });

    public static void LoadInterstitial() => NextFrame.Run(() =>
    {
        IsInterstitialReady = true;
        Send(InterstitialLoaded);
    });

    public static void ShowRewarded()
    {
        rewardedLoaded = false;
        // The reward text goes out before the hidden one. A refusal is sent a frame later, so the
        // receiver is not called from within this method.
        if (!AdStage.TryShow(rewarded: true, () => Send(RewardedHidden), () => Send($"{RewardApproved}|1")))
            NextFrame.Run(() => Send(RewardedFailed));
    }

    public static void ShowInterstitial()
    {
        // Cleared even if the stage then refuses, so another load is needed either way.
        IsInterstitialReady = false;
        var shown = AdStage.TryShow(rewarded: false, () => Send(InterstitialHidden));
        NextFrame.Run(() => Send(shown ? InterstitialDisplayed : InterstitialFailed));
    }

    private static void Send(string message) => Receiver?.Invoke(message);
}

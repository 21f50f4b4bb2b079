/*
 * Polls the readiness of its placement while enabled, and on a click shows the ad and raises the
 * one event that matches the result. Only onFinished stands for a watched ad; onCanceled and
 * onError must not pay out.
 */
namespace Pilamo;

/// <summary>Makes the button on its object offer a rewarded ad, and keeps it clickable only while one is ready.</summary>
public sealed class EngineAdsButton : Component
{
    private const float CheckInterval = 5;

    public string placementId = "rewardedVideo";
    public bool forceRewardVideo;
    public bool useDefaultNetwork = true;
    public AdNetwork forceNetwork;
    public SceneEvent onFinished = new();
    public SceneEvent onError = new();
    public SceneEvent onCanceled = new();

    private Button? button;

    /// <summary>
    /// Worked out at each use, so a change of the default network reaches the next check and the
    /// next click.
    /// </summary>
    private AdNetwork Network => useDefaultNetwork ? AdvertisementSetup.Instance.defaultNetwork : forceNetwork;

    /// <summary>
    /// Changes the default in the shared setup, not just this button's network.
    /// </summary>
    public void SetAdNetwork(AdNetwork network) => AdvertisementSetup.Instance.defaultNetwork = network;

    /// <summary>
    /// Without a button on the object, the question to the network is not asked either.
    /// </summary>
    public void CheckAvailability() => button?.Interactable = Advertisement.IsReady(placementId, Network, forceRewardVideo);

    public void ShowAd()
    {
        var options = new ShowOptions { placementId = placementId, forceRewad = forceRewardVideo, resultCallback = HandleShowResult };
        // Counts as the player's own choice, which feeds the session limit in AdPlacementSettings.
        Advertisement.Show(options, Network, freeWill: true);
    }

    public void HandleShowResult(AdShowResult result)
    {
        switch (result)
        {
            case AdShowResult.Failed:
                OLogger.LogError("Video failed to show");
                onError.Invoke();
                break;
            case AdShowResult.Skipped:
                OLogger.LogWarning("Video was skipped - Do NOT reward the player");
                onCanceled.Invoke();
                break;
            case AdShowResult.Finished:
                OLogger.Log("Video completed - Offer a reward to the player");
                onFinished.Invoke();
                break;
        }
    }

    protected override void OnCreate() => button = Get<Button>();

    protected override void OnStart() => button?.Clicked.Add(ShowAd);

    protected override void OnEnable()
    {
        // Checked at once because the first repeated call comes only after 5 seconds.
        CheckAvailability();
        CallRepeating(CheckAvailability, CheckInterval, CheckInterval);
    }

    protected override void OnDisable() => CancelCalls();
}

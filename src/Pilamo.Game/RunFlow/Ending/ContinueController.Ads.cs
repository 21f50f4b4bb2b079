namespace Pilamo;

public sealed partial class ContinueController
{
    private const string OwedAdKey = "resurrectAdOnEnd";

    public string placementId = "resurrect";

    /// <summary>The ad's button resurrects at once, and the ad is owed until the run ends.</summary>
    public bool adOnEnd;

    private bool adUsed;

    private static bool IsAdOwed
    {
        get => Preferences.GetInt(OwedAdKey) == 1;
        set => Preferences.SetInt(OwedAdKey, value ? 1 : 0);
    }

    private bool IsAdReady => Advertisement.IsReady(placementId, true);

    /// <summary>Forgets an ad that is owed.</summary>
    public static void DisableWaitingAd() => IsAdOwed = false;

    public void ShowAd()
    {
        if (!IsUndecided) return;
        if (adOnEnd)
        {
            IsAdOwed = true;
            GoOn();
        }
        else
        {
            PlayAd();
        }
    }

    /// <summary>Plays the ad that is owed, if one is; its result then ends the run.</summary>
    public bool ShowAdIfWaiting()
    {
        if (!IsAdOwed) return false;
        PlayAd();
        return true;
    }

    private void PlayAd()
    {
        // Set first, because a failure is reported inside the call.
        waitState = State.ShowingAdd;
        PauseCountdown = true;
        Advertisement.Show(AdOptions(OnAdResult));
    }

    private void OnAdResult(AdShowResult result)
    {
        DisableWaitingAd();
        if (IsDestroyed) return;

        var watched = result == AdShowResult.Finished;
        if (watched && !adOnEnd)
            GoOn();
        else
            GiveUp();

        if (!watched && adOnEnd) PlaySecondAd();
    }

    private void PlaySecondAd()
    {
        Log.Warning("ad skipped, play second ad...");
        var options = AdOptions(result => API.CustomEvent("advertisement_second_try", new() { ["result"] = result.ToString() }));
        Advertisement.Show(options, AdNetwork.EngineAds, freeWill: true);
    }

    private ShowOptions AdOptions(Action<AdShowResult> callback) =>
        new() { placementId = placementId, forceRewad = true, gamerSid = GameserverManager.LocalUser.id, Callback = callback };
}

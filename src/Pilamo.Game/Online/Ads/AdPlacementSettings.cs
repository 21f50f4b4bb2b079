namespace Pilamo;

/// <summary>When the game may show an interstitial of its own accord.</summary>
public sealed class AdPlacementSettings
{
    public bool enabled;

    /// <summary>A player who chose to watch more ads than this in the session is spared.</summary>
    public int maxSessionAdToShow;

    /// <summary>Real seconds since the last ad of any kind.</summary>
    public int minTimeToShow;
    public int minLevelLoadsBetweenToShow;
    public string remoteKey = "";
    public string adPlacement = "";

    public bool CanBeShowed()
    {
        var fewWatched = Advertisement.globalAdStats.FreeWillSessionPlayed <= maxSessionAdToShow;
        var timePassed = Advertisement.TimeFromLastAd >= minTimeToShow;
        var loadsPassed = (LevelLoader.Existing?.SceneReloadsFromAd ?? 0) >= minLevelLoadsBetweenToShow;
        Log.Info($"ad {remoteKey}: enabled {enabled}, few watched {fewWatched}, time passed {timePassed}, loads passed {loadsPassed}");

        // Asking also starts the loading of a network that waits to be needed.
        if (Advertisement.IsInitialized) Log.Info($"is ready: {Advertisement.IsReady(adPlacement, rewardBased: false)}");
        return enabled && fewWatched && timePassed && loadsPassed;
    }

    public bool IsReady() => CanBeShowed() && Advertisement.IsReady(adPlacement, rewardBased: false);

    /// <summary>When the rules forbid the ad, none is requested and no result comes.</summary>
    public void Show(Action<AdShowResult> callback, bool skipCheck)
    {
        if (skipCheck || CanBeShowed()) Advertisement.Show(new ShowOptions { placementId = adPlacement, resultCallback = callback });
    }

    /// <summary>Reads the remote settings now and at each update, until <see cref="StopFollowingRemote"/>.</summary>
    public void FollowRemote()
    {
        LoadFromRemote();
        RemoteSettings.Updated += LoadFromRemote;
    }

    public void StopFollowingRemote() => RemoteSettings.Updated -= LoadFromRemote;

    public void LoadFromRemote()
    {
        enabled = RemoteSettings.GetBool($"ads.{remoteKey}.enabled", enabled);
        maxSessionAdToShow = RemoteSettings.GetInt($"ads.{remoteKey}.maxSessionAdToShow", maxSessionAdToShow);
        minTimeToShow = RemoteSettings.GetInt($"ads.{remoteKey}.minTimeToShow", minTimeToShow);
        minLevelLoadsBetweenToShow = RemoteSettings.GetInt($"ads.{remoteKey}.minLevelLoadsBetweenToShow", minLevelLoadsBetweenToShow);
        adPlacement = RemoteSettings.GetString($"ads.{adPlacement}.adPlacement", adPlacement);
        Log.Info($"ads setup for {adPlacement} loaded.");
    }
}

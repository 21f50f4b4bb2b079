namespace Pilamo;

/// <summary>One request to show an ad.</summary>
public sealed class ShowOptions
{
    public string placementId = "";
    public string gamerSid = "";

    /// <summary>Shows a rewarded ad whatever the placement.</summary>
    public bool forceRewad;
    public Action<AdShowResult>? resultCallback;

    /// <summary>Reading gives a wrapper, which reports the result to analytics before passing it on.</summary>
    public Action<AdShowResult> Callback
    {
        get => ProccessCallback;
        set => resultCallback = value;
    }

    private static string EventOf(AdShowResult result) => result switch
    {
        AdShowResult.Failed => "advertisement_failed",
        AdShowResult.Skipped => "advertisement_skipped",
        AdShowResult.Finished => "advertisement_finished",
        _ => "advertisement_unhandled_result",
    };

    private void ProccessCallback(AdShowResult result)
    {
        Log.Info($"ad callback started with result: {result}");
        API.CustomEvent(EventOf(result), new()
        {
            ["placement"] = placementId,
            ["scene"] = Scenes.Active.Name,
            ["sessionAdInRow"] = Advertisement.globalAdStats.SessionPlayed,
            ["dailyAdInRow"] = Advertisement.globalAdStats.DailyPlayed,
            ["forceRewardVideo"] = forceRewad,
            ["timeFromStart"] = Time.Real,
        });
        resultCallback?.Invoke(result);
    }
}

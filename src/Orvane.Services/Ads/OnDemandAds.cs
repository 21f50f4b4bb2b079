/*
 * Shows ads without a loading step and gives each request's outcome to its own callback.
 */
namespace Orvane.Services;

/// <summary>A network that needs no loading and answers each request through its callback.</summary>
public static class OnDemandAds
{
    public static bool DebugMode { get; set; }

    public static bool IsReady => AdStage.Card is not null;

    public static bool IsReadyFor(bool rewarded) => IsReady && (!rewarded || AdStage.HasRewarded);

    public static void Show(string placement, bool rewarded, Action<AdShowResult> ended)
    {
        if (DebugMode) Log.Info($"Showing the placement \"{placement}\".");
        var result = AdShowResult.Skipped;
        // Both callbacks share the result variable: a reward turns Skipped into Finished before
        // the close hands it to the caller.
        if (!AdStage.TryShow(rewarded, () => ended(result), () => result = AdShowResult.Finished))
            NextFrame.Run(() => ended(AdShowResult.Failed));
    }
}

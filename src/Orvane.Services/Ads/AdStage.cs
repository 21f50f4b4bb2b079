namespace Orvane.Services;

/// <summary>Where every network shows its ads: on the game's own card, one at a time.</summary>
public static class AdStage
{
    public static IAdCard? Card { get; set; }

    /// <summary>There is a card, and no ad is on it.</summary>
    public static bool IsFree => Card is not null && !IsShowing;

    public static bool IsShowing { get; private set; }

    /// <summary>Set by the game; every network keeps to it, so that rewards come no faster than a real network would give them.</summary>
    public static AdPacing RewardedPacing { get; set; } = AdPacing.None;

    /// <summary>Rewarded ads put on the card in this run of the game.</summary>
    public static int RewardedShown { get; private set; }

    /// <summary>There is a rewarded ad to give now: the rest after the last one is over, and the limit is not reached.</summary>
    public static bool HasRewarded => RewardedShown < RewardedPacing.PerSession && SecondsToNextRewarded <= 0;

    /// <summary>Real seconds until the rest after the last rewarded ad is over; 0 when it is, or there was none.</summary>
    public static float SecondsToNextRewarded =>
        rewardedClosedAt is { } closed ? Math.Max(0, (float)(closed + RewardedPacing.SecondsBetween - Time.Real)) : 0;

    private static double? rewardedClosedAt;

    /// <summary>The reward comes before the close, and by the close the stage is free again. False if nothing can be shown.</summary>
    internal static bool TryShow(bool rewarded, Action closed, Action? earned = null)
    {
        if (!IsFree || (rewarded && !HasRewarded)) return false;
        IsShowing = true;
        if (rewarded) RewardedShown++;
        Card!.Open(rewarded, watched =>
        {
            try
            {
                if (watched) earned?.Invoke();
            }
            finally
            {
                IsShowing = false;
                if (rewarded) rewardedClosedAt = Time.Real;
                closed();
            }
        });
        return true;
    }
}

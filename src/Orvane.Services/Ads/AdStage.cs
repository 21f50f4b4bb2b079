namespace Orvane.Services;

/// <summary>Where every network shows its ads: on the game's own card, one at a time.</summary>
public static class AdStage
{
    public static IAdCard? Card { get; set; }

    /// <summary>There is a card, and no ad is on it.</summary>
    public static bool IsFree => Card is not null && !IsShowing;

    public static bool IsShowing { get; private set; }

    /// <summary>The reward comes before the close, and by the close the stage is free again. False if nothing can be shown.</summary>
    internal static bool TryShow(bool rewarded, Action closed, Action? earned = null)
    {
        if (!IsFree) return false;
        IsShowing = true;
        Card!.Open(rewarded, watched =>
        {
            try
            {
                if (watched) earned?.Invoke();
            }
            finally
            {
                IsShowing = false;
                closed();
            }
        });
        return true;
    }
}

namespace Orvane.Services;

/// <summary>How often a network has a rewarded ad to give: a rest after each one, and a limit per run of the game.</summary>
/// <param name="SecondsBetween">Real seconds from the close of one rewarded ad until the next can be had.</param>
/// <param name="PerSession">Rewarded ads that one run of the game gets at most.</param>
public sealed record AdPacing(float SecondsBetween, int PerSession)
{
    /// <summary>No rest and no limit.</summary>
    public static readonly AdPacing None = new(0, int.MaxValue);
}

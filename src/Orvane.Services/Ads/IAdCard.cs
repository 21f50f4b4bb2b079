namespace Orvane.Services;

/// <summary>What the player sees of an ad.</summary>
public interface IAdCard
{
    /// <summary>Covers the game until the player closes it, and then tells whether the ad ran to its end.</summary>
    void Open(bool rewarded, Action<bool> closed);
}

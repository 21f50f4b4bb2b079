namespace Pilamo;

/// <summary>Offers to go on after a death.</summary>
public sealed class ContinueController : Component
{
    /// <summary>Forgets an advert that an earlier run was waiting for.</summary>
    public static void DisableWaitingAd() { }
}

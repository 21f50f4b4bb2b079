namespace Pilamo;

/// <summary>Tells the analytics who the player is, after the first sign-in.</summary>
public sealed class UserAnalytics : Component
{
    private bool onceDataSent;

    public void SendStats(Platform pl)
    {
        if (onceDataSent) return;
        onceDataSent = true;
        Analytics.UserId = GameserverManager.LocalUser.id;
    }

    protected override void OnStart() => GameserverManager.OnSignedIn += SendStats;

    protected override void OnDestroy() => GameserverManager.OnSignedIn -= SendStats;
}

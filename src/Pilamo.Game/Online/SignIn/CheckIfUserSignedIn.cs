namespace Pilamo;

/// <summary>Now and then invites a player who has no account to sign in.</summary>
public sealed class CheckIfUserSignedIn : PeriodicActionWithContidion
{
    public SceneEvent actionIfOffline = new();

    public override bool Condition() =>
        !GameserverManager.IsAuthenticated || (GameserverManager.LocalUser.platformData.Count == 0 && Connection.IsOnline);

    public void HideIfOffline()
    {
        if (!Connection.IsOnline) actionIfOffline.Invoke();
    }
}

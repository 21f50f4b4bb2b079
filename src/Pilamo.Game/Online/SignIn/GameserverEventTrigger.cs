namespace Pilamo;

/// <summary>Fires wired actions when the player signs in or out on one platform.</summary>
public sealed class GameserverEventTrigger : Component
{
    public Actions eventToWatch;
    public SceneEvent actions = new();

    /// <summary>What can be watched; the last two mean the game services.</summary>
    public enum Actions
    {
        OnSignedInFacebook,
        OnSignedOutFacebook,
        OnSignedInGoogleCenter,
        OnSignedOutGoogleCenter,
    }

    protected override void OnCreate()
    {
        if (eventToWatch is Actions.OnSignedInFacebook or Actions.OnSignedInGoogleCenter)
            GameserverManager.OnSignedIn += Fire;
        else
            GameserverManager.OnSignedOut += Fire;
    }

    protected override void OnDestroy()
    {
        GameserverManager.OnSignedIn -= Fire;
        GameserverManager.OnSignedOut -= Fire;
    }

    private void Fire(Platform platform)
    {
        var watched = eventToWatch is Actions.OnSignedInFacebook or Actions.OnSignedOutFacebook ? Platform.Facebook : Platform.GameService;
        if (platform == watched) actions.Invoke();
    }
}

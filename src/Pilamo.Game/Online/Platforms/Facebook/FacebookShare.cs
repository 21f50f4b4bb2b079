/*
 * Shares the link set in the scene and picks the event by the error text alone: empty or missing
 * raises onSuccess, anything else onError. Calling init repeatedly is harmless, as it returns once
 * the service has started.
 */
namespace Pilamo;

/// <summary>Lets a button share a link on the social network.</summary>
public sealed class FacebookShare : Component
{
    public string shareLink = "";
    public string shareTitle = "";
    public string shareDescription = "";
    public string shareImage = "";
    public SceneEvent onSuccess = new();
    public SceneEvent onError = new();

    public void Share()
    {
        FacebookPlatformManager.init(null);
        OnlineServices.Social.Share(shareLink, shareTitle, shareDescription, shareImage, result => (string.IsNullOrEmpty(result.Error) ? onSuccess : onError).Invoke());
    }

    protected override void OnEnable() => FacebookPlatformManager.init(null);
}

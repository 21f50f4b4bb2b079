using System.Text.Json;
using Pilamo.Model;

namespace Pilamo;

public sealed partial class FacebookPlatformManager
{
    private static readonly Dictionary<string, string> imageUrlCache = [];

    /// <summary>A failed request calls nothing.</summary>
    public static void CallApi(string request, Action<string>? callback)
    {
        OLogger.LogFormat<FacebookPlatformManager>("Facebook api request: {0}", request.Split('?')[0]);
        Social.Get(request, result => HandleResult(result, callback, Warn));
    }

    /// <summary>An answer holds personal data, so only its failure is ever logged.</summary>
    /// <exception cref="FacebookException">It failed, and there is no callback for that.</exception>
    public static void HandleResult(SocialResult? result, Action<string>? successCallBack, Action<string>? failCallBack)
    {
        var failure = result switch
        {
            null => "Null response.",
            { Error: { Length: > 0 } error } => error,
            { Cancelled: true } => "Operation was canceled.",
            { Raw: "" } => "Empty response.",
            _ => null,
        };

        if (failure is null) successCallBack?.Invoke(result!.Raw);
        else if (failCallBack is null) throw new FacebookException(failure);
        else failCallBack(failure);
    }

    /// <summary>Answers the empty text for a player without a picture.</summary>
    public static void GetProfileImageUrl(string fbId, Action<string>? onLoad)
    {
        if (fbId == "") onLoad?.Invoke("");
        else if (imageUrlCache.TryGetValue(fbId, out var cached)) onLoad?.Invoke(cached);
        else CallApi($"/{Uri.EscapeDataString(fbId)}/picture?redirect=false&width=150&height=150", Answered);

        void Answered(string json)
        {
            var address = Read<FBPictureData>(json)?.data is { is_silhouette: false, url: { } url } ? url : "";
            if (address != "") imageUrlCache.TryAdd(fbId, address);
            onLoad?.Invoke(address);
        }
    }

    public override void GetProfileImageUrl(User user, Action<string>? onLoad) => GetProfileImageUrl(user.platformData.GetValueOrDefault(Platform)?.id ?? "", onLoad);

    /// <summary>Gives the local profile the account's name and picture.</summary>
    public void GetLocalUserInfo() => CallApi("/me?fields=about,birthday,email,name,picture.type(large)", json =>
    {
        if (Read<FBUserInfo>(json) is not { } info) return;
        data.userInfo = info;
        // A social network's names may be longer than the backend takes; the player is shown under the name that the backend keeps.
        if (info.name is { Length: > 0 } name) GameserverManager.LocalUser.ChangeName(name);

        if (info.picture?.data?.url is { Length: > 0 } picture)
        {
            GameserverManager.LocalUser.SetIconWithoutSync(picture);
            API.UpdateIcon(picture);
        }

        NotifyFriends();
    });

    public void InviteFriends(Action<string>? success) => Social.Invite(inviteLink, result => HandleResult(result, success, Warn));

    private static void Warn(string message) => OLogger.LogWarningFormat<FacebookPlatformManager>("Error: {0}", message);

    private static T? Read<T>(string json)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json);
        }
        catch (JsonException)
        {
            Warn($"The answer is no {typeof(T).Name}.");
            return null;
        }
    }
}

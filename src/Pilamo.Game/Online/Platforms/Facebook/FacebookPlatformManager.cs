/*
 * Signs the player in with the social network first and then with the backend. SignIn starts the
 * service if needed, gets a token, and SignToPlayfab either links it to the backend account in use
 * or logs in with it. A sign-in completed offline ends in LoginOrLinkOperations, which fills the
 * profile, announces the sign-in and pays the bonus. The account data and the signed flag are
 * static and so shared by all instances, while isUserAuthorised belongs to one and holds the last
 * answer of CheckIfUserIsAuthorised.
 */
namespace Pilamo;

/// <summary>The account platform of the social network: sign-in, name and picture, friends and their rewards.</summary>
public sealed partial class FacebookPlatformManager : PlatformManager
{
    public List<string> facebook_permissions = [];
    public string inviteLink = "";

    private static readonly FacebookData data = new();

    private static bool _initialising;
    private static bool signed;

    private bool isUserAuthorised;

    public override Platform Platform => Platform.Facebook;

    public override bool IsSigned => signed;

    public override bool HasAccount => CanBeAuthorised() && Social.IsLoggedIn;

    private static ISocialLogin Social => OnlineServices.Social;

    /// <summary>The callback runs only if this call is the one that starts the service.</summary>
    public static void init(Action? afterInit)
    {
        if (Social.IsInitialized) return;
        if (_initialising)
        {
            OLogger.LogWarning<FacebookPlatformManager>("Already initialised");
            return;
        }

        OLogger.Log<FacebookPlatformManager>("init start");
        // Set before the call, so that a second init during the wait does not start the service
        // twice.
        _initialising = true;
        Social.Initialize(() =>
        {
            _initialising = false;
            Social.ActivateApp();
            afterInit?.Invoke();
        });
    }

    /// <summary>
    /// Call this once for each instance: another call would subscribe both handlers again, although
    /// init itself can be repeated.
    /// </summary>
    public override void Init()
    {
        GameserverManager.OnUserSynced += CheckIfUserIsAuthorised;
        GameserverManager.OnSignedIn += AfterAnySignIn;
        init(null);
    }

    /// <summary>
    /// Takes one step at a time. Before the service is ready, init calls back into this method,
    /// which then finds it initialised and either uses the existing session or opens the login. A
    /// failed login goes to failCallBack, or to the log when there is none, since HandleResult
    /// throws without a failure callback.
    /// </summary>
    public override void SignIn(Action<string>? successCallBack, Action<string>? failCallBack)
    {
        if (!Social.IsInitialized) init(() => SignIn(successCallBack, failCallBack));
        else if (Social.IsLoggedIn) SignToPlayfab(successCallBack, failCallBack);
        else Social.LogIn(facebook_permissions, result => HandleResult(result, _ => SignToPlayfab(successCallBack, failCallBack), failCallBack ?? Warn));
    }

    public override void ForceLinkAcount()
    {
        // Without a token or a backend session there is nothing to link, and the signed state
        // stays as it is.
        if (Social.Token is not { } token || !Client.IsLoggedIn) return;
        Adopt(token);
        Link(token, force: true, null, null);
    }

    /// <summary>The local profile keeps the account's data, so <see cref="CanBeAuthorised"/> stays true.</summary>
    public override void SignOut(Action? successCallBack, Action<string>? failCallBack)
    {
        // The local state and the network session go first, and PerformSignedOut below does not
        // depend on the backend's answer. The player is therefore signed out here even when the
        // unlink is refused.
        signed = false;
        Social.LogOut();
        Client.UnlinkFacebookAccount(new(), _ => successCallBack?.Invoke(), error =>
        {
            // The usual answer to a deleted account is to sign out, which would come back here for ever.
            if (error.Code == BackendErrorCode.AccountDeleted) failCallBack?.Invoke(error.Message);
            else HandlePlayFabError(error, failCallBack);
        });
        GameserverManager.PerformSignedOut(Platform);
    }

    public override bool CanBeAuthorised() => GameserverManager.LocalUser.platformData.ContainsKey(Platform);

    public override bool IsUserAuthorised() => isUserAuthorised;

    public void CheckIfUserIsAuthorised() => CheckIfUserIsAuthorised(null, null);

    /// <summary>Offline it says yes at once, and answers again when the request does.</summary>
    public override void CheckIfUserIsAuthorised(Action? ifAuthorised, Action? ifUnathorised)
    {
        // The id comes from the profile's user data and not from the current session, so the check
        // also works without a token of the player. An empty id answers no without a request.
        var fbId = GameserverManager.LocalUser.GetUserData(Model.User.FacebookIdKey);
        if (fbId == "")
        {
            Answer(false);
            return;
        }

        // One call can run both callbacks: offline, ifAuthorised comes at once, and ifUnathorised
        // follows if the request then fails.
        if (!Connection.IsOnline) Answer(true);

        // Not through CallApi, which logs the path.
        Social.Get(
            $"/{Uri.EscapeDataString(fbId)}?fields=permissions&access_token={Uri.EscapeDataString(Social.ClientToken)}",
            result => HandleResult(result, _ => Answer(true), _ => Answer(false)));

        void Answer(bool authorised)
        {
            isUserAuthorised = authorised;
            (authorised ? ifAuthorised : ifUnathorised)?.Invoke();
        }
    }

    // The social network keeps no achievements or scores.
    public override void UpdateAchievement(string achievementKey, float progress)
    {
    }

    public override void AddScore(string leaderboardId, int value)
    {
    }

    public override void LoginOrLinkOperations()
    {
        GetLocalUserInfo();
        // Added before the sign-in is announced, because AfterAnySignIn asks CanBeAuthorised,
        // which looks for this data in the profile.
        GameserverManager.LocalUser.AddPlatformData(data);
        GameserverManager.PerformSignedIn(Platform);
        PayLinkBonus();
    }

    public override void HandlePlayFabError(BackendError error, Action<string>? failCallback)
    {
        // An error while offline says nothing about the account, and SignToPlayfab has already
        // accepted the sign-in locally, so the flag is withdrawn only online.
        if (Connection.IsOnline) signed = false;
        base.HandlePlayFabError(error, failCallback);
    }

    private static void Adopt(SocialToken token)
    {
        signed = true;
        data.id = token.UserId;
    }

    /// <summary>
    /// Needs a logged-in social session, as the token is used without a null check. The account is
    /// adopted before the backend answers; a refusal comes back through HandlePlayFabError.
    /// </summary>
    private void SignToPlayfab(Action<string>? success, Action<string>? fail)
    {
        var token = Social.Token!;
        Adopt(token);
        OLogger.LogFormat<FacebookPlatformManager>("Facebook signed. Local id is {0}", GameserverManager.LocalUser.id);
        if (Client.IsLoggedIn) Link(token, force: false, success, fail);
        else LogIn(token, success, fail);

        // Offline the sign-in is completed without waiting for the backend, and success gets the
        // empty text.
        if (Connection.IsOnline) return;
        LoginOrLinkOperations();
        success?.Invoke("");
    }

    private void LogIn(SocialToken token, Action<string>? success, Action<string>? fail) => Client.LoginWithFacebook(
        new() { AccessToken = token.Text, CreateAccount = true },
        result => HandlePlayFabSuccessLogin(result, success),
        error => HandlePlayFabError(error, fail));

    private void Link(SocialToken token, bool force, Action<string>? success, Action<string>? fail) => Client.LinkFacebookAccount(
        new() { AccessToken = token.Text, ForceLink = force },
        result => HandlePlayFabSuccessLink(result, success),
        error => HandlePlayFabError(error, fail));
}

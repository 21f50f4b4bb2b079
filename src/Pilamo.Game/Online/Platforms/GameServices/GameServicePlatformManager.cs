/*
 * Signs the player in with the device's game services and carries that identity to the backend.
 * Init waits for the allowed scene, then tries the device login and a silent sign-in; SignIn does
 * the same with the services' own prompts allowed. Both meet in SignInCallBack, which links the
 * identity if the backend client is logged in and otherwise logs in with it. Backend refusals go
 * through HandlePlayFabError, and LoginOrLinkOperations finishes a sign-in by filling the profile
 * and announcing it.
 */
using Pilamo.Confirmator;

namespace Pilamo;

/// <summary>The account platform of the game services. Where they cannot be used it does nothing and calls nothing back.</summary>
public sealed partial class GameServicePlatformManager : PlatformManager
{
    private const string AutoLoginFailedKey = "autologinfailed";

    /// <summary>Seconds of game time in the menu before the automatic sign-in.</summary>
    private const float AutoLoginDelay = 2;

    /// <summary>
    /// Serves both platforms: on iOS only its id is sent, elsewhere its accessToken, which is built
    /// from the current player.
    /// </summary>
    private static readonly AndroidData data = new();

    /// <summary>
    /// Set once the services accept the player, before the backend has answered. It is separate
    /// from Games.IsAuthenticated, which is what CanBeAuthorised asks.
    /// </summary>
    private bool isSigned;
    private bool inited;

    /// <summary>
    /// The services' own ids of the game's achievements and leaderboards. The game reports under its own ids and the
    /// services translate them, so nothing here reads these: they say how the services are set up.
    /// </summary>
    public List<IdTranslation> achievements = [];

    public List<IdTranslation> leaderboards = [];

    public override Platform Platform => Platform.GameService;

    public override bool IsSigned => isSigned;

    private static IGameServices Games => OnlineServices.Games;

    /// <summary>
    /// Applies to every platform, iOS included: it is true when the services are unavailable or the
    /// app store differs from the configured one.
    /// </summary>
    public static bool AndroidNotCompatible() => !Games.IsAvailable || GameserverSettings.Instance.androidTargetAppStore != Device.AppStore;

    public override void Init()
    {
        // A second pass would subscribe to the scene change again and start a second automatic
        // sign-in.
        if (inited) return;
        inited = true;
        Scenes.ActiveChanged += AwaitLoginScene;
        // The allowed scene may be active already, and then no change event would come for it.
        AwaitLoginScene(Scenes.Active, Scenes.Active);
    }

    public override void SignIn(Action<string>? successCallBack, Action<string>? failCallBack) => Authenticate(silently: false, successCallBack, failCallBack);

    public override void ForceLinkAcount()
    {
        // Enters the path of a successful sign-in without asking the services again, so the id is
        // read afresh and the link is made with ForceLink on.
        if (CanBeAuthorised() && Client.IsLoggedIn) SignInCallBack(true, null, null, null, allowOnlyHardLink: true);
    }

    public override void SignOut(Action? successCallBack, Action<string>? failCallBack)
    {
        if (AndroidNotCompatible()) return;
        Games.SignOut((success, error) =>
        {
            if (!success)
            {
                failCallBack?.Invoke(error ?? "");
                return;
            }

            // Nothing changes until the services confirm, so a failed sign-out leaves the player
            // signed in. The success callback runs first and still sees IsSigned as true and the
            // data in the profile.
            successCallBack?.Invoke();
            isSigned = false;
            GameserverManager.LocalUser.RemovePlatformData(data);
            GameserverManager.PerformSignedOut(Platform);
        });
    }

    public override bool CanBeAuthorised() => !AndroidNotCompatible() && Games.IsAuthenticated;

    public override bool IsUserAuthorised() => CanBeAuthorised();

    public override void CheckIfUserIsAuthorised(Action? ifAuthorised, Action? ifUnathorised)
    {
        if (!AndroidNotCompatible()) (Games.IsAuthenticated ? ifAuthorised : ifUnathorised)?.Invoke();
    }

    public override void LoginOrLinkOperations()
    {
        // The player may be gone by the time the backend answers; then the profile is left alone
        // and no sign-in is announced.
        if (AndroidNotCompatible() || Games.Player is not { } player) return;
        API.UpdateNameIfEmpty(player.Name);
        Preferences.SetInt(AutoLoginFailedKey, 0);
        MergeAchievements();
        // The data goes into the profile before the announcement, so that whoever reacts to the
        // sign-in finds it there.
        GameserverManager.LocalUser.AddPlatformData(data);
        GameserverManager.PerformSignedIn(Platform);
    }

    public override void HandlePlayFabError(BackendError error, Action<string>? failCallback)
    {
        // Offline a failed request does not prove that the backend refused the account, so the
        // sign-in is kept.
        if (Connection.IsOnline) isSigned = false;
        base.HandlePlayFabError(error, failCallback);
    }

    private void AwaitLoginScene(Scene old, Scene active)
    {
        if (active.Name != GameserverSettings.Instance.allowedSceneToLogin) return;
        // Unsubscribing on the first match makes the automatic sign-in happen once, however often
        // the scene is opened again.
        Scenes.ActiveChanged -= AwaitLoginScene;
        Invoker.InvokeDelayed(InitInternal, AutoLoginDelay, TimeType.GameTime);
    }

    private void InitInternal()
    {
        // The same method is passed for success and failure, so the services are tried either way.
        // After a device login SignInCallBack links the account to that session; without one it
        // logs in by itself.
        if (!AndroidNotCompatible()) GameserverManager.TryDeviceIdLogin(SignInAutomatically, SignInAutomatically);
    }

    /// <summary>
    /// Keeps the outcome in the preferences: 0 after success, 1 after failure.
    /// LoginOrLinkOperations also resets it to 0, which covers a sign-in by hand.
    /// </summary>
    private void SignInAutomatically() =>
        Authenticate(silently: true, _ => Preferences.SetInt(AutoLoginFailedKey, 0), _ => Preferences.SetInt(AutoLoginFailedKey, 1));

    private void Authenticate(bool silently, Action<string>? successCallBack, Action<string>? failCallBack)
    {
        if (AndroidNotCompatible()) return;
        OLogger.Log("#gameserver# start game service authenitfication...");
        Games.Authenticate(silently, (success, error) => SignInCallBack(success, error, successCallBack, failCallBack, allowOnlyHardLink: false));
    }

    /// <summary>
    /// allowOnlyHardLink becomes ForceLink, and only ForceLinkAcount passes true; a normal sign-in
    /// leaves an account that is linked elsewhere to the backend's decision.
    /// </summary>
    private void SignInCallBack(bool success, string? error, Action<string>? successCallBack, Action<string>? failCallBack, bool allowOnlyHardLink)
    {
        if (!success)
        {
            OLogger.LogFormat("#gameserver# game service authenitfication failed. Error: {0}", error);
            failCallBack?.Invoke(error ?? "");
            return;
        }

        isSigned = true;
        data.id = Games.Player?.Id ?? "";
        OLogger.Log("#gameserver# game service authenitfication success. Now login to server...");
        // iOS sends the player id with the signed proof, whose fields are null if there is none.
        // Other platforms send the token as a custom id. A login may create the backend account,
        // whereas a link needs one in use.
        if (Device.Platform == DevicePlatform.IOS)
        {
            var proof = Games.Player?.Proof;
            if (Client.IsLoggedIn)
            {
                Client.LinkGameCenterAccount(
                    new() { GameCenterId = data.id, ForceLink = allowOnlyHardLink, PublicKeyUrl = proof?.PublicKeyUrl, Salt = proof?.Salt, Signature = proof?.Signature, Timestamp = proof?.Timestamp },
                    Linked,
                    Refused);
            }
            else
            {
                Client.LoginWithGameCenter(
                    new() { PlayerId = data.id, CreateAccount = true, PublicKeyUrl = proof?.PublicKeyUrl, Salt = proof?.Salt, Signature = proof?.Signature, Timestamp = proof?.Timestamp },
                    LoggedIn,
                    Refused);
            }
        }
        else if (data.accessToken is { Length: > 0 } token)
        {
            OLogger.LogFormat("#gameserver# id for android login: {0}", data.id);
            if (Client.IsLoggedIn) Client.LinkCustomID(new() { CustomId = token, ForceLink = allowOnlyHardLink }, Linked, Refused);
            else Client.LoginWithCustomID(new() { CustomId = token, CreateAccount = true }, LoggedIn, Refused);
        }
        else
        {
            ReportMissingId(failCallBack);
        }

        void Linked(EmptyMessage result) => HandlePlayFabSuccessLink(result, successCallBack);

        void LoggedIn(LoginResult result) => HandlePlayFabSuccessLogin(result, successCallBack);

        void Refused(BackendError refusal) => HandlePlayFabError(refusal, failCallBack);
    }

    /// <summary>
    /// Reached when the token is empty, which means there is no player or the id is blank. The
    /// dialog shows only if a ConfirmationManager exists, but the callback and the log do not
    /// depend on it.
    /// </summary>
    private static void ReportMissingId(Action<string>? failCallBack)
    {
        ConfirmationManager.instance.OrNull()?.Info(CannotSignInHeader, "Can't sign to Player account. Please try again later.", "Ok");
        failCallBack?.Invoke("Error: User id is empty.");
        OLogger.LogError("#gameserver# Login failed. No id found...");
    }
}

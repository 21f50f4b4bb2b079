/*
 * Plays a social network whose only visible member is the local account now logged in. LogIn sets
 * the account and its token, LogOut clears both, and Look reads the account at the moment a queued
 * Get is answered. Initialize logs a remembered account in before it reports that it is done.
 * Answers are JSON texts inside a SocialResult, and failures fill its Error instead.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Orvane.Services;

/// <summary>A social network made of the accounts on this computer. They have names and no pictures.</summary>
internal sealed class LocalSocialLogin(LocalAccounts accounts, ServiceQueue queue) : ISocialLogin
{
    private const int TokenLength = 64;

    private static readonly object NoPicture = new { data = new { is_silhouette = true, url = "" } };

    private LocalAccount? account;

    public bool IsInitialized { get; private set; }

    public SocialToken? Token { get; private set; }

    /// <summary>Empty, as there is no outside service to tell which game is calling.</summary>
    public string ClientToken => "";

    public void Initialize(Action? done = null)
    {
        // The login's result is ignored, so IsInitialized becomes true even when that login fails
        // or is cancelled; Token shows whether it worked.
        if (accounts.Remembers(AccountKind.Social)) LogIn([], _ => Finish());
        else queue.Answer(Finish);

        void Finish()
        {
            IsInitialized = true;
            done?.Invoke();
        }
    }

    public void LogIn(IEnumerable<string> permissions, Action<SocialResult> answered) => accounts.SignIn(
        AccountKind.Social,
        opened =>
        {
            // Compared before the account is replaced: the same account logging in again keeps its
            // token, while another one, or any login after LogOut, gets a new random token.
            if (opened != account) Token = new SocialToken(RandomNumberGenerator.GetHexString(TokenLength), opened.Id);
            account = opened;
            answered(Json(new { user_id = opened.Id }));
        },
        () => answered(new SocialResult(Cancelled: true)),
        error => answered(new SocialResult(Error: error)));

    /// <summary>
    /// Takes effect at once, without the queue, so a Get for "me" that is still waiting is then
    /// answered with an error.
    /// </summary>
    public void LogOut()
    {
        (account, Token) = (null, null);
        accounts.Forget(AccountKind.Social);
    }

    public void Get(string path, Action<SocialResult> answered) => queue.Answer(() => answered(Look(path)));

    public void Invite(string link, Action<SocialResult> answered) => Open(link, answered);

    public void Share(string link, string title, string description, string picture, Action<SocialResult> answered) => Open(link, answered);

    // Nobody stands behind these accounts to count launches and events.
    public void ActivateApp()
    {
    }

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object>? data = null)
    {
    }

    /// <summary>
    /// The query is cut off and empty segments are dropped, so "/me/picture?type=large" becomes
    /// "me" and "picture". The picture case takes any id, logged in or not; the profile case needs
    /// the current account.
    /// </summary>
    private SocialResult Look(string path) => path.Split('?')[0].Split('/', StringSplitOptions.RemoveEmptyEntries) switch
    {
        [_, "picture"] => Json(NoPicture),
        [var id] when account is { } me && (id == "me" || id == me.Id) => Json(new { id = me.Id, name = DisplayNames.Shown(me.Name), picture = NoPicture }),
        _ => new SocialResult(Error: "That account is not signed in here."),
    };

    /// <summary>
    /// Success means only that the device opened the link, not that the player sent or shared
    /// anything.
    /// </summary>
    private void Open(string link, Action<SocialResult> answered) =>
        queue.Answer(() => answered(Device.OpenAddress(link) ? Json(new { opened = true }) : new SocialResult(Error: "The link could not be opened.")));

    private static SocialResult Json(object answer) => new(JsonSerializer.Serialize(answer));
}

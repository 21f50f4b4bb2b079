namespace Orvane.Services;

/// <summary>A social network: a login, a profile and friends. Answers come later, on the main thread.</summary>
public interface ISocialLogin
{
    bool IsInitialized { get; }

    bool IsLoggedIn => Token is not null;

    SocialToken? Token { get; }

    string ClientToken { get; }

    /// <summary>Also restores the login of an earlier run.</summary>
    void Initialize(Action? done = null);

    /// <summary>After a success, <see cref="Token"/> is set.</summary>
    void LogIn(IEnumerable<string> permissions, Action<SocialResult> answered);

    void LogOut();

    /// <summary>Reads "/me?fields=…", "/{id}/picture?…" or "/{id}?fields=permissions…".</summary>
    void Get(string path, Action<SocialResult> answered);

    void Invite(string link, Action<SocialResult> answered);

    void Share(string link, string title, string description, string picture, Action<SocialResult> answered);

    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object>? data = null);
}

/// <summary>An answer of the social network: JSON, an error, or the player's refusal.</summary>
public sealed record SocialResult(string Raw = "", string? Error = null, bool Cancelled = false);

/// <summary>Proof of a social login. It is no record, so that printing it shows nothing.</summary>
public sealed class SocialToken(string text, string userId)
{
    public string Text { get; } = text;

    public string UserId { get; } = userId;
}

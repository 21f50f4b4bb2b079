using Pilamo.Model;

namespace Pilamo;

/// <summary>An account platform through which the player reaches the backend.</summary>
public abstract partial class PlatformManager : Asset
{
    public abstract Platform Platform { get; }

    /// <summary>The player has signed in on the platform in this run.</summary>
    public abstract bool IsSigned { get; }

    /// <summary>The player has an account here and has not signed out of it, in this run or an earlier one.</summary>
    public virtual bool HasAccount => CanBeAuthorised();

    protected static BackendClient Client => OnlineServices.Backend;

    public abstract void Init();

    /// <summary>Signs in on the platform, then logs in to the backend with that account or links it to the one logged in.</summary>
    public abstract void SignIn(Action<string>? successCallBack, Action<string>? failCallBack);

    /// <summary>Links the platform's account to the logged-in one, even if it belongs to another.</summary>
    public abstract void ForceLinkAcount();

    public abstract void SignOut(Action? successCallBack, Action<string>? failCallBack);

    /// <summary>The platform could sign in without asking the player.</summary>
    public abstract bool CanBeAuthorised();

    /// <summary>The last known answer of <see cref="CheckIfUserIsAuthorised"/>.</summary>
    public abstract bool IsUserAuthorised();

    public abstract void CheckIfUserIsAuthorised(Action? ifAuthorised, Action? ifUnathorised);

    /// <summary>Progress is from 0 to 1.</summary>
    public abstract void UpdateAchievement(string achievementKey, float progress);

    public virtual void UpdateAchievements(Dictionary<string, float> achievements)
    {
        foreach (var (key, progress) in achievements) UpdateAchievement(key, progress);
    }

    public abstract void AddScore(string leaderboardId, int value);

    public abstract void GetProfileImageUrl(User user, Action<string>? onLoad);

    /// <summary>After a login or link: puts the account into the local profile and announces the sign-in.</summary>
    public abstract void LoginOrLinkOperations();
}

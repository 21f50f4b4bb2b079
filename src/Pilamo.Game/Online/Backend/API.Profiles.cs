using Pilamo.Model;

namespace Pilamo;

public static partial class API
{
    /// <summary>
    /// A name loses its hidden characters, and one that is too long is shortened to fit; one that is too short is refused without being sent.
    /// The success gets the name as the backend keeps it.
    /// </summary>
    public static void UpdateName(string name, Action<string>? success = null, Action<BackendError>? error = null)
    {
        OLogger.Log("API Updating name");
        var fitted = DisplayNames.Shown(name);
        Send(Client.UpdateUserTitleDisplayName, new DisplayNameRequest { DisplayName = fitted }, () => success?.Invoke(fitted), error);
    }

    /// <summary>A player who has a name keeps it, and then no callback runs. A name that is too long is shortened to fit.</summary>
    public static void UpdateNameIfEmpty(string name, Action? success = null, Action<BackendError>? error = null)
    {
        OLogger.Log("API Updating name");
        Ask<ProfileRequest, ProfileResult>(Client.GetPlayerProfile, new(), Answered, error);

        void Answered(ProfileResult result)
        {
            // The nickname that the first sign-in gave is no name that the player chose.
            var held = result.PlayerProfile.DisplayName;
            if (held != "" && held != ProfileSync.Nickname(result.PlayerProfile.PlayerId)) return;
            UpdateName(name, Kept, error);
        }

        void Kept(string kept)
        {
            GameserverManager.LocalUser.SetNameWithoutSync(kept);
            success?.Invoke();
        }
    }

    public static void UpdateIcon(string icon, Action? success = null, Action<BackendError>? error = null) =>
        Send(Client.UpdateAvatarUrl, new AvatarUrlRequest { ImageUrl = icon }, success, error);

    public static void GetUserInfo(string userId, Action<User>? success, Action<BackendError>? error = null) =>
        Ask<CombinedInfoRequest, CombinedInfoResult>(
            Client.GetPlayerCombinedInfo,
            new()
            {
                PlayFabId = userId,
                InfoRequestParameters = new() { GetUserData = true, GetPlayerProfile = true, GetPlayerStatistics = true, ProfileConstraints = NameAndPicture },
            },
            result => HandleCallback(success, User.FromPlayFab(result.InfoResultPayload)),
            error);

    /// <summary>Merges the backend's copy of the player into the local profile, which a failure leaves as it was.</summary>
    public static void LoadLocalUser(Action? success = null, Action? error = null)
    {
        OLogger.Log("sync user called");
        CallApi<CombinedInfoRequest, CombinedInfoResult>(
            Client.GetPlayerCombinedInfo,
            new()
            {
                InfoRequestParameters = new() { GetUserData = true, GetPlayerProfile = true, GetPlayerStatistics = true, GetUserAccountInfo = true, ProfileConstraints = NameAndPicture },
            },
            result =>
            {
                ProfileSync.Merge(GameserverManager.LocalUser, result);
                HandleCallback(success);
            },
            _ => HandleCallback(error));
    }
}

using Pilamo.Model;

namespace Pilamo;

/// <summary>A sign-in has completed.</summary>
public delegate void SignInAction(Platform platform);

/// <summary>A platform has signed out.</summary>
public delegate void SignOutAction(Platform platform);

/// <summary>Friends have joined the game.</summary>
public delegate void NewFriendsAction(int count, List<User> friends);

/// <summary>Owns the online state: the local profile and the account platforms. It sets itself up on first use.</summary>
public static partial class GameserverManager
{
    public const string friendsNotifiedKey = "friendsNotified";

    private static readonly OrderedDictionary<Platform, PlatformManager> Registry = [];

    private static LocalUser? localUser;
    private static string accessToken = "";

    public static event SignInAction? OnSignedIn;

    public static event SignOutAction? OnSignedOut;

    public static event NewFriendsAction? OnFriendsAdded;

    /// <summary>The local profile has taken over the backend's user data.</summary>
    public static event Action? OnUserSynced;

    public static LocalUser LocalUser
    {
        get
        {
            Init();
            return localUser!;
        }
    }

    public static GameserverSettings setup
    {
        get
        {
            Init();
            return GameserverSettings.Instance;
        }
    }

    /// <summary>The account platforms, in the order of the settings.</summary>
    public static IReadOnlyDictionary<Platform, PlatformManager> platform
    {
        get
        {
            Init();
            return Registry;
        }
    }

    public static bool IsAuthenticated
    {
        get
        {
            foreach (var manager in platform.Values)
            {
                OLogger.LogFormat("#gameserver# Is platform {0} signed = {1}", manager.Platform, manager.IsSigned);
                if (manager.IsSigned) return true;
            }

            // A session that the backend ended is still the player's while the device logs in again.
            return API.IsLoggedIn || (IsRenewingSession && OnlineServices.Backend.PlayerId != "");
        }
    }

    /// <summary>The last known version of the player's user data on the backend.</summary>
    public static uint UserVersion
    {
        get => field == 0 ? field = unchecked((uint)Preferences.GetInt(LocalUser.VersionKey)) : field;
        set
        {
            field = value;
            Preferences.SetInt(LocalUser.VersionKey, unchecked((int)value));
        }
    }

    /// <summary>The login token that is kept between runs. It begins with the player's id and a "|".</summary>
    public static string AccessToken
    {
        get => accessToken;
        set
        {
            LocalUser.id = value.Split('|')[0];
            OnlineServices.Credentials.KeepLoginToken(accessToken = value);
        }
    }

    public static void Init()
    {
        // The profile comes first and marks the set-up as started: the steps after it come back here.
        if (localUser is not null) return;
        localUser = new LocalUser();
        accessToken = ReadKeptToken();

        // Whenever the game counts itself signed in again, the scores that did not reach the backend go once more.
        OnSignedIn += _ => localUser.SendUnsentStatistics();

        foreach (var manager in GameserverSettings.Instance.platforms)
        {
            Registry.Add(manager.Platform, manager);
            manager.Init();
        }

        OnlineServices.Backend.SessionEnded += RenewSession;
        if (Connection.Instance.OrNull() is { } connection) connection.onBecameOnline += TryDeviceIdLogin;
        if (Connection.IsOnline) TryDeviceIdLogin();
        if (accessToken != "") API.LoadLocalUser();
    }

    public static void PerformSignedIn(Platform platform)
    {
        OLogger.LogFormat("#gameserver# perform signed in platform {0}", platform);
        OnSignedIn?.Invoke(platform);
    }

    public static void PerformSignedOut(Platform platform)
    {
        OLogger.LogFormat("#gameserver# perform signed out platform {0}", platform);
        OnSignedOut?.Invoke(platform);
    }

    public static void PerformUserSynced()
    {
        OLogger.Log("#gameserver# perform user synced");
        OnUserSynced?.Invoke();
    }

    public static void PerformFriendsAdded(int count, List<User> friends) => OnFriendsAdded?.Invoke(count, friends);

    /// <summary>An earlier version kept the token among the preferences, where anyone could read it.</summary>
    private static string ReadKeptToken()
    {
        var credentials = OnlineServices.Credentials;
        var plain = Preferences.GetString(LocalUser.TokenKey);
        if (plain != "" && (credentials.LoginToken != "" || credentials.KeepLoginToken(plain)))
        {
            Preferences.Delete(LocalUser.TokenKey);
            Preferences.Save();
        }

        return credentials.LoginToken;
    }
}

namespace Pilamo;

public static partial class GameserverManager
{
    public static void SignIn(Platform platform, Action<string>? successCallBack = null, Action<string>? failCallBack = null)
    {
        if (!GameserverManager.platform.TryGetValue(platform, out var manager)) return;
        OLogger.LogFormat("#gameserver# Start sign in by platform {0}", platform);
        try
        {
            manager.SignIn(successCallBack, failCallBack);
        }
        catch (GameServerException failure)
        {
            Log.Info($"Authen failed: {failure.Message}");
            failCallBack?.Invoke(failure.Message);
        }
    }

    public static void SignOut(Platform platform, Action? successCallBack = null, Action<string>? failCallBack = null)
    {
        try
        {
            GameserverManager.platform.GetValueOrDefault(platform)?.SignOut(successCallBack, failCallBack);
        }
        catch (GameServerException failure)
        {
            Log.Info($"Authen failed: {failure.Message}");
        }
    }

    public static void TryDeviceIdLogin() => TryDeviceIdLogin(null, null);

    /// <summary>
    /// Succeeds without waiting for the profile; <see cref="OnSignedIn"/> follows once that has been loaded, which is tried
    /// until it is. A failure that may pass is reported and the login tried again later, waiting longer each time; a call
    /// while it waits joins it and tries at once.
    /// </summary>
    public static void TryDeviceIdLogin(Action? success, Action? fail)
    {
        if (API.IsLoggedIn)
        {
            success?.Invoke();
            return;
        }

        if (deviceLogin is { } pending)
        {
            pending.Callers.Add((success, fail));
            if (!pending.InFlight) pending.DueAt = Time.Real;
            return;
        }

        deviceLogin = new DeviceLogin();
        deviceLogin.Callers.Add((success, fail));
        LogInWithDevice(deviceLogin);
    }

    public static void RegisterForPush(string? pushToken)
    {
        if (!API.IsLoggedIn)
        {
            Log.Error("#gameserver# Can't register for notifications. User is offline");
            return;
        }

        if (string.IsNullOrEmpty(pushToken)) return;
        Log.Info("#gameserver# Registering the device token for notifications.");
        OnlineServices.Backend.AndroidDevicePushNotificationRegistration(
            new() { DeviceToken = pushToken, SendPushNotificationConfirmation = true, ConfirmationMessage = "Push notifications registered successfully" },
            _ => OLogger.Log("#gameserver#Registration for push notifications was successfull."),
            _ => OLogger.LogError("#gameserver#Registration for push notifications failed."));
    }

    /// <summary>False where there is no login window, or in a scene that it must not interrupt.</summary>
    internal static bool TryShowLogin(Action afterSignIn, Action onCancelOrError)
    {
        if (LoginWindowManager.loginInstance.OrNull() is not { } window || Scenes.Active.Name != setup.allowedSceneToLogin) return false;
        window.ShowLogin(afterSignIn, onCancelOrError);
        return true;
    }
}

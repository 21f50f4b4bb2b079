namespace Pilamo;

/// <summary>Reaches the backend with this installation's own id. The desktop speaks as an Android device does.</summary>
internal static class DeviceAccount
{
    private static BackendClient Client => OnlineServices.Backend;

    private static bool IsIos => Device.Platform == DevicePlatform.IOS;

    /// <summary>On iOS the login never creates an account.</summary>
    public static void LogIn(bool createAccount, Action<LoginResult> success, Action<BackendError> error)
    {
        if (IsIos)
        {
            Client.LoginWithIOSDeviceID(IosRequest(createAccount: false), success, error);
            return;
        }

        OLogger.Log("#gameserver# Try to login using android device id...");
        Client.LoginWithAndroidDeviceID(AndroidRequest(createAccount), success, error);
    }

    /// <summary>Moves the id to the logged-in account, also from another one.</summary>
    public static void Link(Action<EmptyMessage> success)
    {
        if (IsIos) Client.LinkIOSDeviceID(IosRequest(forceLink: true), success, null);
        else Client.LinkAndroidDeviceID(AndroidRequest(forceLink: true), success, null);
    }

    private static AndroidDeviceRequest AndroidRequest(bool? createAccount = null, bool? forceLink = null) => new()
    {
        AndroidDevice = Device.Model,
        AndroidDeviceId = OnlineServices.Credentials.DeviceId,
        OS = Device.OperatingSystem,
        CreateAccount = createAccount,
        ForceLink = forceLink,
    };

    private static IosDeviceRequest IosRequest(bool? createAccount = null, bool? forceLink = null) => new()
    {
        DeviceModel = Device.Model,
        DeviceId = OnlineServices.Credentials.DeviceId,
        OS = Device.OperatingSystem,
        CreateAccount = createAccount,
        ForceLink = forceLink,
    };
}

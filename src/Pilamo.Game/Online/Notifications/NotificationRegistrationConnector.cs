namespace Pilamo;

/// <summary>Registers the device for push notifications after every sign-in.</summary>
public sealed class NotificationRegistrationConnector : Component
{
    /// <summary>Each call subscribes once more.</summary>
    public void RegisterNotification() => GameserverManager.OnSignedIn += Register;

    private static void Register(Platform platform)
    {
        if (NotificationManager.deviceIdToken.Length == 0)
            NotificationManager.Instance.RegisterForRemoteNotifications();
        else
            GameserverManager.RegisterForPush(NotificationManager.deviceIdToken);
    }
}

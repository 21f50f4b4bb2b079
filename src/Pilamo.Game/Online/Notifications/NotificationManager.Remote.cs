/*
 * Puts push registration behind the IsAvailable check and hands messages for other players to the
 * API. RegisterForRemoteNotifications only asks for a token; the answer comes to OnRegistered,
 * which is subscribed while the component is enabled. From there the token is kept in
 * deviceIdToken and goes on to GameserverManager.
 */
namespace Pilamo;

// Notifications that come through the backend.
public sealed partial class NotificationManager
{
    /// <summary>
    /// The index is the bit number, so the order matters: types = 5 is binary 101 and lists Badge
    /// and Alert.
    /// </summary>
    private static readonly string[] TypeNamesByBit = ["Badge", "Sound", "Alert"];

    /// <summary>The push token received in this process; never logged.</summary>
    public static string deviceIdToken { get; private set; } = "";

    public void SendNotification(string recipient, string content, string title) => API.SendNotification(recipient, content, title);

    public void RegisterForRemoteNotifications()
    {
        if (IsAvailable) Notifications.RegisterForRemote();
    }

    public void UnregisterForRemoteNotifications()
    {
        if (IsAvailable) Notifications.UnregisterForRemote();
    }

    public void RegisterNotificationTypes(int types)
    {
        if (IsAvailable) Notifications.EnabledTypes = types;
    }

    public int EnabledNotificationTypes() => IsAvailable ? Notifications.EnabledTypes : 0;

    public void DisplayRegisteredNotificationTypes(int types)
    {
        Log.Info(types == 0 ? "Registered for none of the notification types." : "Registered for following notification types:");
        foreach (var name in TypeNamesByBit.Where((_, bit) => (types & (1 << bit)) != 0)) Log.Info(name);
    }

    /// <summary>
    /// An empty token counts as a failure and leaves an earlier deviceIdToken as it was.
    /// </summary>
    private static void OnRegistered(string token, string? error)
    {
        if (string.IsNullOrEmpty(token))
        {
            OLogger.LogErrorFormat("#gameserver#Request to register for remote notification finished. Error = {0}.", error);
            return;
        }

        deviceIdToken = token;
        OLogger.Log("#gameserver#Registered for remote notifications.");
        GameserverManager.RegisterForPush(token);
    }
}

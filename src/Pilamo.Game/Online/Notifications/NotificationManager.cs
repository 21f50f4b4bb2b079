/*
 * Clears old notifications whenever the component is enabled and plans two weekly reminders in
 * their place, unless remindGame is off. While it is enabled, launched and received notifications
 * both end in ProccessNotification, which raises the events of the actions whose key is in the
 * user info. Each call into the platform is behind IsAvailable, so elsewhere scheduling answers
 * the empty id and the other calls do nothing.
 */
namespace Pilamo;

/// <summary>Schedules the reminders that invite the player back, and turns those that arrive into scene events.</summary>
public sealed partial class NotificationManager : Singleton<NotificationManager>
{
    private const int SecondsInDay = 86400;

    public bool remindGame = true;
    public string remindGameTitle = "Don't you miss the adrenaline?";
    public string remingGameText = "Your friends are beating you by now. Let's run Pilamo!";
    public NotificationAction[] notificationActions = [];

    /// <summary>
    /// Shares the check of the game services, so notifications are also off when the device's app
    /// store is not the configured one.
    /// </summary>
    private static bool IsAvailable => !GameServicePlatformManager.AndroidNotCompatible();

    /// <summary>Gives the id to cancel it by, which is empty where there are no notifications.</summary>
    public string RegisterNotification(int showAfterSeconds, string title, string content, NotificationRepeatInterval repeat, Dictionary<string, string>? userInfo) =>
        ScheduleLocalNotification(new Notification(title, content, Time.UtcNow.AddSeconds(showAfterSeconds), repeat, userInfo));

    public string ScheduleLocalNotification(Notification notification)
    {
        OLogger.LogFormat("#notification#Schedule notification: {0}:{1} for time {2}", notification.Title, notification.Body, notification.Due.ToLocalTime());
        return IsAvailable ? Notifications.Schedule(notification) : "";
    }

    public void CancelLocalNotification(string notificationID)
    {
        if (IsAvailable) Notifications.Cancel(notificationID);
    }

    public void CancelAllLocalNotifications()
    {
        if (IsAvailable) Notifications.CancelAll();
    }

    public void ClearNotifications()
    {
        if (IsAvailable) Notifications.ClearTray();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!IsAvailable)
        {
            // Nothing has been subscribed at this point. OnDisable may still run, because removing
            // a handler that was never added does nothing.
            Enabled = false;
            return;
        }

        Notifications.Launched += OnLaunched;
        Notifications.Received += OnReceived;
        Notifications.RemoteRegistrationFinished += OnRegistered;
        ClearNotifications();
        // Must come before the reminders are planned, or each start would add two more. It also
        // drops whatever else was scheduled earlier.
        CancelAllLocalNotifications();
        if (!remindGame) return;
        // The first argument alone sets the delay, with 1 and 3 days where the remote settings
        // have no value; the tag is only the text sent under "gameReminder".
        Remind(RemoteSettings.GetFloat("notification.reminder1", 1), "3");
        Remind(RemoteSettings.GetFloat("notification.reminder2", 3), "7");
    }

    protected override void OnDisable()
    {
        Notifications.Launched -= OnLaunched;
        Notifications.Received -= OnReceived;
        Notifications.RemoteRegistrationFinished -= OnRegistered;
    }

    /// <summary>
    /// Fractions of a day work: 0.5 gives 43200 seconds. The texts are translated now, so a change
    /// of language reaches them only when the reminders are planned again.
    /// </summary>
    private void Remind(float days, string tag) => RegisterNotification(
        (int)(days * SecondsInDay),
        LanguageManager.Instance.Translated(remindGameTitle),
        LanguageManager.Instance.Translated(remingGameText),
        NotificationRepeatInterval.Week,
        new() { ["gameReminder"] = tag });

    private void OnLaunched(Notification notification)
    {
        Log.Info("Application did launch with local notification.");
        ProccessNotification(notification, clicked: true);
    }

    private void OnReceived(Notification notification)
    {
        Log.Info("Application received local notification.");
        ProccessNotification(notification, clicked: false);
    }

    private void ProccessNotification(Notification notification, bool clicked)
    {
        Log.Info(System.Text.Json.JsonSerializer.Serialize(notification));
        foreach (var action in notificationActions)
        {
            // Skips the action when there is no user info or its key is missing; an empty value
            // still counts. An action for "gameReminder" gets "3" from the first reminder, and a
            // click raises both of its events, received before clicked.
            if (notification.UserInfo?.GetValueOrDefault(action.respondForDictionaryKey) is not { } value) continue;
            action.onNotificationReceived.Invoke(value);
            if (clicked) action.onNotificationClicked.Invoke(value);
        }
    }

    /// <summary>A scene event that carries a text.</summary>
    public sealed class EngineEventString : SceneEvent<string>;

    /// <summary>What happens when a notification carries a certain key.</summary>
    public sealed class NotificationAction
    {
        public string respondForDictionaryKey = "";
        public EngineEventString onNotificationReceived = new();
        public EngineEventString onNotificationClicked = new();
    }
}

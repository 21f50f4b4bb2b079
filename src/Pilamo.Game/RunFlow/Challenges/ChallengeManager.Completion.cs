namespace Pilamo.Challenges;

// Pays for a completed challenge, and reminds the player of the next.
public sealed partial class ChallengeManager
{
    private const string ReminderKey = "newchallenge";

    /// <summary>Seconds after the end of the wait.</summary>
    private const int ReminderDelay = 10;

    private static string notificationId = "";

    public SceneEvent onAchieved = new();
    public Label? achievedText;
    public UIListViewer? achievedList;
    public List<AchievedChallenge> achieved = [];

    public void ConfirmChallenge(Challenge challenge)
    {
        var kind = challenge.Type!;
        if (LevelStats.Existing is { gamePhase: not GamePhases.Playing })
        {
            OLogger.LogErrorFormat("Challenge {0} confirmed after end game!", kind.name);
            return;
        }

        ActualChallengeId = None;
        State = ChallengeState.WaitingForChallenge;

        // Read before the completion is counted, so that they are what the player was shown.
        var (name, reward) = (kind.GetName(), kind.GetReward());
        achievedList?.Add(name, $"{reward}");
        achievedText.SetTranslatedText(name);
        achieved.Add(new AchievedChallenge(name, reward));
        LevelStats.Instance.bonusMoney += reward;
        onAchieved.Invoke();
        challenge.userData++;

        API.CustomEvent("challenge_completed", new() { ["id"] = challenge.id, ["reward"] = reward, ["name"] = name });
        ScheduleReminder();
    }

    /// <summary>In a running game the periodic check has usually set the next challenge already, which must not be skipped.</summary>
    public void CheckIfReceivedNotificationAboutChallenge(Notification notification)
    {
        if (notification.UserInfo?.ContainsKey(ReminderKey) == true && GetActualChallenge() is null) RenewChallenge();
    }

    private void ScheduleReminder()
    {
        var (notifications, language) = (NotificationManager.Instance, LanguageManager.Instance);
        if (notificationId.Length > 0) notifications.CancelLocalNotification(notificationId);
        notificationId = notifications.RegisterNotification(
            PeriodSeconds + ReminderDelay,
            language.Translated("A new Pilamo challenge is available!"),
            language.Translated("Click here for a new Pilamo challenge."),
            NotificationRepeatInterval.None,
            new() { [ReminderKey] = "1" });
    }

    /// <summary>A completion, as the player saw it.</summary>
    public sealed record AchievedChallenge(string name, int reward);
}

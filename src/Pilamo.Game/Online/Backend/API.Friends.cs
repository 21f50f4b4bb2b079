namespace Pilamo;

public static partial class API
{
    /// <summary>The value of the preference once the backend has told the friends.</summary>
    internal const int FriendsToldMark = 2;

    public static void GetFriends(Action<FriendsResult>? success, Action<BackendError>? error = null) =>
        Ask(Client.GetFriendsList, new FriendsRequest { ProfileConstraints = NameAndPicture }, success, error);

    /// <summary>Tells the player's friends that the player has joined, once for each installation.</summary>
    public static void NotifyFriendsAboutNewUser()
    {
        if (Preferences.GetInt(GameserverManager.friendsNotifiedKey) == FriendsToldMark || !GameserverManager.IsAuthenticated || !Connection.IsOnline) return;
        Client.ExecuteCloudScript<NotifyResult>(new() { FunctionName = "notifyFriends" }, Answered, failure => HandleError(failure, null));

        static void Answered(CloudScriptResult<NotifyResult> answer)
        {
            if (answer.FunctionResult is { friendNotificationEnd: true }) Preferences.SetInt(GameserverManager.friendsNotifiedKey, FriendsToldMark);
        }
    }

    public static void SendNotification(string recipient, string message, string subject)
    {
        if (!Connection.IsOnline) return;
        Client.ExecuteCloudScript<object>(
            new() { FunctionName = "sendNotification", FunctionParameter = new { recipient, message, subject } },
            _ => OLogger.Log("#gameserver# Notification sent"),
            failure => HandleError(failure, null));
    }

    /// <summary>The backend's answer to the request to tell the friends.</summary>
    public sealed class NotifyResult
    {
        public bool friendNotificationEnd { get; init; }
    }
}

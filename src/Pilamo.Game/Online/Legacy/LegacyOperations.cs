/*
 * Routes the friend request through a sign-in check into a Connection.Request that only logs a
 * warning, so once the check is passed neither callback runs. The error callback has one way to
 * run: the player cancels the login window. UpdateId and RegisterDeviceForNotifications end at
 * once and leave both callbacks uncalled.
 */
using Pilamo.Model;

namespace Pilamo;

// What remains of the older game server. None of it reaches a server.
public static partial class API
{
    public static void AddFriends(string[] friendIds, Action<NewFriends>? success, Action<NewFriends>? error) =>
        GameserverManager.Request("/add-friends", success, error, new WebForm { ["friends"] = string.Join('|', friendIds) });

    public static void UpdateId(string type, string id, Action<Response>? success, Action<Response>? error) =>
        Log.Warning("Update id is deprecated, use Link account playfab api instead!");

    public static void RegisterDeviceForNotifications(string notificationCode, Action<Response>? success, Action<Response>? error)
    {
    }
}

public static partial class GameserverManager
{
    public static void Request<T>(string request, Action<T>? success, Action<T>? error, WebForm? postData)
        where T : IAPIResult, new()
    {
        if (!request.Contains('?')) request += "?";
        // Send runs at once or is handed to the login window together with Cancel. Without a
        // window neither runs, and the caller learns nothing beyond the log.
        if (IsAuthenticated) Send();
        else if (!TryShowLogin(Send, Cancel)) Log.Warning("Not signed and login window not avaiable in scene.");

        void Send() => Connection.Request(request, success, error, postData);

        void Cancel()
        {
            error?.Invoke(new T { error = "Authentification canceled." });
            Log.Warning("Sign canceled.");
        }
    }
}

public sealed partial class Connection
{
    public static void Request<T>(string request, Action<T>? success, Action<T>? error, WebForm? postData) =>
        Log.Warning("Custom gameserver is deprecated, use Playfab!");
}

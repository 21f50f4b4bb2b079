/*
 * Carries the game's requests to the backend client. Ask and Send wrap a request with shared error
 * handling and pass it to CallApi, which drops it when offline, runs it when logged in, and
 * otherwise waits for a session or starts a sign-in that repeats it. Callers get results only
 * through callbacks, which may run much later or, offline, not at all.
 */
using System.Text.Json;

namespace Pilamo;

/// <summary>The game's calls to its backend. One that is made offline is dropped and never answers.</summary>
public static partial class API
{
    public static bool IsLoggedIn => Client.IsLoggedIn;

    private static BackendClient Client => OnlineServices.Backend;

    /// <summary>
    /// The gate: calls the backend when online, and has the player signed in first if need be. While the device logs in, the
    /// call waits for it; a call whose session the backend ended is made again, once, after the device has logged in anew.
    /// </summary>
    public static void CallApi<TRequest, TResult>(
        BackendOperation<TRequest, TResult> apiCall, TRequest reuqest, Action<TResult>? success, Action<BackendError>? error) =>
        CallApi(apiCall, reuqest, success, error, renewed: false);

    private static void CallApi<TRequest, TResult>(
        BackendOperation<TRequest, TResult> apiCall, TRequest reuqest, Action<TResult>? success, Action<BackendError>? error, bool renewed)
    {
        // An exception thrown before apiCall returns is logged and goes no further, so the caller
        // hears of it through neither callback.
        try
        {
            if (!Connection.IsOnline) OLogger.LogWarning("#gamesever# handling offline requests not implemented");
            else if (IsLoggedIn) apiCall(reuqest, success, Failed);
            else if (!GameserverManager.AfterSession(Repeat, () => SignInFirst(Repeat, error))) SignInFirst(Repeat, error);
        }
        catch (Exception exception)
        {
            Log.Error("Error while call API");
            Log.Exception(exception);
        }

        // Passes renewed on unchanged: waiting for a first login does not use up the one retry,
        // and a retried call does not gain another.
        void Repeat() => CallApi(apiCall, reuqest, success, error, renewed);

        void Failed(BackendError failure)
        {
            // With renewed already true, or when AfterSession declines, the failure falls through
            // to the caller; otherwise error hears of it only if the new login fails.
            if (failure.EndsSession && !renewed && GameserverManager.AfterSession(() => CallApi(apiCall, reuqest, success, error, renewed: true), () => error?.Invoke(failure)))
                return;
            // The sign-in is renewed for later calls; this one is not repeated and still reports
            // its failure.
            if (failure.Code == BackendErrorCode.FacebookAPIError) RenewFacebookSignIn();
            error?.Invoke(failure);
        }
    }

    public static void HandleCallback(Action? action) => action?.Invoke();

    public static void HandleCallback<T>(Action<T>? action, T param) => action?.Invoke(param);

    public static void HandleError(BackendError error, Action<BackendError>? callback)
    {
        // The details are serialised only in debug mode, but the callback runs either way.
        if (OLogger.Instance.debugModeLog())
            OLogger.LogFormat("#gamesever# Error: (code = {2}) {0} \n Details: {1}", error.Message, JsonSerializer.Serialize(error.Details), (int)error.Code);
        HandleCallback(callback, error);
    }

    /// <summary>Reports an analytics event to every receiver that is ready for it. Nothing is queued.</summary>
    public static void CustomEvent(string name, Dictionary<string, object> data)
    {
        Analytics.Record(name, data);
        if (OnlineServices.Social.IsInitialized) OnlineServices.Social.LogAppEvent(name, data);
        // Without this check, an event sent while logged out would enter the sign-in path and
        // could open the login window.
        if (IsLoggedIn) Send(Client.WritePlayerEvent, new PlayerEventRequest { EventName = name, Body = data }, null, null);
    }

    private static void Ask<TRequest, TResult>(
        BackendOperation<TRequest, TResult> apiCall, TRequest request, Action<TResult>? success, Action<BackendError>? error) =>
        CallApi(apiCall, request, success, failure => HandleError(failure, error));

    private static void Send<TRequest>(BackendOperation<TRequest, EmptyMessage> apiCall, TRequest request, Action? success, Action<BackendError>? error) =>
        Ask(apiCall, request, _ => HandleCallback(success), error);

    private static void SignInFirst(Action repeat, Action<BackendError>? error)
    {
        OLogger.Log("#gameserver# Authentification required");
        foreach (var manager in GameserverManager.platform.Values)
        {
            if (manager.IsUserAuthorised())
            {
                // The first authorised platform in the dictionary's order is used, and the login
                // window is tried only when none is.
                GameserverManager.SignIn(manager.Platform, _ => repeat());
                OLogger.Log("#gameserver# No need of login window. There is authorised platform.");
                return;
            }

            OLogger.LogFormat("#gameserver# Platform {0} not authorised.", manager.Platform);
        }

        // Closing the window through Cancel gives the caller AccountNotFound, while a window that
        // cannot open leaves only a warning.
        if (!GameserverManager.TryShowLogin(repeat, Cancel)) Log.Warning("Can't open login window");

        void Cancel()
        {
            Log.Error("Login failed");
            error?.Invoke(new BackendError(BackendErrorCode.AccountNotFound, "Platform for login not selected."));
        }
    }

    private static void RenewFacebookSignIn()
    {
        // Only a player already linked to Facebook is signed in again, so others are not drawn
        // into a Facebook login.
        if (GameserverManager.IsAuthenticated && GameserverManager.LocalUser.platformData.ContainsKey(Platform.Facebook))
            GameserverManager.SignIn(Platform.Facebook);
    }
}

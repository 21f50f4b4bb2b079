/*
 * Gives the backend client a typed method for each operation. Most only pass the request and
 * callbacks to Call, which takes the operation's name from the calling method, writes the request
 * to JSON at once and queues the exchange. That name also decides whether the call is a login,
 * sent without a ticket, and whether a failed try is repeated. Two methods do more: one checks a
 * display name before sending, and one looks for a failure inside a successful answer.
 */
namespace Orvane.Services;

// A method's name is the operation's name on the wire.
public sealed partial class BackendClient
{
    /// <summary>
    /// Call stores the ticket and, from a LoginResult, the PlayerId before it runs the success
    /// callback, so that callback can already make calls as the new player.
    /// </summary>
    public void LoginWithAndroidDeviceID(AndroidDeviceRequest request, Action<LoginResult>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    public void LoginWithIOSDeviceID(IosDeviceRequest request, Action<LoginResult>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    public void LoginWithFacebook(FacebookRequest request, Action<LoginResult>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    public void LoginWithCustomID(CustomIdRequest request, Action<LoginResult>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    public void LoginWithGameCenter(GameCenterLoginRequest request, Action<LoginResult>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    /// <summary>
    /// The ticket is taken when the method is called, not when the request is sent. A link
    /// requested right after a login call, without waiting for its success, carries the ticket held
    /// before that login.
    /// </summary>
    public void LinkAndroidDeviceID(AndroidDeviceRequest request, Action<EmptyMessage>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    public void LinkIOSDeviceID(IosDeviceRequest request, Action<EmptyMessage>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    public void LinkFacebookAccount(FacebookRequest request, Action<EmptyMessage>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    public void LinkCustomID(CustomIdRequest request, Action<EmptyMessage>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    public void LinkGameCenterAccount(GameCenterLinkRequest request, Action<EmptyMessage>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    public void UnlinkFacebookAccount(EmptyMessage request, Action<EmptyMessage>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    /// <summary>
    /// Not among the repeated writes, so even a passing failure is answered after a single try.
    /// </summary>
    public void AndroidDevicePushNotificationRegistration(PushRegistrationRequest request, Action<EmptyMessage>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    /// <summary>
    /// The four leaderboard methods share their request and result types; only the method's name
    /// tells the backend which list is wanted.
    /// </summary>
    public void GetLeaderboard(LeaderboardRequest request, Action<LeaderboardResult>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    public void GetFriendLeaderboard(LeaderboardRequest request, Action<LeaderboardResult>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    public void GetLeaderboardAroundPlayer(LeaderboardRequest request, Action<LeaderboardResult>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    public void GetFriendLeaderboardAroundPlayer(LeaderboardRequest request, Action<LeaderboardResult>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    /// <summary>
    /// One of the repeated writes: after a passing failure it is sent again, up to six tries in
    /// all, and the error callback hears only of the last. A try whose answer was lost may have
    /// been carried out, so the request must bear being applied twice.
    /// </summary>
    public void UpdatePlayerStatistics(UpdateStatisticsRequest request, Action<EmptyMessage>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    public void GetFriendsList(FriendsRequest request, Action<FriendsResult>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    /// <summary>
    /// Repeated like the statistics, with the JSON made at the call. Changing the request's data
    /// afterwards has no effect on any try.
    /// </summary>
    public void UpdateUserData(UpdateUserDataRequest request, Action<UpdateUserDataResult>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    public void GetUserData(UserDataRequest request, Action<UserDataResult>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    /// <summary>A name that either backend would refuse is refused here, without being sent.</summary>
    public void UpdateUserTitleDisplayName(DisplayNameRequest request, Action<EmptyMessage>? success, Action<BackendError>? error)
    {
        // "Al" is refused for its two letters, and a name of fitting length is refused if it
        // contains a zero-width space. The refusal goes through the queue, so the error callback
        // arrives like any other answer.
        if (DisplayNames.Fits(request.DisplayName)) Call(request, success, error);
        else queue.Answer(() => error?.Invoke(DisplayNames.Refusal()));
    }

    public void UpdateAvatarUrl(AvatarUrlRequest request, Action<EmptyMessage>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    public void GetPlayerProfile(ProfileRequest request, Action<ProfileResult>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    public void GetPlayerCombinedInfo(CombinedInfoRequest request, Action<CombinedInfoResult>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    /// <summary>
    /// Also repeated after passing failures, so its error callback can come long after the call.
    /// </summary>
    public void WritePlayerEvent(PlayerEventRequest request, Action<EmptyMessage>? success, Action<BackendError>? error) =>
        Call(request, success, error);

    /// <summary>A function that failed is answered as an error, although the service reports it inside a successful answer.</summary>
    public void ExecuteCloudScript<T>(CloudScriptRequest request, Action<CloudScriptResult<T>>? success, Action<BackendError>? error) =>
        Call<CloudScriptResult<T>>(
            request,
            result =>
            {
                // Call has already treated this answer as a success, so a script's failure is
                // neither retried nor able to end the session, whatever its code. An error name
                // that matches no BackendErrorCode becomes Unknown and is kept in CodeName.
                if (result.Error is { } failure) error?.Invoke(ScriptFailure(failure));
                else success?.Invoke(result);
            },
            error);
}

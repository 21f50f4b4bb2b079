/*
 * Routes each call by its operation name into one database transaction. A login needs no ticket
 * and runs as a write whose answer carries a new one. Every other operation must bring a ticket,
 * which is turned into the player's number inside the same transaction that does the work. Names
 * that begin with "Get" are answered under a read, the rest under a write. A handler that throws
 * leaves its transaction uncommitted, so a refused request changes nothing.
 */
using System.Text.Json.Nodes;

namespace Orvane.Services;

/// <summary>A backend in a file. Each operation is one transaction, made for the player whose ticket came with it.</summary>
internal sealed class EmbeddedBackend(BackendDatabase database, IIdentityCheck check) : IBackendTransport
{
    public JsonObject Send(string operation, JsonObject request, string? ticket)
    {
        if (Wire.IsLogin(operation)) return database.Write(sql => LogIn(sql, operation, request));
        if (ticket is null) throw new BackendException(BackendErrorCode.NotAuthenticated, "This operation needs a login.");

        // The prefix alone picks the kind of transaction, so a new operation must be named to suit
        // the switch that holds its case: a "Get" name never reaches Change, and any other never
        // reaches Answer. Changes without a result of their own give null, which becomes an empty
        // message here.
        return Wire.Write(operation.StartsWith("Get", StringComparison.Ordinal)
            ? database.Read(sql => Answer(sql, Sessions.PlayerOf(sql, ticket), operation, request))
            : database.Write(sql => Change(sql, Sessions.PlayerOf(sql, ticket), operation, request) ?? new EmptyMessage()));
    }

    private JsonObject LogIn(Sql sql, string operation, JsonObject request)
    {
        var identity = Identity.Verify(operation, request, check);
        var known = Links.OwnerOf(sql, identity);
        // An unknown identity opens an account only if the request says so outright; a missing or
        // null CreateAccount counts as no.
        if (known is null && (bool?)request["CreateAccount"] != true) throw Profiles.NotFound();

        var player = known ?? Profiles.Create(sql);
        // For a known identity this returns at once, as the owner is the player. A new player has
        // no links and the identity no owner, so neither refusal in Add can arise without force.
        Links.Add(sql, player, identity, force: false);
        var answer = Wire.Write(new LoginResult { PlayFabId = Profiles.IdOf(sql, player), NewlyCreated = known is null });
        answer[Wire.TicketField] = Sessions.Begin(sql, player);
        return answer;
    }

    private static object Answer(Sql sql, long me, string operation, JsonObject request) => operation switch
    {
        nameof(BackendClient.GetLeaderboard) => Leaderboards.Everyone(sql, Wire.Read<LeaderboardRequest>(request), around: null),
        nameof(BackendClient.GetLeaderboardAroundPlayer) => Leaderboards.Everyone(sql, Wire.Read<LeaderboardRequest>(request), around: me),
        nameof(BackendClient.GetFriendLeaderboard) => Leaderboards.Friends(sql, me, Wire.Read<LeaderboardRequest>(request), aroundMe: false),
        nameof(BackendClient.GetFriendLeaderboardAroundPlayer) => Leaderboards.Friends(sql, me, Wire.Read<LeaderboardRequest>(request), aroundMe: true),
        nameof(BackendClient.GetFriendsList) => Profiles.Friends(sql, me, Wire.Read<FriendsRequest>(request)),
        nameof(BackendClient.GetUserData) => UserData.Get(sql, me, Wire.Read<UserDataRequest>(request)),
        nameof(BackendClient.GetPlayerProfile) => Profiles.Get(sql, me, Wire.Read<ProfileRequest>(request)),
        nameof(BackendClient.GetPlayerCombinedInfo) => Profiles.Combined(sql, me, Wire.Read<CombinedInfoRequest>(request)),
        _ => throw NoSuchOperation(),
    };

    // Nothing here takes a player from the request, so nobody can change what is another's.
    private object? Change(Sql sql, long me, string operation, JsonObject request)
    {
        // Cases with a result return it; the others break to the null at the end.
        switch (operation)
        {
            case nameof(BackendClient.UpdateUserData):
                return UserData.Update(sql, me, Wire.Read<UpdateUserDataRequest>(request));
            case nameof(BackendClient.ExecuteCloudScript):
                return Events.RunScript(sql, me, Wire.Read<CloudScriptRequest>(request));
            case nameof(BackendClient.UpdatePlayerStatistics):
                Leaderboards.Report(sql, me, Wire.Read<UpdateStatisticsRequest>(request));
                break;
            case nameof(BackendClient.UpdateUserTitleDisplayName):
                Profiles.Rename(sql, me, Wire.Read<DisplayNameRequest>(request).DisplayName);
                break;
            case nameof(BackendClient.UpdateAvatarUrl):
                Profiles.SetAvatar(sql, me, Wire.Read<AvatarUrlRequest>(request).ImageUrl);
                break;
            case nameof(BackendClient.WritePlayerEvent):
                Events.Record(sql, me, Wire.Read<PlayerEventRequest>(request).EventName, request["Body"]);
                break;
            case nameof(BackendClient.UnlinkFacebookAccount):
                Links.RemoveSocial(sql, me);
                break;
            case nameof(BackendClient.AndroidDevicePushNotificationRegistration):
                // A file can push nothing, so the token is not worth keeping.
                break;
            // Matches by prefix, so Identity.Verify has the last word and refuses a "Link" name it
            // does not know. "UnlinkFacebookAccount" does not begin with "Link" and has its own
            // case. Without ForceLink set to true, an identity that another player holds is
            // refused.
            case var _ when operation.StartsWith("Link", StringComparison.Ordinal):
                Links.Add(sql, me, Identity.Verify(operation, request, check), force: (bool?)request["ForceLink"] == true);
                break;
            default:
                throw NoSuchOperation();
        }

        return null;
    }

    private static BackendException NoSuchOperation() => new(BackendErrorCode.InvalidParams, "There is no such operation.");
}

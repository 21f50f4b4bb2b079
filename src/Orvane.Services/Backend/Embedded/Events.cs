/*
 * Appends a player's events to a table trimmed on each insert, and answers the two known script
 * names with fixed results after recording the call.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvane.Services;

/// <summary>The latest things that each player did. With no way to push a notification, the scripts only record theirs here.</summary>
internal static class Events
{
    private const int KeptPerPlayer = 500;

    public static void Record(Sql sql, long me, string name, JsonNode? body)
    {
        sql.Run("INSERT INTO events (player, name, body) VALUES (?1, ?2, ?3)", me, name, body?.ToJsonString() ?? "{}");
        // SQLite takes an OFFSET only after a LIMIT, and -1 means no limit. Skipping the newest
        // 500 leaves the older rows to delete: with 501 events, just the oldest goes.
        sql.Run("DELETE FROM events WHERE number IN (SELECT number FROM events WHERE player = ?1 ORDER BY number DESC LIMIT -1 OFFSET ?2)", me, KeptPerPlayer);
    }

    public static CloudScriptResult<object> RunScript(Sql sql, long me, CloudScriptRequest request)
    {
        // An unknown name throws here, before anything is recorded.
        object? result = request.FunctionName switch
        {
            "notifyFriends" => new { friendNotificationEnd = true },
            "sendNotification" => null,
            _ => throw new BackendException(BackendErrorCode.InvalidParams, "There is no such function."),
        };
        Record(sql, me, request.FunctionName, JsonSerializer.SerializeToNode(request.FunctionParameter));
        return new() { FunctionResult = result };
    }
}

/*
 * Reads and writes rows of user_data, and keeps the matching counter in players.data_version. Get
 * resolves whose data is meant through Profiles.Find and filters it for the asker, while Update
 * and Remove change rows first and then go through RaiseVersion.
 */
namespace Orvane.Services;

/// <summary>Each player's texts by key, under one version that every change raises.</summary>
internal static class UserData
{
    public static UserDataResult Get(Sql sql, long me, UserDataRequest request)
    {
        var owner = Profiles.Find(sql, me, request.PlayFabId);
        // Another player's private rows are left out silently, with no error; when the owner is
        // the asker, the second condition lets all rows through.
        var visible = sql.Rows(
            "SELECT key, value, public FROM user_data WHERE player = ?1 AND (public OR player = ?2)",
            row => (Key: row.Words(0), Datum: new UserDatum { Value = row.Words(1), Permission = row.Flag(2) ? DataPermission.Public : DataPermission.Private }),
            owner, me);
        // A null and an empty key list both let every visible entry through.
        return new UserDataResult
        {
            Data = visible.Where(entry => request.Keys is not { Count: > 0 } keys || keys.Contains(entry.Key)).ToDictionary(),
            DataVersion = Version(sql.Number("SELECT data_version FROM players WHERE number = ?1", owner)),
        };
    }

    public static UpdateUserDataResult Update(Sql sql, long me, UpdateUserDataRequest request)
    {
        // REPLACE overwrites the permission along with the text, and one permission covers the
        // whole request. Keys not named stay as they are.
        foreach (var (key, value) in request.Data)
            sql.Run("REPLACE INTO user_data (player, key, value, public) VALUES (?1, ?2, ?3, ?4)", me, key, value, request.Permission == DataPermission.Public);

        // One raise per call: three keys move the version from 7 to 8, and so does an empty
        // request.
        return new UpdateUserDataResult { DataVersion = RaiseVersion(sql, me) };
    }

    public static void Remove(Sql sql, long player, string key)
    {
        // The version rises even when no row had this key.
        sql.Run("DELETE FROM user_data WHERE player = ?1 AND key = ?2", player, key);
        RaiseVersion(sql, player);
    }

    /// <summary>
    /// RETURNING gives the value after the raise. An unknown player yields no row, so Version gets
    /// null and throws.
    /// </summary>
    private static uint RaiseVersion(Sql sql, long player) =>
        Version(sql.Number("UPDATE players SET data_version = data_version + 1 WHERE number = ?1 RETURNING data_version", player));

    private static uint Version(long? stored) => stored is >= 0 and <= uint.MaxValue ? (uint)stored : throw Sql.Unreadable("data_version");
}

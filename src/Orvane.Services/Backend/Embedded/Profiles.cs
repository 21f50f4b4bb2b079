/*
 * Creates, finds and changes the rows of players, and builds the profiles that other answers
 * contain. Requests name a player by id, which Find turns into the number that the other tables
 * use; Read goes the other way and puts the id into the profile. What a profile shows depends on
 * the constraints sent with the request, and hidden parts come out empty rather than failing.
 */
using System.Security.Cryptography;

namespace Orvane.Services;

/// <summary>The players. Tables know one by its number, and the outside by a random id that no other backend file repeats.</summary>
internal static class Profiles
{
    /// <summary>
    /// Counted in hexadecimal digits, so 16 of them hold 64 random bits.
    /// </summary>
    private const int IdLength = 16;
    private const int LongestAddress = 2048;

    private static readonly ProfileConstraints NameOnly = new() { ShowDisplayName = true };

    /// <summary>
    /// SQLite assigns the number, and RETURNING hands it back from the same statement. The id
    /// column is unique, so a repeated id would fail the insert instead of giving two players one
    /// id.
    /// </summary>
    public static long Create(Sql sql) =>
        (long)sql.Number("INSERT INTO players (id) VALUES (?1) RETURNING number", RandomNumberGenerator.GetHexString(IdLength))!;

    public static string IdOf(Sql sql, long player) => sql.Text("SELECT id FROM players WHERE number = ?1", player) ?? throw Missing();

    /// <summary>No id means the asker, who learns their own only from the first profile.</summary>
    public static long Find(Sql sql, long me, string? id) =>
        string.IsNullOrEmpty(id) ? me : sql.Number("SELECT number FROM players WHERE id = ?1", id) ?? throw NotFound();

    /// <summary>
    /// For an id or login that the caller supplied and nobody has, whereas Missing is for a number
    /// that the file's own tables supplied.
    /// </summary>
    public static BackendException NotFound() => new(BackendErrorCode.AccountNotFound, "User not found");

    /// <summary>A link or a statistic of a player whom the file does not hold.</summary>
    public static BackendException Missing() =>
        new(new BackendError(BackendErrorCode.ServiceUnavailable, "The backend file names a player whom it does not hold.") { IsPassing = false });

    public static void Rename(Sql sql, long me, string name)
    {
        // Only the fit of the name is checked; the table does not require it to be unique, so
        // players may share one.
        if (!DisplayNames.Fits(name)) throw new BackendException(DisplayNames.Refusal());
        sql.Run("UPDATE players SET name = ?2 WHERE number = ?1", me, name);
    }

    public static void SetAvatar(Sql sql, long me, string address)
    {
        if (address.Length > LongestAddress) throw new BackendException(BackendErrorCode.InvalidParams, "The address is too long.");
        sql.Run("UPDATE players SET avatar = ?2 WHERE number = ?1", me, address);
    }

    public static ProfileResult Get(Sql sql, long me, ProfileRequest request) =>
        new() { PlayerProfile = Read(sql, Find(sql, me, request.PlayFabId), request.ProfileConstraints) };

    /// <summary>
    /// Reads each friend's profile with a query of its own, and one more where statistics are
    /// shown, so the cost grows with the number of friends.
    /// </summary>
    public static FriendsResult Friends(Sql sql, long me, FriendsRequest request) => new()
    {
        Friends = [.. Links.FriendsOf(sql, me)
            .Select(friend => Read(sql, friend, request.ProfileConstraints))
            .Select(profile => new FriendInfo { FriendPlayFabId = profile.PlayerId, Profile = profile })],
    };

    public static CombinedInfoResult Combined(Sql sql, long me, CombinedInfoRequest request)
    {
        // An unknown id throws here, before any part is gathered.
        var player = Find(sql, me, request.PlayFabId);
        var wanted = request.InfoRequestParameters;
        // Takes the asker and the requested id separately, not the number found above, so that
        // UserData knows who is asking as well as whose data is meant.
        var data = wanted.GetUserData ? UserData.Get(sql, me, new() { PlayFabId = request.PlayFabId }) : new();
        // Parts that were not asked for stay empty. Account info is also null for another player,
        // even when asked for, so linked identities are told only to their owner.
        return new CombinedInfoResult
        {
            PlayFabId = IdOf(sql, player),
            InfoResultPayload = new()
            {
                PlayerProfile = wanted.GetPlayerProfile ? Read(sql, player, wanted.ProfileConstraints) : new(),
                UserData = data.Data,
                UserDataVersion = data.DataVersion,
                PlayerStatistics = wanted.GetPlayerStatistics
                    ? [.. StatisticsOf(sql, player).Select(statistic => new StatisticValue { StatisticName = statistic.Name, Value = statistic.Value })]
                    : [],
                AccountInfo = wanted.GetUserAccountInfo && player == me ? Links.Describe(sql, me) : null,
            },
        };
    }

    public static PlayerProfile Read(Sql sql, long player, ProfileConstraints? shown)
    {
        // Without constraints only the name is shown, besides the id, which is always filled in.
        shown ??= NameOnly;
        // The number is the primary key, so there is one row or none; none means that another
        // table names a player who is not here.
        var (id, name, avatar) = sql.Rows(
            "SELECT id, name, avatar FROM players WHERE number = ?1", row => (row.Words(0), row.Words(1), row.Words(2)), player) is [var found]
            ? found
            : throw Missing();
        return new PlayerProfile
        {
            PlayerId = id,
            DisplayName = shown.ShowDisplayName ? name : "",
            AvatarUrl = shown.ShowAvatarUrl ? avatar : "",
            Statistics = shown.ShowStatistics ? StatisticsOf(sql, player) : [],
        };
    }

    /// <summary>
    /// The query sets no order, so callers should not rely on one.
    /// </summary>
    private static List<StatisticModel> StatisticsOf(Sql sql, long player) =>
        sql.Rows("SELECT name, value FROM statistics WHERE player = ?1", row => new StatisticModel { Name = row.Words(0), Value = row.Int(1) }, player);
}

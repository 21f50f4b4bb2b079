/*
 * Stores each player's highest reported value per statistic and cuts ranked pages from them. The
 * board of everyone is sorted and paged by SQL, while the board of friends is gathered and sorted
 * in memory. Both order by value descending and then by player number, and both use the same rules
 * for page size and start. Positions count from zero.
 */
namespace Orvane.Services;

/// <summary>Players ranked by their best value of a statistic. Of equals, the older account comes first.</summary>
internal static class Leaderboards
{
    public const string PageQuery = "SELECT player, value FROM statistics WHERE name = ?1 ORDER BY value DESC, player LIMIT ?2 OFFSET ?3";

    /// <summary>
    /// Counts the players ahead: those with a higher value, and equals with a smaller number. With
    /// values 50, 40 and 40, the later of the equals gets 1 + 1 = 2. This must follow the order of
    /// PageQuery, or a page around a player would miss its middle.
    /// </summary>
    public const string PositionQuery = """
        SELECT (SELECT count(*) FROM statistics WHERE name = ?1 AND value > ?2)
             + (SELECT count(*) FROM statistics WHERE name = ?1 AND value = ?2 AND player < ?3)
        """;

    private const int UsualPageSize = 10;
    private const int LargestPageSize = 100;

    public static void Report(Sql sql, long me, UpdateStatisticsRequest request)
    {
        foreach (var update in request.Statistics)
        {
            // The conflict is on player and name, so a lower value than the stored one leaves it
            // as it was.
            sql.Run(
                "INSERT INTO statistics (player, name, value) VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET value = max(value, excluded.value)",
                me, update.StatisticName, update.Value);
        }
    }

    /// <summary>A player who has no value yet gets the top of the board as the page around them.</summary>
    public static LeaderboardResult Everyone(Sql sql, LeaderboardRequest request, long? around)
    {
        var start = Start(request, around is { } player ? PositionOf(sql, player, request.StatisticName) : null);
        var page = sql.Rows(PageQuery, row => (row.Whole(0), row.Int(1)), request.StatisticName, Size(request), start);
        return Describe(sql, request, page, start);
    }

    public static LeaderboardResult Friends(Sql sql, long me, LeaderboardRequest request, bool aroundMe)
    {
        var ranked = new List<(long Player, int Value)>();
        foreach (var player in Links.FriendsOf(sql, me).Append(me))
        {
            // Someone without a value is left out of the board rather than ranked at zero.
            if (ValueOf(sql, player, request.StatisticName) is { } value) ranked.Add((player, value));
        }

        // Swapping the two sides for the value alone sorts values downwards and player numbers
        // upwards in one comparison.
        ranked.Sort((one, other) => (other.Value, one.Player).CompareTo((one.Value, other.Player)));
        // A caller without a value is not found and gives -1, which Start raises to 0, the top of
        // the board.
        var start = Start(request, aroundMe ? ranked.FindIndex(entry => entry.Player == me) : null);
        return Describe(sql, request, ranked.Skip(start).Take(Size(request)), start);
    }

    private static int? ValueOf(Sql sql, long player, string statistic) => sql.Rows(
        "SELECT value FROM statistics WHERE player = ?1 AND name = ?2", row => row.Int(0), player, statistic) is [var value] ? value : null;

    private static int PositionOf(Sql sql, long player, string statistic) =>
        ValueOf(sql, player, statistic) is { } value ? (int)sql.Number(PositionQuery, statistic, value, player)! : 0;

    private static int Size(LeaderboardRequest request) => Math.Clamp(request.MaxResultsCount ?? UsualPageSize, 1, LargestPageSize);

    /// <summary>
    /// The subtraction binds before the ??, so a null middle falls through to the requested start.
    /// With a size of 10, position 12 starts the page at 7, and position 3 gives -2, raised to 0.
    /// </summary>
    private static int Start(LeaderboardRequest request, int? middle) => Math.Max(0, middle - Size(request) / 2 ?? request.StartPosition ?? 0);

    private static LeaderboardResult Describe(Sql sql, LeaderboardRequest request, IEnumerable<(long Player, int Value)> page, int start)
    {
        var result = new LeaderboardResult();
        foreach (var (player, value) in page)
        {
            var profile = Profiles.Read(sql, player, request.ProfileConstraints);
            result.Leaderboard.Add(new LeaderboardEntry
            {
                PlayFabId = profile.PlayerId,
                DisplayName = profile.DisplayName,
                Position = start + result.Leaderboard.Count,
                StatValue = value,
                Profile = profile,
            });
        }

        return result;
    }
}

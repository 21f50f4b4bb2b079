/*
 * Checks the embedded backend's leaderboards for speed and for who appears on them. One test fills
 * the database with a hundred thousand players and looks at both the pages and SQLite's query
 * plans; the other builds a small group of friends and a stranger. Report posts scores, and Page
 * reads three entries and reduces them to position and player id.
 */
namespace Orvane.Services.Tests;

public class LeaderboardTests : BackendTest
{
    private static readonly LeaderboardRequest Three = new() { StatisticName = "0", MaxResultsCount = 3 };

    [Fact]
    public void APageOfAHundredThousandPlayersComesFromTheIndex()
    {
        var (me, myId) = NewPlayer();
        var database = new BackendDatabase(BackendFile);
        // The row 100000 still yields one more, so n runs from 2 to 100001: a hundred thousand
        // players beside the one made by NewPlayer. Each scores its own number.
        database.Write(sql => sql.Run("""
            WITH RECURSIVE crowd(n) AS (SELECT 2 UNION ALL SELECT n + 1 FROM crowd WHERE n <= 100000)
            INSERT INTO players (number, id) SELECT n, 'P' || n FROM crowd;
            INSERT INTO statistics SELECT number, '0', number FROM players WHERE number > 1;
            """));
        // Ties with P50000. The 50,000 players P50001 to P100001 but one hold the positions 0 to
        // 49,999, P50001 comes next at 50,000, and this player then stands ahead of P50000.
        Report(me, 50_000);

        Assert.Equal([(0, "P100001"), (1, "P100000"), (2, "P99999")], Page(me.Backend.GetLeaderboard));
        Assert.Equal([(50_000, "P50001"), (50_001, myId), (50_002, "P50000")], Page(me.Backend.GetLeaderboardAroundPlayer));
        foreach (var query in new[] { Leaderboards.PageQuery, Leaderboards.PositionQuery })
        {
            // The fourth column of EXPLAIN QUERY PLAN describes a step in words. A covering index
            // answers without touching the table; a scan or a temporary B-tree would mean work
            // that grows with the number of players.
            var plan = database.Read(sql => sql.Rows("EXPLAIN QUERY PLAN " + query, row => row.GetString(3), "0", 3, 0));
            Assert.Contains(plan, step => step.StartsWith("SEARCH statistics USING COVERING INDEX ranking"));
            Assert.DoesNotContain(plan, step => step.Contains("SCAN statistics") || step.Contains("TEMP B-TREE"));
        }
    }

    [Fact]
    public void FriendsAreTheSocialAccountsAndRankByTheirBest()
    {
        var (anna, annaId) = NewPlayer();
        var (ben, benId) = NewPlayer();
        var (stranger, strangerId) = NewPlayer();
        // Links are not waited for here; the next call that settles the devices completes them
        // before the boards are read.
        anna.Backend.LinkFacebookAccount(SignInSocially(anna, "Anna"), null, null);
        ben.Backend.LinkFacebookAccount(SignInSocially(ben, "Ben"), null, null);
        Report(anna, 10);
        // The later 0 must not replace the 20, so Ben still leads Anna's board.
        Report(ben, 20, 0);
        Report(stranger, 30);

        // Positions count among friends alone: Ben is at 0 although the stranger has 30. A player
        // without friends still sees their own entry.
        Assert.Equal([(0, benId), (1, annaId)], Page(anna.Backend.GetFriendLeaderboard));
        Assert.Equal([(0, strangerId)], Page(stranger.Backend.GetFriendLeaderboardAroundPlayer));
        var friend = Assert.Single(Ask<FriendsRequest, FriendsResult>(anna.Backend.GetFriendsList, new() { ProfileConstraints = new() { ShowStatistics = true } }).Friends);
        Assert.Equal((benId, 20), (friend.FriendPlayFabId, Assert.Single(friend.Profile.Statistics).Value));
    }

    private void Report(ServiceSet device, params int[] values) => Ask<UpdateStatisticsRequest, EmptyMessage>(
        device.Backend.UpdatePlayerStatistics, new() { Statistics = [.. values.Select(value => new StatisticUpdate { StatisticName = "0", Value = value })] });

    private IEnumerable<(int, string)> Page(BackendOperation<LeaderboardRequest, LeaderboardResult> operation) =>
        Ask(operation, Three).Leaderboard.Select(entry => (entry.Position, entry.PlayFabId));
}

/*
 * Answers game-service calls from the accounts stored on this computer. Sign-in, lookups and
 * reports go through LocalAccounts, while answers that need no lookup go through the queue.
 * Signing in sets Player and signing out clears it, and achievements, progress and scores are
 * filed under that player's id, so those calls need a sign-in first.
 */
namespace Orvane.Services;

/// <summary>Game services made of the accounts on this computer. Progress and scores only rise, and nobody has a picture.</summary>
internal sealed class LocalGameServices(LocalAccounts accounts, ServiceQueue queue) : IGameServices
{
    private const AccountKind Kind = AccountKind.GameServices;

    public bool IsAvailable => true;

    public GamePlayer? Player { get; private set; }

    public void Authenticate(bool silently, Action<bool, string?> done)
    {
        // A silent attempt goes on only with a remembered account; without one it is answered as
        // failed, and Player keeps its value.
        if (silently && !accounts.Remembers(Kind))
        {
            queue.Answer(() => done(false, LocalAccounts.NotSignedIn));
            return;
        }

        accounts.SignIn(Kind, SignedIn, () => done(false, "The sign-in was cancelled."), error => done(false, error));

        void SignedIn(LocalAccount account)
        {
            Player = new GamePlayer(account.Id, account.Name);
            done(true, null);
        }
    }

    /// <summary>
    /// Player is cleared inside the queued answer, so a report made before that answer runs still
    /// belongs to the old player.
    /// </summary>
    public void SignOut(Action<bool, string?> done) => queue.Answer(() =>
    {
        Player = null;
        accounts.Forget(Kind);
        done(true, null);
    });

    public void LoadPlayers(IEnumerable<string> ids, Action<IReadOnlyList<GamePlayer>, string?> done)
    {
        // Copied now, because the delegate goes through the ids later, when the caller's sequence
        // may have changed.
        var wanted = ids.ToList();
        // OfType drops an id for which Find gives null, so the answer keeps the asked order but
        // can be shorter than the request.
        accounts.Read(
            sql => wanted.Select(id => LocalAccounts.Find(sql, Kind, id)).OfType<LocalAccount>().ToList(),
            found => done(found.ConvertAll(account => new GamePlayer(account.Id, account.Name)), null),
            error => done([], error));
    }

    public void LoadPicture(string playerId, Action<PixelTexture?, string?> done) => queue.Answer(() => done(null, "The player has no picture."));

    public void LoadAchievements(Action<IReadOnlyDictionary<string, double>, string?> done)
    {
        var player = Player;
        // ToDictionary throws on a repeated key, so an account must have only one row for each
        // achievement.
        accounts.Read(
            sql => sql.Rows("SELECT key, percentage FROM achievements WHERE account = ?1", row => (row.Words(0), row.Real(1, 0, 100)), IdOf(player)),
            rows => done(rows.ToDictionary(), null),
            error => done(new Dictionary<string, double>(), error));
    }

    /// <summary>
    /// NaN is turned into 0 first because Math.Clamp would let it through. A report of 130 counts
    /// as 100, and a report of 40 after 60 leaves 60 stored.
    /// </summary>
    public void ReportProgress(string achievement, double percentage, Action<bool, string?> done) => Report(
        "INSERT INTO achievements VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET percentage = max(percentage, excluded.percentage)",
        achievement, double.IsNaN(percentage) ? 0 : Math.Clamp(percentage, 0, 100), done);

    public void ReportScore(string leaderboard, long score, Action<bool, string?> done) => Report(
        "INSERT INTO scores VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET score = max(score, excluded.score)",
        leaderboard, score, done);

    private void Report(string statement, string key, object value, Action<bool, string?> done)
    {
        // Taken at the call, so that a sign-out before the write runs does not change whose row it
        // is.
        var player = Player;
        accounts.Write(sql => sql.Run(statement, IdOf(player), key, value), _ => done(true, null), error => done(false, error));
    }

    /// <summary>
    /// Runs inside the delegates given to Read and Write, so a missing player throws there and not
    /// in the method that was called.
    /// </summary>
    private static string IdOf(GamePlayer? player) => player?.Id ?? throw new BackendException(BackendErrorCode.NotAuthenticated, LocalAccounts.NotSignedIn);
}

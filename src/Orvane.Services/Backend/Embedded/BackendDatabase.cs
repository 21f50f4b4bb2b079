using Microsoft.Data.Sqlite;

namespace Orvane.Services;

/// <summary>The embedded backend's SQLite file, which several games may use at once. Without a file it lives in memory.</summary>
internal sealed class BackendDatabase(string? file) : IDisposable
{
    private const int LockWaitSeconds = 2;

    // The file's content is broken, as opposed to the file being busy, missing or out of reach.
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    // The file is intact as far as anyone can tell, but cannot be opened or written.
    private const int NoPermission = 3;
    private const int ReadOnly = 8;
    private const int CannotOpen = 14;

    // The system's number for a disk that takes no writes, which the runtime gives as the error's HResult.
    private const int ReadOnlySystem = 30;

    // What SQLite adds to the file's name for its journals, and the empty one of the file itself.
    private static readonly string[] Journals = ["", "-wal", "-shm", "-journal"];

    private const string Schema = """
        CREATE TABLE players (
            number INTEGER PRIMARY KEY, id TEXT NOT NULL UNIQUE,
            name TEXT NOT NULL DEFAULT '', avatar TEXT NOT NULL DEFAULT '', data_version INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE links (kind TEXT NOT NULL, identity TEXT NOT NULL, player INTEGER NOT NULL, PRIMARY KEY (kind, identity)) WITHOUT ROWID;
        CREATE INDEX links_by_player ON links (player, kind);
        CREATE TABLE sessions (number INTEGER PRIMARY KEY, ticket_hash TEXT NOT NULL UNIQUE, player INTEGER NOT NULL);
        CREATE INDEX sessions_by_player ON sessions (player);
        CREATE TABLE statistics (player INTEGER NOT NULL, name TEXT NOT NULL, value INTEGER NOT NULL, PRIMARY KEY (player, name)) WITHOUT ROWID;
        CREATE INDEX ranking ON statistics (name, value DESC, player);
        CREATE TABLE user_data (player INTEGER NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, public INTEGER NOT NULL, PRIMARY KEY (player, key));
        CREATE TABLE events (number INTEGER PRIMARY KEY, player INTEGER NOT NULL, name TEXT NOT NULL, body TEXT NOT NULL);
        CREATE INDEX events_by_player ON events (player);
        CREATE TABLE accounts (id TEXT PRIMARY KEY, kind TEXT NOT NULL, name TEXT NOT NULL COLLATE NOCASE, UNIQUE (kind, name));
        CREATE TABLE achievements (account TEXT NOT NULL, key TEXT NOT NULL, percentage REAL NOT NULL, PRIMARY KEY (account, key));
        CREATE TABLE scores (account TEXT NOT NULL, leaderboard TEXT NOT NULL, score INTEGER NOT NULL, PRIMARY KEY (account, leaderboard));
        PRAGMA user_version = 1;
        """;

    private static readonly string[] Tables = ["players", "links", "sessions", "statistics", "user_data", "events", "accounts", "achievements", "scores"];

    private readonly Lock memoryInUse = new();
    private SqliteConnection? memory;
    private volatile BackendTrouble trouble;

    /// <summary>
    /// What the last request that failed for good found wrong with the file, until a write goes through again. The file is
    /// left as it is, for the player to repair, free or remove.
    /// </summary>
    public BackendTrouble Trouble => trouble;

    /// <summary>Sees one consistent state, and waits for no writer.</summary>
    public T Read<T>(Func<Sql, T> work) => Use(writes: false, work);

    /// <summary>Takes effect whole or not at all.</summary>
    public T Write<T>(Func<Sql, T> work) => Use(writes: true, work);

    public void Dispose()
    {
        lock (memoryInUse)
        {
            memory?.Dispose();
            memory = null;
        }
    }

    private T Use<T>(bool writes, Func<Sql, T> work)
    {
        try
        {
            if (file is null)
            {
                lock (memoryInUse) return InTransaction(memory ??= Open(":memory:"), writes, work);
            }

            // Opened for each request, so that a file that was deleted or replaced is never written to unseen.
            var path = Path.GetFullPath(file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);

            // A pipe or a device in the place of the file or of a journal would stall every request, or take them all in
            // vain, and a link would lead the game to a file outside its folder. Each is refused, also in the place of a
            // journal that is not in use yet.
            if (Journals.FirstOrDefault(journal => IsNoFile(path + journal)) is { } odd)
                throw new NoFileException($"\"{path + odd}\" is a link or not an ordinary file, and is not used.");

            // The database's journals take its mode.
            PrivateFile.Create(path);
            var source = SqliteFiles.Source(path, out var folder);
            using (folder)
            {
                using var connection = Open(source);
                var result = InTransaction(connection, writes, work);
                if (writes) trouble = BackendTrouble.None;
                return result;
            }
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            // A file that is busy or locked by another game is free again soon; one that is broken or out of reach stays so.
            var found = file is null ? BackendTrouble.None : TroubleOf(failure, Path.GetFullPath(file));
            if (found != BackendTrouble.None && found != trouble)
            {
                trouble = found;
                Log.Warning($"{Telling(found)}, and is left as it is: {failure.Message}");
            }

            throw new BackendException(new BackendError(BackendErrorCode.ServiceUnavailable, $"The backend file cannot be used: {failure.Message}") { IsPassing = found == BackendTrouble.None });
        }
    }

    private static string Telling(BackendTrouble trouble) => trouble switch
    {
        BackendTrouble.Damaged => "The backend file is damaged",
        BackendTrouble.NotAFile => "The backend file or a journal of it is a link or not an ordinary file",
        BackendTrouble.ReadOnly => "The backend file or its folder is read-only",
        _ => "The backend file cannot be opened",
    };

    // Only broken content is damage. SQLite says no more than that it cannot open a file, also one that it may only read,
    // so what stands in the way is found by looking.
    private static BackendTrouble TroubleOf(Exception failure, string path) => failure switch
    {
        NoFileException => BackendTrouble.NotAFile,
        SqliteException { SqliteErrorCode: Corrupt or NotADatabase } => BackendTrouble.Damaged,
        SqliteException { SqliteErrorCode: NoPermission or ReadOnly or CannotOpen } or IOException or UnauthorizedAccessException => WhyOutOfReach(path),
        _ => BackendTrouble.None,
    };

    private static BackendTrouble WhyOutOfReach(string path)
    {
        if (Journals.Any(journal => IsNoFile(path + journal))) return BackendTrouble.NotAFile;
        try
        {
            if (File.Exists(path)) new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0).Dispose();
            File.Create(Path.Combine(Path.GetDirectoryName(path)!, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return BackendTrouble.CannotOpen;
        }
        catch (IOException error) when (error.HResult == ReadOnlySystem)
        {
            return BackendTrouble.ReadOnly;
        }
        catch (UnauthorizedAccessException) when (!File.Exists(path) || CanRead(path))
        {
            return BackendTrouble.ReadOnly;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return BackendTrouble.CannotOpen;
        }
    }

    private static bool CanRead(string path)
    {
        try
        {
            new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0).Dispose();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // What is at the path, if anything, is not an ordinary file; a path that cannot be looked at is told of by opening it.
    private static bool IsNoFile(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null || Directory.Exists(path) || StoredFile.IsSpecial(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static T InTransaction<T>(SqliteConnection connection, bool writes, Func<Sql, T> work)
    {
        using var transaction = connection.BeginTransaction(deferred: !writes);
        var result = work(new Sql(connection));
        transaction.Commit();
        return result;
    }

    private static SqliteConnection Open(string source)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false, DefaultTimeout = LockWaitSeconds }.ToString());
        try
        {
            connection.Open();
            CreateTablesOnce(connection);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void CreateTablesOnce(SqliteConnection connection)
    {
        var sql = new Sql(connection);
        sql.Run("PRAGMA synchronous = NORMAL");
        if (!HasTables(sql))
        {
            sql.Run("PRAGMA journal_mode = WAL");

            // Another game may have got there first.
            InTransaction(connection, writes: true, locked => HasTables(locked) ? 0 : locked.Run(Schema));
        }

        // Tables dropped, or made views, by another program would otherwise fail each request as if the file were busy.
        if (Missing(sql) is { } missing) throw new SqliteException($"The backend file lacks {missing}, which the game made in it.", Corrupt);
    }

    // A file whose version was reset but that still holds tables is not a new one: making them again would fail.
    private static bool HasTables(Sql sql) => sql.Number("PRAGMA user_version") > 0 || sql.Number("SELECT count(*) FROM sqlite_schema") > 0;

    private static string? Missing(Sql sql)
    {
        if (sql.Number("PRAGMA user_version") <= 0) return "the version of its tables";
        var tables = sql.Rows("SELECT name FROM sqlite_schema WHERE type = 'table'", row => row.GetString(0));
        return Tables.Except(tables).Select(table => $"the table \"{table}\"").FirstOrDefault();
    }

    private sealed class NoFileException(string message) : IOException(message);
}

/*
 * Exercises the SQLite file behind the embedded backend: several games sharing it, locks held by
 * another program, and files that are deleted, damaged, replaced or made read-only. Most tests
 * create a player first, so that the file exists, then change it behind the game's back and send
 * one more request. The outcome is checked in three places: the error code given to the caller,
 * the BackendTrouble kept by the service set, and the bytes or entries left on disk. Requests are
 * worked on away from the frame, so Ask, Refusal and Settle advance frames until answers arrive.
 */
using Microsoft.Data.Sqlite;

namespace Orvane.Services.Tests;

public class BackendFileTests : BackendTest
{
    /// <summary>
    /// One harmless write shared by the tests. Each time it succeeds the player's data version
    /// rises by one, so a version of 1 proves that no earlier try was stored.
    /// </summary>
    private static readonly UpdateUserDataRequest Save = new() { Data = { ["persist"] = "save" } };

    [Fact]
    public void GamesThatStartTogetherShareOneFileAndLoseNoWrite()
    {
        const int Games = 4, Writes = 10;
        // All four games use the same device login and so act for the same player, which makes
        // their writes compete for one version number.
        var login = DeviceLogin(NewDevice());
        var versions = new List<uint>();
        var errors = new List<BackendError>();
        for (var game = 0; game < Games; game++)
        {
            var backend = NewDevice().Backend;
            // The writes start only from the login's callback, as they need its session.
            backend.LoginWithAndroidDeviceID(login, _ => WriteMany(backend), errors.Add);
        }

        Settle();

        Assert.Empty(errors);
        // Four games with ten writes each must give the versions 1 to 40 exactly once. A lost
        // update would show as a duplicate and a gap.
        Assert.Equal(Enumerable.Range(1, Games * Writes), versions.Select(version => (int)version).Order());

        void WriteMany(BackendClient backend)
        {
            // The ten requests are sent without waiting for one another. The lists take no lock,
            // so callbacks have to arrive one at a time.
            for (var i = 0; i < Writes; i++) backend.UpdateUserData(Save, result => versions.Add(result.DataVersion), errors.Add);
        }
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void EveryFileTheServicesMakeIsTheirUsersAlone()
    {
        if (OperatingSystem.IsWindows()) return;
        var device = NewDevice(Folder);
        Ask<LoginResult>((ok, error) => device.Backend.LoginWithAndroidDeviceID(DeviceLogin(device), ok, error));
        var events = new AnalyticsFile(Path.Combine(Folder, "events"), maxBytes: 1000);
        events.Append(new AnalyticsEvent(DateTime.UnixEpoch, "someone", "started", []));
        // Events are held back until Flush, and the file has to exist before the folder is listed.
        events.Flush();

        var made = Directory.GetFileSystemEntries(Folder, "*", SearchOption.AllDirectories);
        // These three checks make sure that a database, an events file and a folder are really
        // among the entries; otherwise the last check could pass on too little.
        Assert.Contains(BackendFile, made);
        Assert.Contains(Path.Combine(Folder, "events"), made);
        Assert.Contains(made, Directory.Exists);
        Assert.All(made, entry => Assert.Equal(Directory.Exists(entry) ? PrivateFile.FolderMode : PrivateFile.OwnerOnly, File.GetUnixFileMode(entry)));
    }

    [Fact]
    public void FramesGoOnWhileALockedFileEndsInAnError()
    {
        var (device, _) = NewPlayer();
        // Without pooling, disposing the connection really closes the file, so no lock outlasts
        // the block.
        using (var other = new SqliteConnection($"Data Source={BackendFile};Pooling=false"))
        {
            other.Open();
            // BeginTransaction takes SQLite's write lock at once, even before any statement, so
            // other writers are kept out until it is disposed.
            using var held = other.BeginTransaction();
            var frames = 0;
            // Counts frames beside the request, to show that the game keeps running while the
            // worker waits for the lock.
            Routine.Start(Count());

            Assert.Equal(BackendErrorCode.ServiceUnavailable, Refusal<UpdateUserDataRequest, UpdateUserDataResult>(device.Backend.UpdateUserData, Save).Code);
            Assert.True(frames > 2, "A frame that waited for the worker would have brought the answer at once.");
            // A lock held by another program passes, so it must not be recorded as trouble with
            // the file itself.
            Assert.Equal(BackendTrouble.None, device.BackendTrouble);

            IEnumerator<Wait> Count()
            {
                for (; ; frames++) yield return Wait.Frame;
            }
        }

        // Version 1 shows that the refused write was not stored, and that the same client works
        // again once the lock is gone.
        Assert.Equal(1u, Ask<UpdateUserDataRequest, UpdateUserDataResult>(device.Backend.UpdateUserData, Save).DataVersion);
    }

    [Fact]
    public void AWriteThatMeetsAFileHeldForAMomentGoesThroughOnceItIsFree()
    {
        var (device, _) = NewPlayer();
        var answers = new List<object?>();
        using (var other = new SqliteConnection($"Data Source={BackendFile};Pooling=false"))
        {
            other.Open();
            using var held = other.BeginTransaction();
            // Success and error go to the same list, so a single entry there also proves that only
            // one of the callbacks ran.
            device.Backend.UpdateUserData(Save, answers.Add, answers.Add);

            // Longer than a request waits for the file, so that the first try fails.
            var free = DateTime.UtcNow.AddSeconds(2.6);
            while (DateTime.UtcNow < free)
            {
                // Frames have to go on for the client to see that the first try failed and to try
                // again; the short sleep keeps the loop from spinning.
                Step();
                Thread.Sleep(5);
            }

            // The failed first try must not reach the caller while the client is still trying.
            Assert.Empty(answers);
        }

        Settle();
        // Exactly one answer, with version 1: the retries stored the write once and not twice.
        Assert.Equal(1u, Assert.IsType<UpdateUserDataResult>(Assert.Single(answers)).DataVersion);
    }

    [Fact]
    public void ADeletedFileEndsTheSessionAndStartsAnew()
    {
        var (device, oldId) = NewPlayer();
        // The sessions are in the file too, so the ticket that the client still holds means
        // nothing to the new, empty one.
        File.Delete(BackendFile);

        Assert.Equal(BackendErrorCode.InvalidSessionTicket, Refusal<UpdateUserDataRequest, UpdateUserDataResult>(device.Backend.UpdateUserData, Save).Code);
        // The client drops its session on that refusal, so the game knows it has to log in again.
        // The same device then gets a new account.
        Assert.False(device.Backend.IsLoggedIn);
        Assert.NotEqual(oldId, Ask<AndroidDeviceRequest, LoginResult>(device.Backend.LoginWithAndroidDeviceID, DeviceLogin(device)).PlayFabId);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ACorruptFileGivesErrorsAndIsLeftAsItIs(int intactBytes)
    {
        var (device, _) = NewPlayer();
        var bytes = File.ReadAllBytes(BackendFile);
        // Overwrites the array from intactBytes on. With 0 even SQLite's header is lost; with 4096
        // the header survives and the damage shows only further in. The fixed seed gives the same
        // noise in every run.
        new Random(1).NextBytes(bytes.AsSpan(intactBytes));
        File.WriteAllBytes(BackendFile, bytes);
        SocialResult? social = null;
        device.NamePrompt = new Typist("Anna");
        // The social service uses the same file, so it must report an error as well instead of
        // leaving its caller without an answer.
        device.Social.LogIn([], result => social = result);

        var error = Refusal<AndroidDeviceRequest, LoginResult>(device.Backend.LoginWithAndroidDeviceID, DeviceLogin(device));

        Assert.Equal(BackendErrorCode.ServiceUnavailable, error.Code);
        // The failing request carried the device id, which must not leak into the error or the
        // log.
        Assert.DoesNotContain(device.Credentials.DeviceId, error + string.Concat(Logged));
        Assert.NotNull(social!.Error);
        // A damaged file may still be of use to someone, so it is neither repaired nor replaced by
        // a new one.
        Assert.Equal(bytes, File.ReadAllBytes(BackendFile));
        Assert.Equal(BackendTrouble.Damaged, device.BackendTrouble);
    }

    [Theory]
    [InlineData("")]
    [InlineData("-wal")]
    [InlineData("-shm")]
    [InlineData("-journal")]
    public void AFolderInPlaceOfTheFileOrAJournalIsToldOfAndLeftAsItIs(string journal)
    {
        var (device, _) = NewPlayer();
        // SQLite keeps its journals beside the database under these suffixes. File.Delete does
        // nothing when the file is missing, so it does not matter which of them exist now.
        File.Delete(BackendFile + journal);
        // With something inside, the folder would not vanish by a plain delete, and the last check
        // can tell that it was left alone.
        Directory.CreateDirectory(Path.Combine(BackendFile + journal, "inside"));

        Assert.Equal(BackendErrorCode.ServiceUnavailable, Refusal<AndroidDeviceRequest, LoginResult>(device.Backend.LoginWithAndroidDeviceID, DeviceLogin(device)).Code);
        Assert.Equal(BackendTrouble.NotAFile, device.BackendTrouble);
        Assert.True(Directory.Exists(Path.Combine(BackendFile + journal, "inside")));
    }

    /// <summary>What another program may do to the shared file's tables, or put in the place of the file or a journal.</summary>
    [Theory]
    [InlineData("DROP TABLE players", BackendTrouble.Damaged)]
    [InlineData("PRAGMA user_version = 0", BackendTrouble.Damaged)]
    [InlineData("DROP TABLE statistics; CREATE VIEW statistics AS SELECT 1 AS player, 'x' AS name, 2 AS value", BackendTrouble.Damaged)]
    [InlineData("pipe", BackendTrouble.NotAFile)]
    [InlineData("pipe-wal", BackendTrouble.NotAFile)]
    [InlineData("link to a device", BackendTrouble.NotAFile)]
    public void ABrokenSchemaOrAFileThatIsNoneIsToldOf(string damage, BackendTrouble told)
    {
        var (device, _) = NewPlayer();
        // Names starting with "pipe" or "link" put something else in the place of a file; any
        // other text is SQL to run against the database.
        if (damage.StartsWith("pipe", StringComparison.Ordinal) || damage.StartsWith("link", StringComparison.Ordinal))
        {
            // These two kinds need mkfifo and /dev/zero.
            if (OperatingSystem.IsWindows()) return;
            var path = BackendFile + (damage.EndsWith("-wal", StringComparison.Ordinal) ? "-wal" : "");
            File.Delete(path);
            // Opening a pipe without a partner blocks and /dev/zero never ends, so the kind of
            // file has to be checked before SQLite is given the path.
            if (damage.StartsWith("pipe", StringComparison.Ordinal))
                System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();
            else
                File.CreateSymbolicLink(path, "/dev/zero");
        }
        else
        {
            using var other = new SqliteConnection($"Data Source={BackendFile};Pooling=False");
            other.Open();
            using var command = other.CreateCommand();
            // The view has the name and columns of the table it replaces, so reading from it would
            // still work. Only a look at the schema tells them apart.
            command.CommandText = damage;
            command.ExecuteNonQuery();
        }

        Assert.Equal(BackendErrorCode.ServiceUnavailable, Refusal<AndroidDeviceRequest, LoginResult>(device.Backend.LoginWithAndroidDeviceID, DeviceLogin(device)).Code);
        Assert.Equal(told, device.BackendTrouble);
        // The player is told of the trouble by one log entry, not by one for each try.
        Assert.Single(Logged, entry => entry.Message.StartsWith("The backend file", StringComparison.Ordinal));
    }

    /// <summary>
    /// Whoever may write to the folder can leave a link in the place of the file or of a journal, to nothing or to another
    /// database: the game neither makes a file where it leads nor writes to one that is there.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("", true)]
    [InlineData("-wal", false)]
    [InlineData("-wal", true)]
    [InlineData("-shm", false)]
    [InlineData("-journal", false)]
    public void ALinkInPlaceOfTheFileOrAJournalIsRefusedAndLeadsNowhere(string journal, bool toADatabase)
    {
        if (OperatingSystem.IsWindows()) return;
        var (device, _) = NewPlayer();
        // A folder of its own outside the game's, so that whatever is made through the link can be
        // listed without mixing with the game's files.
        var elsewhere = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var target = Path.Combine(elsewhere, "other.db");
            // A copy of the real database would open without complaint if the link were followed,
            // so this case fails unless the link itself is refused.
            if (toADatabase) File.Copy(BackendFile, target);
            var before = toADatabase ? File.ReadAllBytes(target) : null;
            File.Delete(BackendFile + journal);
            File.CreateSymbolicLink(BackendFile + journal, target);

            // The login comes from a new device, so it would have to create an account and
            // therefore write.
            Assert.Equal(BackendErrorCode.ServiceUnavailable, Refusal<AndroidDeviceRequest, LoginResult>(device.Backend.LoginWithAndroidDeviceID, DeviceLogin(NewDevice())).Code);
            Assert.Equal(BackendTrouble.NotAFile, device.BackendTrouble);
            // Null on both sides means that no file was made where the link led to nothing.
            Assert.Equal(before, File.Exists(target) ? File.ReadAllBytes(target) : null);
            // Journals would appear beside the target, so the folder may hold no more than the
            // copy.
            Assert.Equal(toADatabase ? ["other.db"] : [], Directory.GetFileSystemEntries(elsewhere).Select(Path.GetFileName));
            Assert.Equal(target, new FileInfo(BackendFile + journal).LinkTarget);
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    /// <summary>
    /// A file deep in the folders is used as the game's other files are, and one deeper than the system takes is told of as
    /// out of reach, not as damaged.
    /// </summary>
    [Theory]
    [InlineData(1_000, BackendTrouble.None)]
    [InlineData(3_900, BackendTrouble.None)]
    [InlineData(5_000, BackendTrouble.CannotOpen)]
    public void AFileDeepInTheFoldersIsUsedAsFarAsTheSystemReaches(int length, BackendTrouble told)
    {
        // Adds folders until the path reaches length - 200. For 1,000 and a start of 30
        // characters, three names of 200 with their separators give 231, 432 and 633, and a last
        // name of 167 gives 801. Names stop at 200 because common file systems allow no more than
        // 255.
        var deep = Folder;
        while (deep.Length < length - 200) deep = Path.Combine(deep, new string('d', Math.Min(200, length - 200 - deep.Length)));
        var file = Path.Combine(deep, "backend.db");
        // The backend file gets a path of its own here, apart from the usual folder of the test.
        var device = NewDevice(backendFile: file);
        // Takes either outcome, since the longest path, beyond the 4,096 that Linux accepts, must
        // end in an error.
        var answer = Answer<LoginResult>((ok, error) => device.Backend.LoginWithAndroidDeviceID(DeviceLogin(device), ok, error));

        Assert.Equal(told, device.BackendTrouble);
        if (told == BackendTrouble.None)
        {
            Assert.IsType<LoginResult>(answer);
            Assert.Equal(1u, Ask<UpdateUserDataRequest, UpdateUserDataResult>(device.Backend.UpdateUserData, Save).DataVersion);
            if (!OperatingSystem.IsWindows()) Assert.Equal(PrivateFile.OwnerOnly, File.GetUnixFileMode(file));
        }
        else
        {
            // Trying again cannot shorten the path, so the error must not count as passing.
            Assert.False(Assert.IsType<BackendError>(answer).IsPassing);
        }
    }

    /// <summary>
    /// An intact file that the system will not let the game write, nor the folder take its journals, as on a disk mounted
    /// read-only, is told of as such and not as damaged. Only the immutable mark keeps the administrator from writing.
    /// </summary>
    [Theory]
    [InlineData("file")]
    [InlineData("folder")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void AnIntactFileThatCannotBeWrittenIsToldOfAsReadOnly(string immutable)
    {
        if (OperatingSystem.IsWindows()) return;
        var (device, _) = NewPlayer();
        var marked = immutable == "file" ? BackendFile : Folder;
        // File modes do not hold back a privileged process, so it needs the immutable mark and any
        // other user gets changed modes.
        if (!Environment.IsPrivilegedProcess)
        {
            // The folder keeps its execute bit so that files in it can still be opened; without
            // the write bit no journal can be created there.
            File.SetUnixFileMode(marked, immutable == "file" ? UnixFileMode.UserRead : UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
        else if (!SetImmutable(marked, true))
        {
            // Where chattr is missing or the file system does not know the mark, the state cannot
            // be set up and the test ends without checking anything.
            return;
        }

        try
        {
            var bytes = File.ReadAllBytes(BackendFile);
            Assert.Equal(BackendErrorCode.ServiceUnavailable, Refusal<UpdateUserDataRequest, UpdateUserDataResult>(device.Backend.UpdateUserData, Save).Code);
            Assert.Equal(BackendTrouble.ReadOnly, device.BackendTrouble);
            // The refused write must not have changed a byte.
            Assert.Equal(bytes, File.ReadAllBytes(BackendFile));
        }
        finally
        {
            // Undone even after a failed check, as the folder could not be cleaned up otherwise,
            // and the write below needs it.
            if (Environment.IsPrivilegedProcess) SetImmutable(marked, false);
            else File.SetUnixFileMode(marked, immutable == "file" ? PrivateFile.OwnerOnly : PrivateFile.FolderMode);
        }

        // Once it can be written again, it is used again.
        Assert.Equal(1u, Ask<UpdateUserDataRequest, UpdateUserDataResult>(device.Backend.UpdateUserData, Save).DataVersion);
        // The trouble is not final: the first request that gets through clears it.
        Assert.Equal(BackendTrouble.None, device.BackendTrouble);
    }

    /// <summary>What another program may leave in the shared file, and a request that has to read it.</summary>
    [Theory]
    [InlineData("UPDATE statistics SET value = 99999999999999", "friends")]
    [InlineData("UPDATE statistics SET value = -99999999999999", "board")]
    [InlineData("UPDATE statistics SET value = 'lots'", "friend board")]
    [InlineData("UPDATE statistics SET value = 1.5", "around")]
    [InlineData("UPDATE statistics SET name = x'00'", "profile")]
    [InlineData("UPDATE statistics SET player = 'ben' WHERE player = 2", "board")]
    [InlineData("UPDATE statistics SET player = 99 WHERE player = 2", "board")]
    [InlineData("UPDATE players SET name = x'00'", "profile")]
    [InlineData("UPDATE players SET avatar = x'00'", "friends")]
    [InlineData("UPDATE players SET data_version = -1", "data")]
    [InlineData("UPDATE players SET data_version = 4294967296", "data")]
    [InlineData("UPDATE players SET data_version = 'new'", "data")]
    [InlineData("UPDATE players SET data_version = 4294967295", "save")]
    [InlineData("UPDATE user_data SET public = 2", "data")]
    [InlineData("UPDATE user_data SET value = x'00'", "data")]
    [InlineData("UPDATE user_data SET key = x'00'", "data")]
    [InlineData("UPDATE links SET player = 'ben' WHERE kind = 'social' AND player = 2", "friends")]
    [InlineData("UPDATE links SET player = 99 WHERE kind = 'social' AND player = 2", "friends")]
    [InlineData("UPDATE links SET identity = x'00' WHERE kind = 'social' AND player = 1", "friends")]
    [InlineData("UPDATE sessions SET player = 'anna'", "save")]
    [InlineData("UPDATE achievements SET percentage = 1e300", "achievements")]
    [InlineData("UPDATE achievements SET percentage = 'half'", "achievements")]
    [InlineData("UPDATE achievements SET key = x'00'", "achievements")]
    [InlineData("UPDATE accounts SET name = x'00' WHERE kind = 'GameServices'", "players")]
    [InlineData("UPDATE accounts SET id = x'00' WHERE kind = 'GameServices'", "sign in")]
    public void AStoredValueThatCannotBeReadIsAnError(string damage, string request)
    {
        // In the new file Anna becomes player 1 and Ben player 2, and the statements above address
        // them by these numbers, so the order of these two lines matters.
        var (anna, _) = NewPlayer();
        var (ben, _) = NewPlayer();
        // Both link a social identity, which gives the friend requests another player to read.
        anna.Backend.LinkFacebookAccount(SignInSocially(anna, "Anna"), null, null);
        ben.Backend.LinkFacebookAccount(SignInSocially(ben, "Ben"), null, null);
        anna.NamePrompt = new Typist("Anna");
        anna.Games.Authenticate(silently: false, (_, _) => { });
        // Progress belongs to the player signed in to the game services, so the sign-in has to
        // finish before it is reported.
        Settle();
        anna.Games.ReportProgress("climb", 50, (_, _) => { });
        // Both get a score, so a board has two rows and damage to Ben's row alone is still met by
        // Anna's request.
        foreach (var (device, value) in new[] { (anna, 10), (ben, 20) })
            device.Backend.UpdatePlayerStatistics(new() { Statistics = [new() { StatisticName = "0", Value = value }] }, null, null);
        Settle();
        // The same request must work before the damage, or the error afterwards would prove
        // nothing.
        Assert.Null(ErrorOf(anna, request));

        // Disposed at once, so that no lock of this connection causes the error. Of the versions,
        // -1 and 4294967296 lie outside a uint; 4294967295 still fits but has no successor, so it
        // fails only when a save has to raise it.
        using (var other = new BackendDatabase(BackendFile)) other.Write(sql => sql.Run(damage));

        // The message must name the backend file as the cause, which a general failure or a wrong
        // default value would not.
        Assert.Contains("backend file", ErrorOf(anna, request));
    }

    /// <summary>
    /// Turns a short name from the test data into one request and returns its error as text, or
    /// null when it succeeded. The constraints ask for name, avatar and statistics, so that the
    /// damaged columns are really read.
    /// </summary>
    private string? ErrorOf(ServiceSet device, string request)
    {
        var everything = new ProfileConstraints { ShowDisplayName = true, ShowAvatarUrl = true, ShowStatistics = true };
        var board = new LeaderboardRequest { StatisticName = "0", ProfileConstraints = everything };
        var answer = request switch
        {
            "friends" => Answer<FriendsResult>((ok, error) => device.Backend.GetFriendsList(new() { ProfileConstraints = everything }, ok, error)),
            "board" => Answer<LeaderboardResult>((ok, error) => device.Backend.GetLeaderboard(board, ok, error)),
            "friend board" => Answer<LeaderboardResult>((ok, error) => device.Backend.GetFriendLeaderboard(board, ok, error)),
            "around" => Answer<LeaderboardResult>((ok, error) => device.Backend.GetLeaderboardAroundPlayer(board, ok, error)),
            "profile" => Answer<ProfileResult>((ok, error) => device.Backend.GetPlayerProfile(new() { ProfileConstraints = everything }, ok, error)),
            "data" => Answer<UserDataResult>((ok, error) => device.Backend.GetUserData(new(), ok, error)),
            "save" => Answer<UpdateUserDataResult>((ok, error) => device.Backend.UpdateUserData(Save, ok, error)),
            "achievements" => Answer<string?>((ok, _) => device.Games.LoadAchievements((_, error) => ok(error))),
            "players" => Answer<string?>((ok, _) => device.Games.LoadPlayers([device.Games.Player!.Id], (_, error) => ok(error))),
            "sign in" => Answer<string?>((ok, _) => device.Games.Authenticate(silently: true, (_, error) => ok(error))),
            _ => throw new ArgumentOutOfRangeException(nameof(request)),
        };
        // Backend requests answer with a result or a BackendError. The game services pass their
        // error text, or null, through ok instead. A result object is not a string and so becomes
        // null, which means no error.
        return answer is BackendError refusal ? $"{refusal.Code}: {refusal.Message}" : answer as string;
    }

    /// <summary>
    /// Returns false when the mark could not be changed, whether chattr refused or could not be
    /// started, so that the caller can skip the test.
    /// </summary>
    private static bool SetImmutable(string path, bool immutable)
    {
        try
        {
            // Redirecting the error stream keeps chattr's complaint out of the test output where
            // the mark is not supported.
            using var change = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("chattr", [immutable ? "+i" : "-i", path]) { RedirectStandardError = true });
            change!.WaitForExit();
            return change.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}

/*
 * Tests that one running game at a time holds a data folder, and that the files it writes there
 * stay private and are not reached through links. DataFolder.Claim creates or opens game.lock and
 * holds the folder until it is disposed; a refusal arrives as a DataFolderException whose message
 * names the cause. The later tests open a World on a folder and inspect the modes of preferences,
 * logs and files set aside. All paths lie below a temporary root that belongs to one test case.
 */
using System.Diagnostics;

namespace Orvane.Engine.Tests;

/// <summary>Claiming the data folder.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    /// <summary>
    /// Runs after each case. It fails if something below the root cannot be deleted, so tests must
    /// undo marks that prevent that.
    /// </summary>
    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void ASecondGameIsRefusedOnlyWhileTheFirstRuns()
    {
        // None of these folders exists yet, so Claim has to create the whole chain.
        var location = Path.Combine(root, "not", "yet", "there");
        using (DataFolder.Claim(location))
        {
            Assert.Contains("already running", Assert.Throws<DataFolderException>(() => DataFolder.Claim(location)).Message);
        }

        // The lock file stays behind, exactly as after a kill.
        Assert.Single(Directory.GetFiles(location));
        DataFolder.Claim(location).Dispose();
    }

    [Fact]
    public async Task ALockThatIsAPipeIsToldAndHoldsNothingUp()
    {
        var location = Path.Combine(root, "data");
        Directory.CreateDirectory(location);
        await Process.Start("mkfifo", [Path.Combine(location, "game.lock")]).WaitForExitAsync();

        // Opening a pipe can block until another process opens its other end. The claim therefore
        // runs on a task and races a delay of 20 seconds, so a blocked claim fails the test
        // instead of hanging it.
        var claim = Task.Run(() => DataFolder.Claim(location));

        Assert.Same(claim, await Task.WhenAny(claim, Task.Delay(TimeSpan.FromSeconds(20))));
        Assert.Contains("not an ordinary file", (await Assert.ThrowsAsync<DataFolderException>(() => claim)).Message);
    }

    [Fact]
    public void AFolderInPlaceOfTheLockIsRefused()
    {
        var location = Path.Combine(root, "data");
        Directory.CreateDirectory(Path.Combine(location, "game.lock"));

        Assert.Contains("not an ordinary file", Assert.Throws<DataFolderException>(() => DataFolder.Claim(location)).Message);
    }

    /// <summary>Players delete a lock that looks stale, or another program moves it: the running game still holds the folder.</summary>
    [Theory]
    [InlineData("deleted")]
    [InlineData("renamed")]
    [InlineData("replaced")]
    [InlineData("a link elsewhere")]
    public void ASecondGameIsRefusedWhateverHappenedToTheLockFile(string change)
    {
        var location = Path.Combine(root, "data");
        var lockFile = Path.Combine(location, "game.lock");
        using (DataFolder.Claim(location))
        {
            // Gives the link a real file to lead to, one that nobody has locked.
            var elsewhere = Path.Combine(root, "elsewhere");
            File.WriteAllText(elsewhere, "");
            // The cases "deleted", "replaced" and "a link elsewhere" all begin by removing the
            // file; the last two then put something new under its name. On Unix an open file lives
            // on without its name, so a lock on the old file says nothing about a new one at the
            // same path. The claim must hold in spite of that.
            if (change != "renamed") File.Delete(lockFile);
            if (change == "renamed") File.Move(lockFile, Path.Combine(location, "game.lock.old"));
            if (change == "replaced") File.WriteAllText(lockFile, "");
            if (change == "a link elsewhere") File.CreateSymbolicLink(lockFile, elsewhere);

            Assert.Contains("already running", Assert.Throws<DataFolderException>(() => DataFolder.Claim(location)).Message);
        }

        // A link left in its place would be refused (see below).
        if (change == "a link elsewhere") File.Delete(lockFile);
        // With the first claim released, the folder is free again even when the lock file is
        // missing, renamed or replaced.
        DataFolder.Claim(location).Dispose();
    }

    /// <summary>Whoever may write to the folder can leave a link in place of the lock: it is refused, and leads the game to no other file.</summary>
    [Theory]
    [InlineData("a file of the player")]
    [InlineData("no file yet")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void ALockThatIsALinkIsRefusedAndLeadsNowhere(string target)
    {
        if (OperatingSystem.IsWindows()) return;
        var location = Directory.CreateDirectory(Path.Combine(root, "data")).FullName;
        var own = Path.Combine(root, "own");
        // Wider than the mode the game gives its own files, so a change of mode made through the
        // link would show.
        const UnixFileMode Shared = PrivateFile.OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        if (target == "a file of the player")
        {
            File.WriteAllText(own, "mine");
            File.SetUnixFileMode(own, Shared);
        }

        // In the "no file yet" case the link dangles, and opening it for creation would make the
        // target.
        File.CreateSymbolicLink(Path.Combine(location, "game.lock"), own);

        Assert.Contains("is a link", Assert.Throws<DataFolderException>(() => DataFolder.Claim(location)).Message);
        // The target exists exactly when the test made it, so a refused claim has created nothing.
        Assert.Equal(target == "a file of the player", File.Exists(own));
        if (File.Exists(own)) Assert.Equal(("mine", Shared), (File.ReadAllText(own), File.GetUnixFileMode(own)));
    }

    [Fact]
    public void AReadOnlyLockFileStillClaimsTheFolder()
    {
        var location = Path.Combine(root, "data");
        // Claiming and releasing once is what creates the lock file that is then made read-only.
        DataFolder.Claim(location).Dispose();
        var lockFile = Path.Combine(location, "game.lock");
        File.SetAttributes(lockFile, FileAttributes.ReadOnly);

        // Only the immutable mark keeps the system's administrator from writing; without it the case cannot be made here.
        if (Environment.IsPrivilegedProcess && !SetImmutable(lockFile, true)) return;
        try
        {
            // The claim must succeed without write access to the lock, and still keep a second one
            // out.
            using (DataFolder.Claim(location))
            {
                Assert.Contains("already running", Assert.Throws<DataFolderException>(() => DataFolder.Claim(location)).Message);
            }
        }
        finally
        {
            // An immutable file cannot be deleted, so leaving the mark would make Dispose fail on
            // the temporary root.
            if (Environment.IsPrivilegedProcess) SetImmutable(lockFile, false);
        }
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void TheGameKeepsItsFilesToItsUserAndAFolderItMakesToo()
    {
        if (OperatingSystem.IsWindows()) return;
        var made = Path.Combine(root, "made", "data");
        var chosen = Directory.CreateDirectory(Path.Combine(root, "chosen")).FullName;
        var chosenMode = File.GetUnixFileMode(chosen);
        // If the system already created folders with the private mode, the later check that the
        // chosen folder keeps its mode would prove nothing.
        Assert.NotEqual(PrivateFile.FolderMode, chosenMode);
        // The order matters: the pass over "made" produces the files that are then copied,
        // readable by everyone, into "chosen", where the second pass must narrow them.
        foreach (var folder in new[] { made, chosen })
        {
            using (DataFolder.Claim(folder))
            using (new World(new WorldSettings { DataFolder = folder }))
            {
                // The second save meets a file that is already there, which the first does not.
                foreach (var coins in new[] { 1, 2 })
                {
                    Preferences.SetInt("coins", coins);
                    Assert.True(Preferences.Save());
                }

                Log.Exception(new InvalidOperationException("A fault for the error file"));
            }

            var files = Directory.GetFiles(folder);
            // The count comes first because Assert.All also passes on an empty list.
            Assert.Equal(4, files.Length);
            // The file name is paired with the mode only so that a failure tells which file it
            // was.
            Assert.All(files, file => Assert.Equal((Path.GetFileName(file), PrivateFile.OwnerOnly), (Path.GetFileName(file), File.GetUnixFileMode(file))));

            // Files that an earlier game left open to everyone are narrowed as they are written. The lock holds nothing.
            foreach (var file in Directory.GetFiles(made).Where(file => !file.EndsWith("game.lock", StringComparison.Ordinal)))
            {
                File.Copy(file, Path.Combine(chosen, Path.GetFileName(file)), overwrite: true);
                File.SetUnixFileMode(Path.Combine(chosen, Path.GetFileName(file)), PrivateFile.OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
            }
        }

        Assert.Equal(PrivateFile.FolderMode, File.GetUnixFileMode(made));
        // A folder that existed before is left as its owner set it; only a claim with own set to
        // true, as below, narrows it.
        Assert.Equal(chosenMode, File.GetUnixFileMode(chosen));
        DataFolder.Claim(chosen, own: true).Dispose();
        Assert.Equal(PrivateFile.FolderMode, File.GetUnixFileMode(chosen));
    }

    /// <summary>In a folder that others may write to, a link in place of a log must not lead the game to another file of its user.</summary>
    [Theory]
    [InlineData("a file of the player")]
    [InlineData("no file yet")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void ALogIsNeverWrittenThroughALink(string target)
    {
        if (OperatingSystem.IsWindows()) return;
        var folder = Directory.CreateDirectory(Path.Combine(root, "data")).FullName;
        var own = Path.Combine(root, "own");
        const UnixFileMode Shared = PrivateFile.OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        if (target == "a file of the player")
        {
            File.WriteAllText(own, "mine");
            File.SetUnixFileMode(own, Shared);
        }

        // Both log names lead to the same outside file, so one check at the end covers the two
        // ways of writing.
        File.CreateSymbolicLink(Path.Combine(folder, ErrorFile.Name), own);
        File.CreateSymbolicLink(Path.Combine(folder, "analytics.jsonl"), own);
        // The error log is written through the world, and a refused link must not make
        // Log.Exception throw.
        using (new World(new WorldSettings { DataFolder = folder })) Log.Exception(new InvalidOperationException("A fault for the error file"));

        // Called directly, Append reports the link to its caller as an IOException.
        Assert.Throws<IOException>(() => PrivateFile.Append(Path.Combine(folder, "analytics.jsonl"), "{}\n"u8));
        Assert.Equal(target == "a file of the player", File.Exists(own));
        if (File.Exists(own)) Assert.Equal(("mine", Shared), (File.ReadAllText(own), File.GetUnixFileMode(own)));
    }

    /// <summary>A damaged file set aside is as private as the rest, whatever mode it had; a link set aside leaves what it leads to alone.</summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void AFileSetAsideIsPrivate()
    {
        if (OperatingSystem.IsWindows()) return;
        var folder = Directory.CreateDirectory(Path.Combine(root, "data")).FullName;
        var saved = Path.Combine(folder, "saved");
        var own = Path.Combine(root, "own");
        const UnixFileMode Shared = PrivateFile.OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        File.WriteAllText(own, "mine");
        File.SetUnixFileMode(own, Shared);
        File.WriteAllText(saved, "damaged");
        File.SetUnixFileMode(saved, Shared);
        // The earlier version is a link, so both places that Read can turn to are unusable, each
        // in its own way.
        File.CreateSymbolicLink(saved + ".previous", own);

        using (new World(new WorldSettings()))
        {
            // The delegate accepts any bytes it is given, so null means that neither file got as
            // far as being offered to it.
            Assert.Null(new DurableFile(saved).Read(bytes => bytes));
        }

        // The file itself is set aside first and its earlier version second, hence the numbers 1
        // and 2. The mode is narrowed although the damaged file was readable by others.
        Assert.Equal(PrivateFile.OwnerOnly, File.GetUnixFileMode(saved + ".damaged-1"));
        // The link was moved as a link: it still leads to the same target, whose mode is
        // unchanged.
        Assert.Equal(own, new FileInfo(saved + ".damaged-2").LinkTarget);
        Assert.Equal(Shared, File.GetUnixFileMode(own));
    }

    [Fact]
    public void AnUnusableFolderIsExplainedInOneLine()
    {
        var file = Path.Combine(root, "file");
        File.WriteAllText(file, "");

        // A folder cannot be created below an ordinary file, which makes the path unusable on any
        // system and for any user.
        var message = Assert.Throws<DataFolderException>(() => DataFolder.Claim(Path.Combine(file, "data"))).Message;

        // The expected text ends without a closing quote because the path goes on after the file's
        // name.
        Assert.StartsWith($"Cannot write to the data folder \"{file}", message);
        Assert.DoesNotContain('\n', message);
    }

    /// <summary>
    /// Sets or removes the immutable mark through the chattr program and returns true only if it
    /// exits with 0. A missing program surfaces as a Win32Exception and counts as false, so the
    /// caller can give the case up instead of failing.
    /// </summary>
    private static bool SetImmutable(string file, bool immutable)
    {
        try
        {
            using var change = Process.Start(new ProcessStartInfo("chattr", [immutable ? "+i" : "-i", file]) { RedirectStandardError = true });
            change!.WaitForExit();
            return change.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}

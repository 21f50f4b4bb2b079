/*
 * Runs the static Preferences facade through successive worlds that share one temporary folder, so
 * that each world plays one launch of the game. Launch opens a world on that folder, and disposing
 * it is what saves; tests therefore change values inside one using block and read them back in the
 * next. Between launches they damage or rearrange the current file and its neighbours, whose names
 * add .previous, .new or .damaged-1. Log entries of all launches in a test gather in one list,
 * from which warnings and errors are counted.
 */
namespace Orvane.Engine.Tests;

/// <summary>Preferences across launches, damage and interrupted saves.</summary>
public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees the files of another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<LogEntry> logged = [];

    private string Current => Path.Combine(folder, "preferences");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesSetUpToTheLastCallbackSurviveQuitting()
    {
        // A line break, quotes, accented letters and a character outside the basic plane must all
        // come back unchanged from the file.
        const string Text = "line\n\"two\" ünï 🏃";
        using (Launch())
        {
            Preferences.SetFloat("third", 1f / 3);
            Preferences.SetFloat("endless", float.NegativeInfinity);
            // The later string replaces the number under the same key, so reading it as an int
            // must give the fallback, -1.
            Preferences.SetInt("retyped", 7);
            Preferences.SetString("retyped", Text);
            Preferences.SetInt("deleted", 1);
            Preferences.Delete("deleted");
            // Nothing destroys this object before the using block ends. The world's disposal does,
            // and the component then sets coins to 99, so the save on quitting has to come after
            // the last OnDestroy.
            new SceneObject("Wallet").Add<SavesWhenDestroyed>();
        }

        using var next = Launch();
        Assert.Equal(1f / 3, Preferences.GetFloat("third"));
        Assert.Equal(float.NegativeInfinity, Preferences.GetFloat("endless"));
        Assert.Equal((Text, -1), (Preferences.GetString("retyped"), Preferences.GetInt("retyped", -1)));
        Assert.False(Preferences.Has("deleted"));
        Assert.Equal(99, Preferences.GetInt("coins"));
        Assert.Empty(logged);
    }

    [Fact]
    public void DeletingAllIsSavedToo()
    {
        SaveCoins(1);
        // No Save is called here: the emptied state has to be written by the world's disposal, or
        // the coin from the launch before would return.
        using (Launch()) Preferences.DeleteAll();

        Assert.Equal(0, CoinsAtNextLaunch());
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("edited")]
    public void ADamagedFileIsSetAsideEachTimeAndThePreviousOneUsed(string damage)
    {
        // 111 becomes the previous version when 222 is saved. It has to stay the fallback in the
        // second round too: 333 is saved after the recovery, is damaged in turn, and 111 is read
        // again.
        SaveCoins(111);
        var damaged = new List<string>();
        foreach (var coins in new[] { 222, 333 })
        {
            SaveCoins(coins);
            var text = File.ReadAllText(Current);
            // Truncating drops the last nine characters. Editing swaps 222 for 999, which still
            // reads as a plausible number, so the loader has to notice that the content changed
            // and not only that it is malformed.
            damaged.Add(damage switch { "empty" => "", "truncated" => text[..^9], _ => text.Replace($": {coins}", ": 999") });
            File.WriteAllText(Current, damaged[^1]);

            Assert.Equal(111, CoinsAtNextLaunch());
        }

        // Both damaged versions must be kept with their text, and their names must sort in the
        // order in which they were set aside.
        Assert.Equal(damaged, Directory.GetFiles(folder, "*damaged*").Order().Select(File.ReadAllText));
        Assert.Equal(2, logged.Count(entry => entry.Level == LogLevel.Warning));
    }

    [Theory]
    [InlineData(1, "", PreferenceDamage.None, 1)]
    [InlineData(2, "", PreferenceDamage.None, 2)]
    [InlineData(2, ".previous", PreferenceDamage.None, 2)]
    [InlineData(2, "file", PreferenceDamage.EarlierCopyKept, 1)]
    [InlineData(1, "file", PreferenceDamage.StartedAfresh, 0)]
    [InlineData(2, "file and .previous", PreferenceDamage.StartedAfresh, 0)]
    public void DamageFoundAtTheStartIsToldWithWhatWasKept(int saves, string damaged, PreferenceDamage expected, int coins)
    {
        for (var save = 1; save <= saves; save++) SaveCoins(save);
        // "file and .previous" meets both conditions, ".previous" only the second and "" neither.
        // With two saves and "file", the current file is emptied while .previous still holds 1,
        // hence EarlierCopyKept and 1. After a single save there is no earlier copy, hence
        // StartedAfresh and 0.
        if (damaged.StartsWith("file", StringComparison.Ordinal)) File.WriteAllText(Current, "");
        if (damaged.EndsWith(".previous", StringComparison.Ordinal)) File.WriteAllText(Current + ".previous", "");

        using (Launch())
        {
            Assert.Equal((expected, coins), (Preferences.Damage, Preferences.GetInt("coins")));

            // A game killed now, before the player has seen the notice, tells it again at the next start.
            KillNow();
        }

        // This launch quits normally without DamageSeen, and the next one must still tell of the
        // damage. Only the acknowledgement ends the notice, and the launch after that confirms it
        // stays ended.
        using (Launch()) Assert.Equal((expected, coins), (Preferences.Damage, Preferences.GetInt("coins")));
        using (Launch())
        {
            Assert.Equal(expected, Preferences.Damage);
            Preferences.DamageSeen();
            Assert.Equal(PreferenceDamage.None, Preferences.Damage);
        }

        using (Launch()) Assert.Equal((PreferenceDamage.None, coins), (Preferences.Damage, Preferences.GetInt("coins")));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a device")]
    [InlineData("huge sparse file")]
    [InlineData("link to a huge file")]
    public void ASpecialFileIsRefusedUnreadAsDamagedAndTheEarlierCopyRead(string kind)
    {
        // Pipes made by mkfifo and /dev/zero do not exist on Windows.
        if (OperatingSystem.IsWindows()) return;
        SaveCoins(1);
        SaveCoins(2);
        var elsewhere = Path.Combine(folder, "elsewhere");
        File.Delete(Current);
        // Opening a pipe that nobody writes to blocks, and /dev/zero has no end, so a loader that
        // simply read the path would hang here instead of failing.
        switch (kind)
        {
            case "pipe":
                MakePipe(Current);
                break;
            case "link to a device":
                File.CreateSymbolicLink(Current, "/dev/zero");
                break;
            case "huge sparse file":
                // Three GiB, more than one byte array can hold. SetLength gives the file its size
                // without writing the content.
                using (var huge = File.Create(Current)) huge.SetLength(3L << 30);
                break;
            default:
                // One byte over the limit. The link itself is tiny, so the size that counts has to
                // be that of the file it leads to.
                using (var huge = File.Create(elsewhere)) huge.SetLength(DurableFile.DefaultMaxBytes + 1);
                File.CreateSymbolicLink(Current, elsewhere);
                break;
        }

        using (Launch()) Assert.Equal((PreferenceDamage.EarlierCopyKept, 1), (Preferences.Damage, Preferences.GetInt("coins")));
        Assert.True(Path.Exists(Current + ".damaged-1"));
        Assert.Contains(logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("was not read", StringComparison.Ordinal));
        // The special file was moved out of the way at the launch before, so this one has to find
        // the earlier value again without it.
        Assert.Equal(1, CoinsAtNextLaunch());
    }

    [Theory]
    [InlineData("", PreferenceDamage.EarlierCopyKept, 1)]
    [InlineData(".previous", PreferenceDamage.None, 2)]
    public void AFolderInPlaceOfAFileIsSetAsideSoThatSavingWorksAgain(string version, PreferenceDamage told, int coins)
    {
        SaveCoins(1);
        SaveCoins(2);
        File.Delete(Current + version);
        // The inner folder makes the obstacle non-empty, so it can neither be removed by a plain
        // delete nor lose its content unnoticed; the test looks for it again under the new name.
        Directory.CreateDirectory(Path.Combine(Current + version, "inside"));

        using (Launch())
        {
            // A folder at Current costs the newest value and is told of. One at .previous costs
            // nothing, as the current file still holds 2, but it would block the next save from
            // keeping an earlier version.
            Assert.Equal((told, coins), (Preferences.Damage, Preferences.GetInt("coins")));
            Preferences.SetInt("coins", 3);
            Assert.True(Preferences.Save());
        }

        Assert.True(Directory.Exists(Path.Combine(Current + ".damaged-1", "inside")));
        Assert.Equal(3, CoinsAtNextLaunch());
    }

    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(false, true, 2)]
    [InlineData(true, false, 3)]
    [InlineData(true, true, 3)]
    public void AKillDuringASaveLeavesTheOldValuesOrTheNew(bool wholeDraft, bool betweenTheRenames, int expected)
    {
        // ToArray runs the three saves at once and keeps the exact bytes of each, from which the
        // states of an interrupted third save are put together below.
        var saved = new[] { 1, 2, 3 }.Select(coins =>
        {
            SaveCoins(coins);
            return File.ReadAllBytes(Current);
        }).ToArray();
        File.WriteAllBytes(Current + ".previous", saved[0]);
        File.WriteAllBytes(Current, saved[1]);
        // The disk now looks as it does while 3 is being saved: 1 in .previous, 2 in place and 3
        // as the draft. A draft short of nine bytes must be ignored, leaving 2, while a whole one
        // counts as saved, giving 3.
        File.WriteAllBytes(Current + ".new", wholeDraft ? saved[2] : saved[2][..^9]);
        // Now nothing is at Current. With a cut draft, 2 has to be found in .previous.
        if (betweenTheRenames) File.Move(Current, Current + ".previous", overwrite: true);

        Assert.Equal(expected, CoinsAtNextLaunch());
        // The next save would overwrite the draft, so a value recovered from .new must have been
        // moved to a lasting place by the launch before.
        File.WriteAllText(Current + ".new", "half a fi");
        Assert.Equal(expected, CoinsAtNextLaunch());
        SaveCoins(4);
        Assert.Equal(4, CoinsAtNextLaunch());
        // An interrupted save is an ordinary event and must not be reported as damage.
        Assert.DoesNotContain(logged, entry => entry.Level > LogLevel.Info);
    }

    [Fact]
    public void AFailedSaveIsReportedHarmsNothingAndIsTriedAgain()
    {
        SaveCoins(1);
        var before = File.ReadAllText(Current);
        // A folder where the draft belongs makes writing it fail before the current file is
        // touched.
        var obstacle = Directory.CreateDirectory(Current + ".new");
        using (Launch())
        {
            Preferences.SetInt("coins", 2);

            Assert.False(Preferences.Save());
            Assert.True(Preferences.SaveFailing);
            Assert.Equal(LogLevel.Error, Assert.Single(logged).Level);
            Assert.Equal(before, File.ReadAllText(Current));
            obstacle.Delete();
            // No value was set since the failure, so the change has to be still pending for this
            // call to write it.
            Assert.True(Preferences.Save());
            Assert.False(Preferences.SaveFailing);
        }

        Assert.Equal(2, CoinsAtNextLaunch());
    }

    /// <summary>
    /// Waiting for the exit makes sure the pipe exists before a world looks at it.
    /// </summary>
    private static void MakePipe(string path) =>
        System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();

    // What a kill leaves is what is on the disk now: the world is left to quit after the folder has been copied back.
    private void KillNow()
    {
        var before = Directory.CreateTempSubdirectory().FullName;
        foreach (var file in Directory.GetFiles(folder)) File.Copy(file, Path.Combine(before, Path.GetFileName(file)));
        // Quitting may write to the folder, so the copy is taken before and everything left by
        // quitting is deleted after. The caller's using block disposes the same world a second
        // time, which must leave the restored files alone.
        World.Current.Dispose();
        foreach (var file in Directory.GetFiles(folder)) File.Delete(file);
        foreach (var file in Directory.GetFiles(before)) File.Move(file, Path.Combine(folder, Path.GetFileName(file)));
        Directory.Delete(before);
    }

    private World Launch()
    {
        var world = new World(new WorldSettings { DataFolder = folder });
        world.Log.Written += logged.Add;
        return world;
    }

    /// <summary>
    /// Relies on disposal to save. Each call with a new value also turns the version before it into
    /// .previous, which the damage tests build on.
    /// </summary>
    private void SaveCoins(int coins)
    {
        using var world = Launch();
        Preferences.SetInt("coins", coins);
    }

    /// <summary>
    /// Gives 0 when no value was kept. It is a full launch, so it also sets damaged files aside and
    /// finishes interrupted saves.
    /// </summary>
    private int CoinsAtNextLaunch()
    {
        using var world = Launch();
        return Preferences.GetInt("coins");
    }

    private sealed class SavesWhenDestroyed : Component
    {
        protected override void OnDestroy() => Preferences.SetInt("coins", 99);
    }
}

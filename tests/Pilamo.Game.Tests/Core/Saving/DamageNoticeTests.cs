/*
 * Starts worlds on data folders prepared to cause trouble and checks which notice the menu shows.
 * Both classes work alike: a static method spoils the folder while the argument of the base
 * constructor is evaluated, so the world meets the trouble as it starts. ConfirmationManager shows
 * one notice at a time, and the damage notices come back until the player confirms them.
 */
using Orvane.Services;
using Pilamo.Confirmator;

namespace Pilamo.Tests;

/// <summary>A data folder whose files were found damaged at the start.</summary>
public sealed class DamageNoticeTests : TowerTest
{
    private readonly string folder;

    /// <summary>
    /// The path is needed twice, for the base call and for the field, and a base call cannot read
    /// instance fields; so the folder is made here and handed on.
    /// </summary>
    public DamageNoticeTests()
        : this(Directory.CreateTempSubdirectory().FullName)
    {
    }

    private DamageNoticeTests(string folder)
        : base(new WorldSettings { DataFolder = Damaged(folder) }) => this.folder = folder;

    private static ConfirmationManager Dialog => ConfirmationManager.instance;

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Damaged_preferences_and_backend_are_each_told_until_seen_with_what_was_kept()
    {
        StartGame("menu");
        Run(1);
        Assert.True(Dialog.isActive);
        Assert.Equal("Saved data damaged", Dialog.header.Text);
        Assert.Contains("starts afresh", Dialog.text.Text, StringComparison.Ordinal);

        // A scene loaded before the player has read it shows it again.
        LevelLoader.Instance.loadLevel("menu");
        // Until the loader is done, the dialog seen could still be the old scene's, and the check
        // would prove nothing.
        WaitForLoader();
        Run(1);
        Assert.True(Dialog.isActive);

        // Until the player has pressed Ok, the next start tells it again.
        Assert.Equal(PreferenceDamage.StartedAfresh, Preferences.Damage);
        // Confirming clears the recorded damage at once, without waiting for a frame. The
        // backend's notice then follows in the same dialog.
        Dialog.confirmHitted();
        Assert.Equal(PreferenceDamage.None, Preferences.Damage);
        Run(1);
        Assert.True(Dialog.isActive);
        Assert.Contains("accounts and leaderboards is damaged", Dialog.text.Text, StringComparison.Ordinal);

        Dialog.confirmHitted();
        Run(1);
        // With both notices confirmed, a freshly loaded menu has nothing left to tell.
        LevelLoader.Instance.loadLevel("menu");
        WaitForLoader();
        Run(1);
        Assert.False(Dialog.isActive);
    }

    private static string Damaged(string folder)
    {
        // After its first line the content is a brace that never closes, so the preferences cannot
        // be read back.
        File.WriteAllText(Path.Combine(folder, "preferences"), "0000000000000000\n{");
        File.WriteAllText(Path.Combine(folder, OnlineServices.BackendFileName), "This is no database, but a page of notes that is long enough to be taken for one.");
        return folder;
    }
}

/// <summary>A data folder in which the key to the player's account cannot be stored.</summary>
public sealed class UnusableCredentialsTests : TowerTest
{
    private readonly string folder;

    public UnusableCredentialsTests()
        : this(Directory.CreateTempSubdirectory().FullName)
    {
    }

    private UnusableCredentialsTests(string folder)
        : base(new WorldSettings { DataFolder = Blocked(folder) }) => this.folder = folder;

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void An_account_that_lasts_only_this_run_is_told()
    {
        StartGame("menu");
        Run(1);
        var dialog = ConfirmationManager.instance;
        Assert.True(dialog.isActive);
        Assert.Equal("Account not kept", dialog.header.Text);
        Assert.Contains("lost when you quit", dialog.text.Text, StringComparison.Ordinal);
    }

    private static string Blocked(string folder)
    {
        // An ordinary file takes the name of the credentials folder, so no directory can be made
        // there and nothing can be stored beneath it.
        File.WriteAllText(Path.Combine(folder, Credentials.FolderName), "");
        return folder;
    }
}

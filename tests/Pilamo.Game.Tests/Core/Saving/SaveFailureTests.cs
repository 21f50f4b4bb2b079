/*
 * Checks when the player hears that preferences could not be saved. A directory placed where the
 * save wants its new file makes saving fail, and deleting it lets saving work again. The notice
 * comes back after a scene change until confirmed, and is then silent until a save has succeeded
 * and a later one fails.
 */
using Pilamo.Confirmator;
using Pilamo.Content;

namespace Pilamo.Tests;

/// <summary>A data folder that stops taking writes in mid-game.</summary>
public sealed class SaveFailureTests : TowerTest
{
    /// <summary>
    /// Static because the base constructor call cannot use instance members. xUnit runs the tests
    /// of one class in turn, so they do not use the folder at the same time.
    /// </summary>
    private static readonly string Folder = Directory.CreateTempSubdirectory().FullName;

    public SaveFailureTests()
        : base(new WorldSettings { DataFolder = Folder })
    {
    }

    private static string Obstacle => Path.Combine(Folder, "preferences.new");

    private static ConfirmationManager Dialog => ConfirmationManager.instance;

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    [Fact]
    public void The_player_is_told_until_seen_when_saving_fails_and_again_after_it_has_worked()
    {
        StartGame("menu");
        Directory.CreateDirectory(Obstacle);
        MoneyManager.addCoins(10, forceSave: true);
        Run(1);
        Assert.True(Dialog.isActive);

        LevelLoader.Instance.loadLevel("menu");
        WaitForLoader();
        Run(1);
        Assert.True(Dialog.isActive);
        Assert.Equal("Progress not saved", Dialog.header.Text);

        // Once seen, the same trouble is not told again: the next failed save leaves the dialog
        // closed.
        Dialog.confirmHitted();
        MoneyManager.addCoins(10, forceSave: true);
        Run(2);
        Assert.False(Dialog.isActive);

        // A save that works ends the silence, so the failure after it is told anew.
        Directory.Delete(Obstacle);
        MoneyManager.addCoins(10, forceSave: true);
        Run(1);
        Directory.CreateDirectory(Obstacle);
        MoneyManager.addCoins(10, forceSave: true);
        Run(1);
        Assert.True(Dialog.isActive);
    }

    [Fact]
    public void A_run_is_not_covered_and_hears_of_it_at_its_end()
    {
        LoadTower();
        Directory.CreateDirectory(Obstacle);
        Preferences.SetInt("best", 1);
        Assert.False(Preferences.Save());
        Run(2);
        Assert.False(Dialog.isActive);

        // The failure stayed pending during the run; the end of the game lets its notice through.
        LevelOperations.Instance.call(EndGame.Default);
        Run(1);
        Assert.True(Dialog.isActive);
    }
}

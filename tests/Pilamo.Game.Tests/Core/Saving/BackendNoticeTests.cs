/*
 * Starts a game whose data folder holds a link where the backend file belongs, and checks that the
 * player is told and that no file appears at the link's target. The link has to exist before the
 * world opens its data folder, so Linked runs while the argument of the base constructor is
 * evaluated.
 */
using Orvane.Services;
using Pilamo.Confirmator;

namespace Pilamo.Tests;

/// <summary>A data folder whose backend file is a link to a file outside it, as whoever may write to the folder can leave.</summary>
public sealed class BackendNoticeTests : TowerTest
{
    private readonly string folder;

    public BackendNoticeTests()
        : this(Directory.CreateTempSubdirectory().FullName)
    {
    }

    private BackendNoticeTests(string folder)
        : base(new WorldSettings { DataFolder = Linked(folder) }) => this.folder = folder;

    private string Elsewhere => Path.Combine(folder, "elsewhere", "backend.db");

    public override void Dispose()
    {
        // The world is shut down first, since it may still use files in the folder.
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_link_in_place_of_the_backend_file_is_told_as_what_it_is_and_leads_nowhere()
    {
        StartGame("menu");
        Run(1);
        var dialog = ConfirmationManager.instance;
        Assert.True(dialog.isActive);
        Assert.Equal("Accounts unavailable", dialog.header.Text);
        Assert.Contains("is a link", dialog.text.Text, StringComparison.Ordinal);
        Assert.Equal(BackendTrouble.NotAFile, OnlineServices.BackendTrouble);
        Assert.False(File.Exists(Elsewhere));

        dialog.confirmHitted();
        Run(1);
        Assert.False(dialog.isActive);
    }

    private static string Linked(string folder)
    {
        var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        // The target's folder exists but the target does not: opening the link for writing could
        // create it, so its absence shows that the link was not followed.
        Directory.CreateDirectory(Path.Combine(folder, "elsewhere"));
        File.CreateSymbolicLink(Path.Combine(data, OnlineServices.BackendFileName), Path.Combine(folder, "elsewhere", "backend.db"));
        return data;
    }
}

/*
 * Checks how the saved progress and its copy on the server are brought together when the copy is
 * damaged, lost or in conflict. Most tests begin with PlayAndSync, which leaves progress 1 on both
 * sides, then change one side through Progress or PutOnServer and sync. A value of 1, 2 or 3
 * therefore tells which side won: the first sync, the planted copy or later play. Each helper
 * settles before it returns, so the next step sees the answers.
 */
using Microsoft.Data.Sqlite;
using Orvane.Services;
using Pilamo.Challenges;
using Pilamo.Confirmator;
using Pilamo.Persist;

namespace Pilamo.Tests;

public sealed class CloudSaveTests : FacadeTest
{
    private const string Key = "progress";

    private static PersistData Record => PersistData.Instance;

    /// <summary>
    /// Asks the backend afresh on each read and steps the game while it waits, so a sync under way
    /// can move on too.
    /// </summary>
    private string ServerText => Answer<UserDataResult>(done => API.GetData("persist", done)).Data["persist"].Value;

    /// <summary>
    /// The first case damages the text under a good version; in the second, null stands for a
    /// readable copy with progress 2, and only the version is damaged.
    /// </summary>
    [Theory]
    [InlineData("rubbish", "50")]
    [InlineData(null, "fifty")]
    public void A_copy_that_cannot_be_read_is_neither_adopted_nor_written_over(string? text, string version)
    {
        text ??= TextOf(2);
        PlayAndSync();
        PutOnServer(text, version);

        Record.TrySyncSources();
        Settle();
        Progress(3);

        // Progress 2 here would mean that the copy was adopted, and any other text on the server
        // that the later save had replaced it.
        Assert.Equal((3, text), (Record.Get<int>(Key), ServerText));
    }

    /// <summary>Each value of a copy is checked as the game reads it: a damaged one replaces nothing, and the player is told.</summary>
    [Theory]
    [InlineData(ChallengeManager.lastChallengeTimeKey, 99999999999L, "50")]
    [InlineData(MoneyManager.moneyKey, "lots", "50")]
    [InlineData(MoneyManager.moneyKey, -5, "50")]
    [InlineData(Key, "two", "50")]
    [InlineData(Key, 2, "2147483647")]
    [InlineData(Key, 2, "-3")]
    public void A_copy_with_a_damaged_value_is_refused_with_the_player_told(string key, object value, string version)
    {
        PlayAndSync();
        var coins = MoneyManager.GetMoneyAmount();
        // The second entry replaces the first when both keys are the same, so the cases on Key
        // itself damage the progress, or leave it at 2 and damage only the version.
        PutOnServer(PersistSaveText.Encode(new Dictionary<string, object?> { [Key] = 2, [key] = value }), version);

        Record.TrySyncSources();
        Settle();
        Record.Set(ChallengeManager.lastChallengeTimeKey, ChallengeManager.GetTimeStamp());

        Assert.Empty(TakeExceptions());
        Assert.Equal((1, coins, true), (Record.Get<int>(Key), MoneyManager.GetMoneyAmount(), Record.IsCloudCopyRefused));
        Assert.StartsWith("The copy of your progress in your account is damaged", ConfirmationManager.instance.text.Text, StringComparison.Ordinal);

        // Whatever version a copy named, the record's own never runs over.
        Record.SaveAbove(int.MaxValue);
        Settle();
        // An int that ran past its maximum would turn negative and fall outside this range.
        Assert.InRange(Record.SerialisedVersion, 2, int.MaxValue);
    }

    [Fact]
    public void A_lost_local_copy_is_replaced_even_by_the_version_that_was_synced_last()
    {
        PlayAndSync();
        Record.IsLocalCopyLost = true;
        // Saves 0 over the local progress, so the 1 expected below can only have come from the
        // server.
        Progress(0);

        Record.TrySyncSources();
        Settle();

        Assert.Equal((1, false), (Record.Get<int>(Key), Record.IsLocalCopyLost));
    }

    [Fact]
    public void A_copy_that_the_backend_lost_is_sent_again_even_under_the_version_that_was_synced_last()
    {
        var folder = Directory.CreateTempSubdirectory();
        var file = Path.Combine(folder.FullName, OnlineServices.BackendFileName);
        var services = OnlineServices.Start(file);
        PlayAndSync();
        // Without pooling the connection lets go of the file when it is disposed, so the folder
        // can be deleted afterwards.
        using (var backend = new SqliteConnection($"Data Source={file};Pooling=false"))
        {
            backend.Open();
            using var forget = backend.CreateCommand();
            forget.CommandText = "DELETE FROM user_data";
            forget.ExecuteNonQuery();
        }

        Record.TrySyncSources();
        Settle();
        // Read before the services are disposed, as the answer comes from their backend.
        var text = ServerText;
        services.Dispose();
        folder.Delete(recursive: true);

        Assert.Equal(1, Assert.IsType<int>(PersistSaveText.Decode(text).Values![Key]));
    }

    /// <summary>Whether a load or a save finds it, the highlighted button is the one that keeps the copy on the server.</summary>
    [Theory]
    [InlineData("load", true, 2)]
    [InlineData("load", false, 3)]
    [InlineData("save", true, 2)]
    [InlineData("save", false, 3)]
    public void A_conflict_offers_the_copy_on_the_server_first_and_leaves_the_chosen_side_in_both_places(string foundBy, bool restore, int chosen)
    {
        PlayAndSync();
        PutOnServer(TextOf(2), "50");
        // Logged out, the save of 3 cannot go up, so the conflict is met only at the sync after
        // the next login. In the "save" case the session stays, and the save itself runs into
        // version 50.
        if (foundBy == "load") OnlineServices.Backend.ClearAuthentication();
        Progress(3);
        if (foundBy == "load")
        {
            GameserverManager.TryDeviceIdLogin();
            Settle();
            Record.TrySyncSources();
            Settle();
        }

        Assert.Equal("Restore server version", ConfirmationManager.instance.confirmText.Text);
        // Confirming takes the server's 2 and cancelling keeps the local 3; either way both places
        // have to hold the chosen value.
        if (restore) ConfirmationManager.instance.confirmHitted();
        else ConfirmationManager.instance.cancelHitted();
        Settle();

        Assert.Equal(chosen, Record.Get<int>(Key));
        Assert.Equal(chosen, Assert.IsType<int>(PersistSaveText.Decode(ServerText).Values![Key]));
    }

    private static string TextOf(int progress) => PersistSaveText.Encode(new Dictionary<string, object?> { [Key] = progress });

    private void PlayAndSync()
    {
        StartGame(MenuScene.Name);
        Run(3);
        Progress(1);
    }

    private void Progress(int value)
    {
        Record.Set(Key, value);
        Record.Save(false);
        Settle();
    }

    /// <summary>
    /// Plants a copy as if another device had written it. The version is a string so that a test
    /// can also send one that is not a number.
    /// </summary>
    private void PutOnServer(string text, string version)
    {
        API.SetData(new() { ["persist"] = text, ["serverVersion"] = version, ["device"] = "7" });
        Settle();
    }
}

using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Pilamo.Play.Tests;

public sealed class SavingTests
{
    [Fact]
    public async Task Coins_outlive_a_sudden_close_and_a_damaged_file_is_set_aside()
    {
        using var data = new TemporaryFolder();
        await Script.Play("set money 5000\nset tutorialDoneKey 1", "--data", data.Location);

        var restarted = (await Script.Play("state\nset money 6000", "--data", data.Location))[0];
        Assert.Equal((5000, true), (restarted.Get<int>("coins"), restarted.Get<bool>("tutorialDone")));

        var truncated = File.ReadAllBytes(data["preferences"])[..^40];
        File.WriteAllBytes(data["preferences"], truncated);

        var recovered = (await Script.Play("state", "--data", data.Location))[0];
        Assert.True(recovered.Get<int>("coins") is 5000 or 6000, recovered.ToString());
        Assert.Equal(truncated, File.ReadAllBytes(data["preferences.damaged-1"]));
    }

    [Fact]
    public async Task Progress_signed_with_other_keys_is_kept_untouched_and_read_again_once_they_are_back()
    {
        using var data = new TemporaryFolder();
        await Script.Play("set money 5000\nset tutorialDoneKey 1", "--data", data.Location);

        // With no copy in an account, which would stand in for the record.
        File.Delete(data["backend.db"]);
        Directory.Delete(data["credentials"], recursive: true);
        var otherKeys = ("PILAMO_SIGNING_KEYS", "3f9a0c1d77e2b845");

        // Twice, so that a save of the fresh record has had the chance to replace the previous version too.
        for (var start = 0; start < 2; start++)
        {
            var afresh = await Started(data, "state\nwait 2", otherKeys);
            Assert.Equal((0, false), (afresh.Get<int>("coins"), afresh.Get<bool>("tutorialDone")));
            Assert.Equal(5000, CoinsIn(data["preferences.previous"]));
        }

        var back = await Started(data, "until scene menu 10\nwait 1\nstate");
        Assert.Equal(5000, back.Get<int>("coins"));
        Assert.Contains("Progress not read", back.Texts);

        // A new key signs from now on; the one that signed the record still reads it.
        var rotated = await Started(data, "wait 1\nstate", ("PILAMO_SIGNING_KEYS", "3f9a0c1d77e2b845,c1f4a7e09b3d4862,5e82d6b1f07a49c3"));
        Assert.Equal(5000, rotated.Get<int>("coins"));
    }

    [Fact]
    public async Task A_record_gone_back_to_an_earlier_copy_neither_writes_over_the_accounts_newer_copy_nor_takes_it_unasked()
    {
        using var data = new TemporaryFolder();
        const string signedIn = "until signedIn true 5\nwait 1\n";
        await Started(data, signedIn + "set tutorialDoneKey 1\nset money 5000\nload menu\nwait 2\nstate");

        // Under other keys the record starts afresh, takes the account's copy, and sends the progress made on it.
        await Started(data, signedIn + "set money 6000\nload menu\nwait 2\nstate", ("PILAMO_SIGNING_KEYS", "3f9a0c1d77e2b845"));
        Assert.Equal(6000, CoinsInTheAccount(data));

        // Back with the game's keys, the record is the earlier copy of 5000 coins, older than the account's.
        var back = await Started(data, signedIn + "click Ok\nwait 0.5\nset money 5100\nload menu\nwait 2\nset money 5200\nload menu\nwait 2\nstate");
        Assert.Equal(6000, CoinsInTheAccount(data));
        Assert.Contains("Progress not synchronised", back.Texts);
    }

    private static async Task<Reading> Started(TemporaryFolder data, string script, params (string, string)[] variables)
    {
        using var pilot = ChildProcess.Dotnet("Pilamo.Pilot", ["--data", data.Location, "-"], null, variables);
        var outcome = await pilot.End(script);
        Assert.True(outcome.Status == 0, outcome.Errors);
        return new Reading(JsonElement.Parse(outcome.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[0]));
    }

    private static int CoinsInTheAccount(TemporaryFolder data)
    {
        using var backend = new SqliteConnection($"Data Source={data["backend.db"]};Mode=ReadOnly;Pooling=False");
        backend.Open();
        using var query = backend.CreateCommand();
        query.CommandText = "SELECT value FROM user_data WHERE key = 'persist'";
        return Coins((string)query.ExecuteScalar()!);
    }

    // The coins in the save record of a preferences file, whatever the keys that signed it.
    private static int CoinsIn(string file)
    {
        var preferences = JsonElement.Parse(string.Join('\n', File.ReadAllLines(file).Skip(1)));
        return Coins(preferences.GetProperty("strings").GetProperty("PERSIST").GetString()!);
    }

    private static int Coins(string record) => JsonElement.Parse(record).EnumerateArray()
        .Where(entry => entry.GetProperty("K").GetString() == "money").Select(entry => entry.GetProperty("V").GetInt32()).Single();
}

using System.Text.Json;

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

    private static async Task<Reading> Started(TemporaryFolder data, string script, params (string, string)[] variables)
    {
        using var pilot = ChildProcess.Dotnet("Pilamo.Pilot", ["--data", data.Location, "-"], null, variables);
        var outcome = await pilot.End(script);
        Assert.True(outcome.Status == 0, outcome.Errors);
        return new Reading(JsonElement.Parse(outcome.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[0]));
    }

    // The coins in the save record of a preferences file, whatever the keys that signed it.
    private static int CoinsIn(string file)
    {
        var preferences = JsonElement.Parse(string.Join('\n', File.ReadAllLines(file).Skip(1)));
        var record = JsonElement.Parse(preferences.GetProperty("strings").GetProperty("PERSIST").GetString()!);
        return record.EnumerateArray().Where(entry => entry.GetProperty("K").GetString() == "money").Select(entry => entry.GetProperty("V").GetInt32()).Single();
    }
}

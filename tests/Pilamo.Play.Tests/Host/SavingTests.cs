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
}

/*
 * Buys from the store with a set number of coins, then starts the program again on the same data
 * folder to see whether the stock was kept. ToTheRun ends both scripts' way into a run, where the
 * stock is read from the texts on screen.
 */
namespace Pilamo.Play.Tests;

public sealed class StoreTests
{
    private const string ToTheRun = "click Play\nuntil scene zoma 10\nuntil buttons 2X 20\nwait 1\nstate\n";

    [Fact]
    public async Task StockIsBoughtOnlyWithEnoughCoinsAndIsThereInARunAfterARestart()
    {
        using var data = new TemporaryFolder();
        // The blank last line makes this raw string end in a line break, so the first command of
        // ToTheRun gets a line of its own.
        var seen = await Script.Play("""
            taught
            load menu
            wait 1
            set money 150
            click Store
            wait 1
            click 60
            wait 1
            key Escape
            wait 1
            click 80
            wait 1
            click Buy
            wait 1
            click 100
            wait 1.5
            state
            key Escape
            wait 1
            state
            key Escape
            wait 1
            click Store
            wait 1
            click Back
            wait 1

            """ + ToTheRun, "--data", data.Location);
        var (refused, shelf, run) = (seen[0], seen[1], seen[2]);
        Assert.Contains("More coins", refused.Texts);
        Assert.DoesNotContain("BUY BONUS?", refused.Texts);
        // 150 - 80 = 70: the item for 60 was left by Escape and the one for 100 was refused.
        Assert.Equal(70, shelf.Get<int>("coins"));
        Assert.Equal(["2/9x", "30/90s", "10/45s"], shelf.Texts.Where(text => text.Contains('/')));
        Assert.Contains("30s", run.Texts);

        // This script sets no coins and buys nothing, so the 30s can only come from the data
        // folder. Clicking Clear skies then takes it from 30s to 20s.
        var restarted = await Script.Play("wait 1\n" + ToTheRun + "click Clear skies\nwait 0.5\nstate\n", "--data", data.Location);
        Assert.Contains("30s", restarted[0].Texts);
        Assert.Contains("20s", restarted[1].Texts);
    }
}

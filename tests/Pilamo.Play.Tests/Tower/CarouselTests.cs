/*
 * Drives the menu through text scripts and judges purchases by the coins, texts and buttons in the
 * readings, one for each state line. Both tests begin with the same opening steps, and a script's
 * closing until line waits for the scene that Play should lead to.
 */
namespace Pilamo.Play.Tests;

public sealed class CarouselTests
{
    private const string Open = "taught\nload menu\nwait 1\nclick Towers\nwait 2\n";

    [Fact]
    public async Task A_tower_and_an_upgrade_are_bought_once_and_outlive_a_restart()
    {
        using var data = new TemporaryFolder();
        var bought = await Script.Play("set money 6000\n" + Open + """
            click Shield
            wait 0.5
            tap 0.2 0.28
            tap 0.2 0.28
            wait 0.5
            state
            drag 0.7 0.7 0.3 0.7
            wait 1
            click Unlock
            wait 0.5
            click Buy
            wait 0.5
            key Escape
            wait 0.5
            state
            click Buy
            wait 0.5
            tap 0.6 0.58
            tap 0.6 0.58
            wait 1
            state
            click Play
            until scene patrol 3
            """, "--data", data.Location);
        // The first double tap costs 150 once, 6000 to 5850; leaving the first Buy with Escape
        // keeps that sum, and the second double tap takes 2500 once.
        Assert.Equal([5850, 5850, 3350], bought.Select(reading => reading.Get<int>("coins")));

        // This script sets no money, so the 3350 has to come from the data folder both runs share.
        var restarted = (await Script.Play(Open + "state\nclick Back\nwait 1\nclick Play\nuntil scene patrol 3", "--data", data.Location))[0];
        Assert.Equal(3350, restarted.Get<int>("coins"));
        Assert.Contains("Harbour patrol", restarted.Texts);
        Assert.Contains("12 s", restarted.Texts);
    }

    [Fact]
    public async Task Too_few_coins_buy_nothing_and_a_locked_tower_does_not_stay_chosen()
    {
        var readings = await Script.Play(Open + """
            set money 100
            click Next tower
            wait 1
            click Unlock
            wait 0.5
            state
            key Escape
            wait 0.5
            click Shield
            wait 0.5
            click Shield
            wait 0.5
            key Escape
            wait 0.5
            state
            key Escape
            wait 1
            click Play
            until scene zoma 3
            """);

        Assert.DoesNotContain("Buy", readings[0].Buttons);
        Assert.Equal(100, readings[1].Get<int>("coins"));
        // With only 100 coins, two clicks on Shield leave its price of 150 showing.
        Assert.Contains("^ 150", readings[1].Texts);
    }
}

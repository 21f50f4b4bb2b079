/*
 * Drives the trick shop with scripts put together from small pieces, then checks coins, buttons
 * and texts in the readings. Menu starts each script with 700 coins, Click adds a pause after each
 * button, and Look and Escape each end in a `state`, so the number of those two pieces decides how
 * many readings come back.
 */
namespace Pilamo.Play.Tests;

/// <summary>Previewing and buying tricks, by pointer.</summary>
public sealed class TrickShopTests
{
    private const string Menu = "taught\nload menu\nwait 1\nset money 700\n";
    private const string Look = "wait 1\nstate\n";
    private const string Escape = "key Escape\n" + Look;
    private const string BuyButton = "Buy trick";

    /// <summary>
    /// Only the confirming button and the owned mark differ by language; the other buttons are
    /// clicked by the same names in both.
    /// </summary>
    [Theory]
    [InlineData("English", "Buy", "Achieved")]
    [InlineData("Deutsch", "Kaufen", "Gelernt")]
    public async Task ATrickIsBoughtOnceEvenByADoubleClick(string language, string confirm, string owned)
    {
        // The two confirming clicks have no wait between them, unlike those made by Click, so the
        // second comes before the shop has had time to settle.
        var seen = await Script.Play(Menu + Click("Settings", language) + "key Escape\nwait 1\n"
            + Click("Tricks", "Tumbling", "Cartwheel") + Look
            + Click(BuyButton) + $"click {confirm}\nclick {confirm}\n" + Look);
        var (offered, bought) = (seen[0], seen[1]);

        Assert.Contains(confirm, offered.Buttons);
        Assert.DoesNotContain(owned, offered.Texts);
        // 700 - 250 = 450; paying twice would leave 200.
        Assert.Equal(450, Coins(bought));
        Assert.Contains(owned, bought.Texts);
        Assert.DoesNotContain(confirm, bought.Buttons);
    }

    [Fact]
    public async Task NothingIsBoughtByEscapeWithoutTheCoinsOrBelowTheLevel()
    {
        var seen = await Script.Play(Menu + Click("Tricks", "Tumbling", "Cartwheel", BuyButton) + Escape
            + Click("Handspring", BuyButton) + Look + Escape + Escape
            + "set money 5000\n" + Click("Big air", "Dives", "Gainer", BuyButton) + Look + Escape + Escape + Escape + Escape);

        // What the coins cannot pay for offers coins at once, without asking to buy first.
        string[] expected = ["Buy", "Open gift", "Buy", "Tumbling", "Ok, I'll play more", "Gainer", "Twists", "Tumbling", "Settings"];
        Assert.All(seen.Zip(expected), step => Assert.Contains(step.Second, step.First.Buttons));
        // Zip above would pass over missing readings, but this comparison also demands exactly
        // nine. With 5000 coins it is the level, not the price, that holds Gainer back.
        Assert.Equal([700, 700, 700, 700, 5000, 5000, 5000, 5000, 5000], seen.Select(Coins));
        Assert.DoesNotContain("Achieved", seen.SelectMany(reading => reading.Texts));
    }

    private static string Click(params string[] buttons) => string.Concat(buttons.Select(button => $"click {button}\nwait 1\n"));

    private static int Coins(Reading reading) => reading.Get<int>("coins");
}

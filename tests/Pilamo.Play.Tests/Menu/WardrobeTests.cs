namespace Pilamo.Play.Tests;

public sealed class WardrobeTests
{
    /// <summary>Where the wardrobe's arrows stand, 0 to 1 from the top left.</summary>
    private const string Next = "0.434 0.511";
    private const string Previous = "0.09 0.511";

    [Fact]
    public async Task TheArrowsStayUnderThePointerWhileTheBuyButtonComesAndGoes()
    {
        var seen = await Script.Play($"""
            taught
            load menu
            wait 1
            click Wardrobe
            wait 1.5
            state
            tap {Next}
            wait 0.5
            state
            tap {Next}
            wait 0.5
            state
            tap {Previous}
            wait 0.5
            tap {Previous}
            wait 0.5
            state

            """);

        // The first item is worn and so has no Buy button; those after it have one.
        var items = seen.Select(reading => reading.Texts[Array.IndexOf(reading.Texts, "Shoes") + 1]).ToArray();
        Assert.Equal(3, items[..3].Distinct().Count());
        Assert.Equal(items[0], items[3]);
        Assert.DoesNotContain("Buy", seen[0].Texts);
        Assert.All(seen[1..3], reading => Assert.Contains("Buy", reading.Texts));
    }
}

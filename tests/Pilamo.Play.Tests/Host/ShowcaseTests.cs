/*
 * Plays scripts in the showcase scene and checks that clicks, typing and the seeded monkey act on
 * its controls as a player's input would. Each script begins with Open, which loads the scene and
 * gives it a second to settle.
 */
namespace Pilamo.Play.Tests;

/// <summary>The pilot's hands and eyes on the scene that has every control.</summary>
public class ShowcaseTests
{
    private const string Open = "load showcase\nwait 1\n";

    [Fact]
    public async Task ClickingAndTypingReachTheControls()
    {
        var readings = await Script.Play(Open + """
            state
            click Play
            click Your name
            type Ada Lx
            key Backspace
            key Enter
            click Language
            wait 0.5
            click Deutsch
            wait 0.5
            state
            """);

        Assert.Contains("Runner A", readings[0].Texts);
        Assert.DoesNotContain("Runner I", readings[0].Texts);
        // Except leaves the expected texts that are not shown, so an empty result means that all
        // three are. Backspace turns the typed "Ada Lx" into "Ada L".
        Assert.Empty(new[] { "You pressed Play.", "Ada L", "Deutsch" }.Except(readings[1].Texts));
        Assert.DoesNotContain("English", readings[1].Texts);
    }

    [Fact]
    public async Task ACoveredButtonCannotBeClicked()
    {
        // The opened language list lies over Play, so the click has to fail rather than pass
        // through.
        var outcome = await Script.Try(Open + "click Language\nwait 0.5\nclick Play");

        Assert.Equal(1, outcome.Status);
        Assert.Contains("click Play: the pointer cannot reach it", outcome.Errors);
    }

    [Fact]
    public async Task OneSeedGivesOneRun()
    {
        var script = Open + string.Concat(Enumerable.Repeat("monkey 10\nstate\n", 6));
        var runs = await Task.WhenAll(Play("1"), Play("1"), Play("2"));

        // Each run is its six state lines joined as raw JSON, so a difference in a single field
        // would show.
        Assert.Equal(runs[0], runs[1]);
        Assert.NotEqual(runs[0], runs[2]);

        async Task<string> Play(string seed) => string.Concat<Reading>(await Script.Play(script, "--seed", seed));
    }
}

/*
 * Plays scripts in the title scene to check that its Quit button ends the game on a full click and
 * that the monkey avoids it.
 */
namespace Pilamo.Play.Tests;

/// <summary>The first scene, played by the pilot.</summary>
public class TitleTests
{
    [Fact]
    public async Task ItShowsAQuitButtonThatTheMonkeyLeavesAlone()
    {
        var title = Assert.Single(await Script.Play("until buttons Quit 5\nmonkey 60\nstate"));

        Assert.Equal("title", title.Scene);
        Assert.Contains("Quit", title.Texts);
        Assert.Contains("Quit", title.Buttons);
    }

    /// <summary>
    /// The tap at 0.8 lands on Quit; the drag starts there but lets go at 0.2, so it must not
    /// count.
    /// </summary>
    [Theory]
    [InlineData("click Quit", true)]
    [InlineData("tap 0.5 0.8", true)]
    [InlineData("tap 0.5 0.2", false)]
    [InlineData("drag 0.5 0.8 0.5 0.2", false)]
    public async Task OnlyAPressAndReleaseOnQuitEndsTheGame(string command, bool quits)
    {
        var outcome = await Script.Try($"wait 2\n{command}\nstate");

        Assert.Equal(quits ? "line 3: state: the game has quit" : "", outcome.Errors.Trim());
    }
}

/*
 * Plays the first tower through scripts, once with the bot and once through the pause card's
 * buttons. The first test compares readings taken before, during and after a pause; the second
 * relies mainly on its `until` lines, which fail the script when a text or scene does not come in
 * time.
 */
namespace Pilamo.Play.Tests;

/// <summary>The first tower, once the tutorial is over.</summary>
public class TowerTests
{
    [Fact]
    public async Task PiecesCloseRingsAndAPauseHoldsEverything()
    {
        var readings = await Script.Play("""
            taught
            load zoma
            immortal
            bot 60
            click Pause
            wait 1
            state
            wait 20
            state
            click Resume
            wait 20
            state
            """);
        var (paused, later, resumed) = (readings[0], readings[1], readings[2]);

        Assert.Equal("zoma", paused.Scene);
        Assert.True(paused.Get<int>("towerFloor") >= 2, paused.ToString());
        Assert.Contains("Paused", paused.Texts);
        // The readings lie 20 seconds apart and are compared whole, so any field that moved during
        // the pause fails the test.
        Assert.Equal(paused.ToString(), later.ToString());
        Assert.DoesNotContain("Paused", resumed.Texts);
        Assert.True(resumed.Get<int[]>("heights").Sum() > paused.Get<int[]>("heights").Sum());
    }

    [Fact]
    public async Task ThePauseCardLeadsToAFreshRunAndToTheMenuAndBack()
    {
        // The run clock has reached 0:13 before the restart, so 0:02 can only show again if the
        // new run counts from zero.
        var readings = await Script.Play("""
            taught
            load zoma
            wait 10
            key Escape
            until texts Paused 1
            key Escape
            until texts 0:13 5
            key Escape
            wait 1
            click Restart
            until texts 0:02 5
            key Escape
            wait 1
            click Menu
            until scene menu 3
            wait 2
            click Play
            until scene zoma 3
            until texts 0:02 5
            state
            """);

        Assert.Equal("Playing", readings[0].Get<string>("phase"));
    }
}

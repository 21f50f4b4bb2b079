/*
 * Checks the order in which the back key acts: the first Escape closes the open editor and brings
 * back Build without pausing, and the second one pauses.
 */
namespace Pilamo.Play.Tests;

/// <summary>The practice hall, where the player builds his own course.</summary>
public sealed class TrainZoneTests
{
    [Fact]
    public async Task TheBackKeyClosesTheEditorBeforeItPauses()
    {
        var readings = await Script.Play("taught\nload trainzone\nwait 2\nclick Build\nwait 1\nkey Escape\nwait 1\nstate\nkey Escape\nwait 1\nstate");
        var (closed, paused) = (readings[0], readings[1]);

        Assert.Equal((false, false, true), (closed.Buttons.Contains("Done"), closed.Buttons.Contains("Resume"), closed.Buttons.Contains("Build")));
        Assert.Contains("Resume", paused.Buttons);
    }
}

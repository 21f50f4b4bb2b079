/*
 * Plays a challenge to its reward through a script, then starts the game again on the same data
 * folder. The second run must follow the first, because it reads the save that one left behind.
 */
namespace Pilamo.Play.Tests;

public sealed class ChallengeTests
{
    [Fact]
    public async Task ACompletedChallengeIsPaidOnceAndItsWaitGoesOnAfterARestart()
    {
        using var data = new TemporaryFolder();
        var ended = (await Script.Play("""
            taught
            load menu
            set money 0
            load zoma
            terrain 000000000000000000000000000000 2 left
            stroke 3
            until texts Challenge complete! 70
            stroke 0
            wait 2
            terrain 000000000000000000000000000000 2 left
            drop 1 0 2
            until texts End of the run 30
            until buttons Menu 30
            wait 3
            click Menu
            until scene menu 5
            state
            """, "--data", data.Location))[0];
        // The save starts with money set to 0, so the coins at the end are what this run earned.
        Assert.InRange(ended.Get<int>("coins"), 75, 149);

        // Few frames a second let the twenty minutes pass quickly.
        var restarted = await Script.Play("""
            wait 1200
            state
            until texts Make a combo of 3 120
            state
            """, "--data", data.Location, "--fps", "10");
        Assert.Contains(restarted[0].Texts, text => text.StartsWith("New challenge within", StringComparison.Ordinal));
        // By this reading the wait is over and the next challenge shows, so equal coins mean the
        // reward was not paid a second time.
        Assert.Equal(ended.Get<int>("coins"), restarted[1].Get<int>("coins"));
    }
}

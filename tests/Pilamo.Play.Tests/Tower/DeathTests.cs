/*
 * Crushes the runner under a piece twice in one script: the first death leads to the end screen
 * and a restart, the second is undone by immortality.
 */
namespace Pilamo.Play.Tests;

public sealed class DeathTests
{
    [Fact]
    public async Task ACrushedRunnerCanRestartAndAnImmortalOneGetsUpAndOutlivesPieces()
    {
        const string Crush = "terrain 111111111111111111111111111111 10 left\ndrop 5 0 10\nuntil phase Dying 5";
        var readings = await Script.Play($"""
            taught
            load zoma
            {Crush}
            until phase EndGame 3
            wait 1.5
            click Restart
            until phase Playing 3
            wait 1
            {Crush}
            immortal
            until phase Playing 3
            terrain 111111111111111111111111111111 10 left
            wait 4
            drop 5 0 10
            wait 3.2
            state
            """);

        // Another piece has fallen on the runner since, so this also needs it back on its feet
        // within 3.2 seconds.
        Assert.Equal(("Playing", "WalkRun", 1), (readings[0].Get<string>("phase"), readings[0].Get<string>("pose"), readings[0].Get<int>("floor")));
    }
}

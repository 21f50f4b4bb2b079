/*
 * Checks the tower's column heights, as a seed grows them and as a piece dropped by hand changes
 * them.
 */
namespace Pilamo.Play.Tests;

public sealed class TerrainTests
{
    [Fact]
    public async Task TheSameSeedBuildsTheSameTower()
    {
        var towers = await Task.WhenAll(TowerOf("5"), TowerOf("5"), TowerOf("6"));

        Assert.Equal(towers[0], towers[1]);
        Assert.NotEqual(towers[0], towers[2]);

        static async Task<int[]> TowerOf(string seed) =>
            (await Script.Play("taught\nload zoma\nimmortal\nwait 30\nstate", "--seed", seed))[0].Get<int[]>("heights");
    }

    [Fact]
    public async Task ADroppedPieceClosesTheRingThatThePilotLaidOut()
    {
        var states = await Script.Play("""
            taught
            load zoma
            terrain 113333333333333333333333333339 10 right
            state
            drop 1 0 0
            until towerFloor 3 10
            state
            """);

        // Columns 0 and 1 are 1 high, which holds towerFloor at 1, while the runner in column 10
        // stands at 3. The piece lifts both gaps by two, so the lowest column, and towerFloor with
        // it, becomes 3.
        Assert.Equal((1, 10, 3), (states[0].Get<int>("towerFloor"), states[0].Get<int>("column"), states[0].Get<int>("floor")));
        Assert.Equal("333333333333333333333333333339", string.Concat(states[1].Get<int[]>("heights")));
    }
}

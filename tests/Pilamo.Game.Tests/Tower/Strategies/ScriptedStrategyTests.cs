/*
 * Checks strategies that spawn pieces from timed lists, along with recording, terrain snapshots
 * and the track that turns pieces upside down. A list is assigned to record before its strategy
 * goes to the terrain, and the noted spawns show what fell and in which order. Recording and
 * playback share the global replay state and clock, so those are set by hand around each drop.
 */
namespace Pilamo.Tests;

public sealed class ScriptedStrategyTests : StrategyTest
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void OnlyAPlaybackSpawnsAllThatIsDueAtOnce(bool playback, int inFirstFrame)
    {
        ScriptedStrategy strategy = playback ? new PlaybackStrategy() : new PrescriptedStrategy();
        // Each entry holds time, piece, rotation and column, so the last is piece 5 at column 20,
        // due at 1. The other three are due at once, and only a playback spawns them in one frame.
        strategy.record = [new(0, 2, 0, 3), new(0, 3, 1, 9), new(0, 4, 2, 12), new(1, 5, 0, 20)];
        Terrain.setStrategy(strategy);
        Step();
        Assert.Empty(Spawns);
        Step();
        Assert.Equal(inFirstFrame, Spawns.Count);
        Run(2);
        Assert.Equal([(2, 0, 3), (3, 1, 9), (4, 2, 12), (5, 0, 20)], Spawns);
    }

    [Fact]
    public void CombinedListsKeepTheirOwnClocks()
    {
        var lists = new PrescriptedStrategyCombinator();
        Terrain.setStrategy(lists);
        lists.AddStategy(new PrescriptedStrategy { record = [new(1, 2, 0, 3)], autoRepeat = true });
        Run(1.5);
        lists.AddStategy(new PrescriptedStrategy { record = [new(1, 2, 0, 9)] });
        Run(1.8);
        // The first list fires at 1, 2 and 3 seconds. The second joins at 1.5 and waits its own
        // second, so column 9 comes at 2.5.
        Assert.Equal([3, 3, 9, 3], Spawns.Select(spawn => spawn.Column));
    }

    [Fact]
    public void OnlyWhatFallsDuringARecordingIsPlayedBack()
    {
        // The tower records from its first frame; here the recording is to begin only after the first piece.
        GlobalReplay.Instance.state = GlobalReplay.State.Disabled;
        TerrainRecorder.record.Clear();
        Drop(PieceSet.Square, 4);
        GlobalReplay.Instance.state = GlobalReplay.State.Recording;
        GlobalReplay.time = 0.5f;
        Drop(PieceSet.BarOfTwo, 8);
        GlobalReplay.Instance.state = GlobalReplay.State.Replaying;
        // Forgets the spawns of the two drops above, so that only the playback's remain to be
        // compared.
        Spawns.Clear();

        TerrainRecorder.playback();
        Run(0.4);
        Assert.Empty(Spawns);
        Run(1);
        Assert.Equal([(PieceSet.BarOfTwo, 0, 8)], Spawns);
    }

    [Fact]
    public void ARestoredSnapshotEndsInTheSameTerrain()
    {
        Drop(PieceSet.Square, 10);
        Run(4);
        var nearlyLanded = Drop(PieceSet.BarOfThree, 1);
        Step(30);
        Drop(PieceSet.Square, 2);
        // Stops in the short stage where the bar has passed but does not yet stay, so the snapshot
        // catches a piece between falling and resting.
        for (var frame = 0; frame < 600 && !nearlyLanded.passed; frame++) Step();
        Assert.False(nearlyLanded.stay);
        var snapshot = Terrain.getTerrainState();
        int[] expected = [.. Terrain.terrain];
        Drop(PieceSet.BarOfFour, 20);
        Run(4);

        Terrain.restoreTerrainState(snapshot);
        Assert.Equal(expected, Terrain.terrain);
        Run(5);
        Assert.Equal(expected, Terrain.stayTerrain);
        // The square at column 2 lies on the bar of three, hence the 1. The bar of four fell after
        // the snapshot and is gone.
        Assert.Equal([0, 0, 1], Terrain.handlers.Where(piece => piece.Object.Active).Select(piece => piece.Transform.Position.Y).Order());
    }

    [Fact]
    public void TheModeTrackTurnsPiecesUpsideDownForAWhile()
    {
        // The track turns over at 0.2 and back at 0.5, and the loop looks at 0, 0.3 and 0.6.
        new SceneObject("Modes").Add<TerrainModeChanger>().StartReplay([new() { upside = true, time = 0.2f }, new() { time = 0.5f }]);
        foreach (var upside in new[] { false, true, false })
        {
            Assert.Equal(upside, Terrain.upside);
            Run(0.3);
        }

        Assert.False(TerrainModeChanger.instance!.Enabled);
    }
}

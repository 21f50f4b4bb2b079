/*
 * Tests the two kinds of danger sign on the tower: spikes on top of a column, and lights where a
 * piece will land. PlaceSpikes takes spikes from a pool of one, puts them at Column and activates
 * them, and Marks reads back their own state with the two marks they set for others. The setter of
 * Activated may refuse, so tests read the value again instead of relying on what they set.
 */
using Pilamo.Bonusator;

namespace Pilamo.Tests;

public sealed class HazardTests : StrategyTest
{
    private const int Column = 7;

    [Fact]
    public void SpikesMarkTheirColumnUntilAPieceFallsOnThem()
    {
        Terrain.PlacePart(Parts.Instance.getPart(PieceSet.SingleCube), 0, Column);
        var spikes = PlaceSpikes(row: 1);
        Run(0.5);
        // The cube makes column 7 one high, so row 1 is its top and the spikes may come on.
        Assert.Equal((true, true, true), Marks(spikes));
        Assert.Equal(1, spikes.onShow.target!.LocalScale.Y, 0.01);

        Drop(PieceSet.Square, Column);
        Run(4);
        Assert.Equal((false, false, false), Marks(spikes));
        Assert.Equal(0, spikes.onShow.target.LocalScale.Y, 0.01);
    }

    [Fact]
    public void SpikesOffTheirColumnsTopStayOff()
    {
        var spikes = PlaceSpikes(row: 2);
        Assert.Equal((false, false, false), Marks(spikes));

        // A step of -1 names no column, so activation is refused.
        spikes.step = -1;
        spikes.Activated = true;
        Assert.False(spikes.Activated);
    }

    [Fact]
    public void SpikesStrikeARunnerWhoRunsIntoThem()
    {
        var hits = 0;
        LevelOperations.Instance.subscribe<DieStart>(() => hits++);
        var spikes = PlaceSpikes(row: 0);
        Level.Instance.player.Active = true;
        // The runner's own control would move him off the spot, so it is disabled and the body is
        // set on the spikes by hand.
        Runner.Enabled = false;
        Runner.Transform.Position = CollisionResolver.toWorldPos(CollisionResolver.getPositionAngle(Column), 0);
        Step(4);
        // Four frames of contact give just one hit, because the spikes go off when they strike.
        Assert.Equal((1, false), (hits, spikes.Activated));
    }

    [Fact]
    public void LightsLieWhereAPieceWillLandAndGoOutWhenItHas()
    {
        Terrain.PlacePart(Parts.Instance.getPart(PieceSet.Square), 0, 29);
        Drop(PieceSet.BarOfTwo, 29);
        Run(0.5);
        // The square covers columns 29 and 0 up to height 2, so the bar will land there and both
        // lights lie at 2, not on the floor.
        Assert.Equal([(0, 2f), (29, 2f)], LitColumns());
        Run(4);
        Assert.Empty(LitColumns());
    }

    private static IEnumerable<(int Column, float Row)> LitColumns() =>
        WarningControl.warnings!.Where(marker => marker.display.Active).Select(marker => (marker.id, marker.display.Transform.Position.Y));

    private static (bool Active, bool Dangerous, bool ClosedToBonuses) Marks(Spikes spikes) =>
        (spikes.Activated, Terrain.dangerousArea[Column], BonusSpawner.Instance.disabledPositions.Contains(Column));

    private Spikes PlaceSpikes(int row)
    {
        var pool = SpikePool.Build(Level.Instance.levelSettings, count: 1);
        Step();
        var spikes = pool.get();
        spikes.Object.Active = true;
        spikes.Transform.Euler = new Vector3(0, 90 - CollisionResolver.getPositionAngle(Column), 0);
        spikes.Transform.Position = new Vector3(0, row, 0);
        spikes.step = Column;
        // Activation comes last because it depends on the place and the step set above.
        spikes.Activated = true;
        return spikes;
    }
}

/*
 * Checks the chimney strategy's choice of columns, its battlement pattern, its replacement of
 * destroyed pieces and its schedule of patterns. The constructor resets the strategy before
 * handing it to the terrain. Tests then move the runner by hand and read the spawns noted by the
 * base class, or lay the strategy's drops straight into the height array without any falling.
 */
namespace Pilamo.Tests;

public sealed class ChimneyStrategyTests : StrategyTest
{
    private readonly ChimneyStrategy chimney = ChimneyPlan.Build();

    public ChimneyStrategyTests()
    {
        chimney.Reset();
        Terrain.setStrategy(chimney);
    }

    [Theory]
    [InlineData(3, 18)]
    [InlineData(18, 3)]
    public void APieceFallsOppositeTheRunnerAndThenOnHim(int column, int opposite)
    {
        chimney.runtime.nextGenerate = new(PieceSet.BarOfTwo, 3);
        Run(1);
        Assert.Empty(Spawns);

        Runner.PlaceAt(CollisionResolver.toWorldPos(CollisionResolver.getPositionAngle(column), 0));
        Run(0.4);
        // Opposite means 15 columns on around 30: column 3 gives 18, and 18 gives 33, which wraps
        // to 3.
        Assert.Equal([opposite], Spawns.Select(spawn => spawn.Column));
        Run(0.2);
        Assert.Equal([opposite, column], Spawns.Select(spawn => spawn.Column));
    }

    [Fact]
    public void BattlementsAreRaisedAndLevelledAgain()
    {
        // Fifteen drops end with the fifteen odd columns at height 1, so each drop raises one
        // column by one.
        for (var i = 0; i < 15; i++) Lay(chimney.Strategy3());
        Assert.Equal(Enumerable.Range(0, 30).Select(column => column % 2), Terrain.terrain);

        // The limit makes a strategy that never levels the ground fail the next assertion instead
        // of looping forever.
        for (var i = 0; i < 200 && !chimney.IsTerrainAligned(); i++) Lay(chimney.Strategy3());
        Assert.True(chimney.IsTerrainAligned());

        static void Lay(ChimneyStrategy.Cube drop) =>
            Terrain.AddTerrain(Parts.Instance.getPart(drop.cubeId), drop.rotation, drop.position, ref Terrain.terrain);
    }

    [Fact]
    public void ADestroyedPieceFallsAgainOnce()
    {
        chimney.Reset();
        Runner.PlaceAt(CollisionResolver.toWorldPos(CollisionResolver.getPositionAngle(5), 0));
        Drop(PieceSet.Square, 9).delete();
        Run(0.2);
        // The first entry is the test's own drop, the second its replacement with the same piece,
        // rotation and column.
        Assert.Equal([(PieceSet.Square, 0, 9), (PieceSet.Square, 0, 9)], Spawns);
    }

    [Theory]
    [InlineData(MotionControl.Direction.Left)]
    [InlineData(MotionControl.Direction.Right)]
    public void ACirclingRunnerIsTakenThroughTheWholeScheduleAndRoundAgain(MotionControl.Direction direction)
    {
        const int MostColumns = 2500;
        List<int> patterns = [0];
        Runner.direction = direction;
        for (var ran = 0; ran < MostColumns && patterns.Count < 6; ran++)
        {
            Runner.PlaceAt(CollisionResolver.toWorldPos(CollisionResolver.getPositionAngle(CollisionResolver.normalizeStep(ran * (int)direction)), 0));
            Step(5, elapsed: 0.05);
            // Only changes are added, so the list holds the order of patterns however long each
            // lasts.
            if (chimney.runtime.currentStrategy != patterns[^1]) patterns.Add(chimney.runtime.currentStrategy);
        }

        Assert.True(patterns is [0, 2, 1, 4, 0, 2], $"Patterns {string.Join(' ', patterns)}, heights {string.Join(' ', Terrain.terrain)}");
    }
}

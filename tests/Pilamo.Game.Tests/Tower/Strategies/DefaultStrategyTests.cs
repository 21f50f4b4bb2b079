/*
 * Checks how the default strategy picks a hole, picks a place for a given profile and keeps the
 * tower solid over a long run. Most tests write the heights directly and ask the strategy for its
 * decision. Falling pieces also matter to it, so some tests drop one first and leave it in the
 * air.
 */
namespace Pilamo.Tests;

public sealed class DefaultStrategyTests : StrategyTest
{
    private readonly DefaultStrategy strategy = new();

    /// <summary>
    /// An upright result's length is the depth below the higher wall: in "33053" column 2 is 0
    /// beside a 5, giving 5. Wide holes are filled from the middle: in "100000001" columns 1 to 7
    /// are low, giving start 3 and length 3.
    /// </summary>
    [Fact]
    public void TheMostUrgentHoleGetsThePieceThatFillsIt()
    {
        (string Heights, DefaultStrategy.LessComplexityResult Expected)[] cases =
        [
            ("33053", new() { start = 2, length = 5, vertical = true }),
            ("22002", new() { start = 2, length = 2, isSquare = true }),
            ("110001", new() { start = 2, length = 3 }),
            ("100000001", new() { start = 3, length = 3 }),
            ("10000100000001", new() { start = 8, length = 3 }),
            ("1000001101", new() { start = 8, length = 1, vertical = true }),
            ("3233133", new() { start = 4, length = 2, vertical = true }),
            ("2122142", new() { start = 4, length = 3, vertical = true }),
            ("01", new() { skip = true }),
            ("1", new() { skip = true }),
        ];
        Assert.All(cases, test =>
        {
            Shape(test.Heights);
            Assert.Equal(test.Expected, strategy.lessComplexity());
        });
    }

    [Fact]
    public void AHoleBesideAFallingPieceWaits()
    {
        Drop(PieceSet.SingleCube, 6);
        Shape("2122002");
        // Columns 4 and 5 are deeper, but the cube falling at column 6 is beside them, so column 1
        // is chosen.
        Assert.Equal(1, strategy.lessComplexity().start);
    }

    [Fact]
    public void RuggedTerrainIsFilledWithAnUprightBar()
    {
        Shape("5505545");
        strategy.newPart();
        // Column 2 gains four cubes, and the heights include them before the bar has landed.
        Assert.Equal([5, 5, 4, 5], Terrain.terrain[..4]);
    }

    [Fact]
    public void APieceGoesWhereItFitsLowestFarFromTheRunnerAndClearOfFallingOnes()
    {
        Assert.Equal(15, strategy.corelate([0, 0])!.position);

        Drop(PieceSet.SingleCube, 15);
        Shape("0");
        Assert.Equal(16, strategy.corelate([0, 0])!.position);

        Shape("22002");
        Assert.Equal(2, strategy.corelate([0, 0])!.position);

        Shape("11101");
        var notch = strategy.corelate([1, 0, 1])!;
        Assert.Equal((2, 0f), (notch.position, notch.corelation));
    }

    [Fact]
    public void TheTowerKeepsClosingRingsAndLeavesNoHollows()
    {
        var cubes = 0;
        LevelOperations.Instance.subscribe<PartSpawned>(spawn => cubes += spawn.handler.part.defaultVectors.Length);
        Terrain.setStrategy(strategy);
        Run(90, elapsed: 0.05);

        Assert.InRange(Terrain.maxFloorPhysic, 4, 12);
        // A covered gap would raise a column without adding a cube, so equal sums prove there are
        // no hollows.
        Assert.Equal(cubes, Terrain.terrain.Sum());
    }
}

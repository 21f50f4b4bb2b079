/*
 * Covers a piece from its drop to its landing, along with speeding up, deletion and rising from
 * below. The constructor gives each test flat ground with no new pieces and the runner at column
 * 15. Two height maps matter here: terrain counts a piece as soon as it is dropped, while
 * stayTerrain counts it only once it has passed, shortly before it lands. A piece that has passed
 * can no longer be deleted.
 */
using static Pilamo.Content.PieceSet;

namespace Pilamo.Tests;

public sealed class FallingPieceTests : TowerTest
{
    public FallingPieceTests()
    {
        LoadTower();
        SetTerrain(column: 15);
    }

    [Fact]
    public void APieceSlowsDownPassesAndLandsAcrossTheSeam()
    {
        var landings = Hear<PartFalled>();
        var bar = Drop(BarOfFour, 0, 28);
        Step();
        Assert.Equal(PhysicsLayers.FallingCube, bar.Object.Layer);
        // The bar covers columns 28, 29, 0 and 1, so its columns must wrap at 30.
        Assert.Equal([1, 1, 1, 1, 0], new[] { 28, 29, 0, 1, 2 }.Select(column => Terrain.terrain[column]));
        Assert.Equal(0, Terrain.stayTerrain.Sum());

        RunUntil(bar.isPassed);
        Assert.InRange(bar.Transform.Position.Y, 0.01, 0.4);
        Assert.InRange(bar.speed, 0.1, 3);
        // The piece already counts as ground although it is still up to 0.4 above its place and no
        // PartFalled has been sent.
        Assert.Equal(Terrain.terrain, Terrain.stayTerrain);
        Assert.Empty(landings);

        bar.delete();
        Assert.Contains("Can't delete passed part", LoggedErrors);

        LetPiecesLand();
        Assert.Same(bar, Assert.Single(landings).handler);
        Assert.Equal((0, PhysicsLayers.StayCube), (bar.Transform.Position.Y, bar.Object.Layer));

        // Taken from the pool again, a landed piece falls on the falling layer, where taps and coins find it.
        for (var skipped = 0; skipped < Terrain.handlers.Count - 1; skipped++) Terrain.handlers.get();
        Assert.Same(bar, Drop(BarOfFour, 0, 10));
        Step();
        Assert.Equal(PhysicsLayers.FallingCube, bar.Object.Layer);
    }

    [Fact]
    public void FarAndTouchedPiecesFallFaster()
    {
        var touches = Hear<PartTouched>();
        PartHandler[] pieces = [Drop(SingleCube, 0, 18), Drop(SingleCube, 0, 19), Drop(SingleCube, 0, 0), Drop(SingleCube, 0, 18)];
        // The runner stands at 15, so the distances are 3, 4, 15 and 3 columns.
        Assert.Equal([1, 1.25f, 4, 1], pieces.Select(piece => piece.speedMultiplicator));

        pieces[3].touch();

        // Touching the upper piece of column 18 also speeds up the one below it, which would
        // otherwise be in its way. Only one event is sent for both.
        Assert.Equal([10, 1.25f, 4, 10], pieces.Select(piece => piece.speedMultiplicator));
        Assert.Single(touches);
    }

    [Fact]
    public void APieceThatIsAboutToLandCountsAsGroundUnlessItIsOverTheRunner()
    {
        Drop(Square, 0, 3);
        Drop(Square, 0, 15);
        Drop(Square, 0, 20);

        // The square at 3 adds its height of 2. The one at 15 is over the runner, and the one at
        // 20 is asked about with 0.1 instead of 4, so both give 0.
        Assert.Equal([2, 0, 0], [Terrain.getPredictedHeight(3, 4, 15), Terrain.getPredictedHeight(15, 4, 15), Terrain.getPredictedHeight(20, 0.1f, 15)]);
    }

    [Fact]
    public void DeletionRunsUpTheColumnAndTakesEachPieceOnce()
    {
        var deletions = Hear<PartDestroyed>();
        var lowest = Drop(BarOfTwo, 0, 0);
        Drop(SingleCube, 0, 0);
        Drop(BarOfTwo, 0, 0);

        lowest.delete();
        lowest.delete();

        Assert.Equal(3, deletions.Count);
        Assert.Empty(Pieces);
        Assert.Equal(0, Terrain.terrain.Sum());
    }

    [Fact]
    public void PiecesAboveADeletedOneFallFurtherInTheirOrderOfAge()
    {
        // Moves the pool on by all but one of its handlers, so that the three pieces can straddle
        // its end and their order in the pool differs from their order of age.
        for (var skipped = 0; skipped < Terrain.handlers.Count - 1; skipped++) Terrain.handlers.get();
        PartHandler[] pieces = [.. Enumerable.Range(0, 3).Select(_ => Drop(SingleCube, 0, 5))];

        pieces[1].delete();

        // The top piece was bound for row 2 and now goes to 1, while the piece below the gap keeps
        // its place.
        Assert.Equal((0, 1), (pieces[0].destinationY, pieces[2].destinationY));
        RunUntil(pieces[0].isPassed);
        Assert.Same(pieces[2], Terrain.activeColumns.get(5));
    }

    [Fact]
    public void ARisingPieceLiftsTheRunner()
    {
        var piece = Terrain.generatePart(Parts.Instance.getPart(Square), 0, 15, spawnHeight: -2);
        // LongAgo makes the rise already complete, so restore itself puts the runner on top of the
        // two-high square, without a frame being run.
        piece.restore(Terrain, 0, piece.part, 0, 15, piece.terrainAfter, -2, PartHandler.LongAgo, upside: true);

        Assert.Equal(2, Terrain.playerTr.Position.Y);
    }
}

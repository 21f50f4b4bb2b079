/*
 * Tests how landed pieces are merged into one mesh per row by PartToLineConvertor, and what
 * depends on the rows: rings added below, side edges, top covers and a follower. The constructor
 * loads the tower and stops new pieces, so the ground is just what a test lands. Land and
 * LandFloors put pieces down at once, without waiting for a fall. A piece is merged only when its
 * neighbouring cells are filled, so the order of landing matters.
 */
namespace Pilamo.Tests;

public class FloorTests : GameTest
{
    private const int Columns = 30;

    public FloorTests()
    {
        StartGame();
        EnterScene(Zoma.Name);
        Terrain.generate = false;
        Step();
    }

    private static TerrainGenerator Terrain => Level.Instance.terrain;

    private static PartToLineConvertor Convertor => PartToLineConvertor.Instance;

    [Fact]
    public void APieceIsMergedWholeOnceNoSideOfItShows()
    {
        // The square covers columns 29 and 0 in two rows. The square at 27 closes its left side,
        // and the first cube at 1 closes only the lower half of its right side.
        var square = Land(PieceSet.Square, 29);
        Land(PieceSet.Square, 27);
        Land(PieceSet.SingleCube, 1);
        Assert.True(square.renderer.Enabled);
        Assert.Empty(Convertor.lines);

        Land(PieceSet.SingleCube, 1);
        Assert.False(square.renderer.Enabled);
        // linesCount holds the merged cells of each row: two in row 0 and two in row 1.
        Assert.Equal([2, 2], Convertor.linesCount);

        // The lines hold the very faces that the piece drew, in its material, so the picture stays the same.
        var drawn = WorldCorners(square.renderer);
        var sides = Convertor.lines.SelectMany(line => new[] { line!.front, line.top, line.rear }).ToList();
        var merged = sides.SelectMany(WorldCorners).ToList();
        // Four front, four rear and two top faces make 10, with four corners each.
        Assert.Equal(10 * 4, merged.Count);
        Assert.All(merged, corner => Assert.Contains(drawn, own => own.Matches(corner)));
        Assert.All(sides, side => Assert.Same(square.renderer.SharedMaterial, side.SharedMaterial));
    }

    [Fact]
    public void APieceBesideAGapWaitsForTheOvertakenPieceThatFillsIt()
    {
        var cube = Land(PieceSet.SingleCube, 1);
        Land(PieceSet.SingleCube, 0);
        // This cube is only dropped, not landed, so cell 2 of row 0 is still empty when the bar
        // lands above it and the cube at 1 must wait.
        Terrain.generatePart(Parts.Instance.getPart(PieceSet.SingleCube), 0, 2);
        Land(PieceSet.BarOfThree, 0);
        Assert.False(cube.convertedToLine);

        Run(6);
        Assert.True(cube.convertedToLine);
    }

    [Fact]
    public void OnlyTheUpperLinesAreDrawnAndTheDeepOnesAreUsedAgain()
    {
        LandFloors(14);
        // Counted after 14 floors and compared after 20: the six further rows must reuse the
        // objects of rows that are no longer drawn.
        var objects = LineObjects();
        LandFloors(6);

        Assert.Equal(19, Convertor.maxCompleteLine);
        // Of the rows 0 to 19, fronts are drawn from 9 up, rears from 13 up, and the top only on
        // 19.
        Assert.Equal(Enumerable.Range(9, 11), RowsDrawing(line => line.front));
        Assert.Equal(Enumerable.Range(13, 7), RowsDrawing(line => line.rear));
        Assert.Equal([19], RowsDrawing(line => line.top));
        Assert.Equal(Columns * 4, Convertor.lines[19]!.front.Mesh!.VertexCount);
        Assert.Equal(new Vector3(0, 19, 0), Convertor.lines[19]!.transform.Position);
        Assert.Equal(objects, LineObjects());

        static int LineObjects() => Scenes.FindAll<Transform>().Count(found => found.Name.StartsWith("line", StringComparison.Ordinal));
    }

    [Fact]
    public void ACellWhoseLineIsGoneIsDropped()
    {
        Land(PieceSet.BarOfTwo, 0);
        Land(PieceSet.SingleCube, 2);
        Land(PieceSet.SingleCube, 29);
        // Raising the runner by 20 leaves the first row far below, so moving the lines down
        // removes it and a null stays in its place.
        Level.Instance.playerTr.Position += Vector3.UnitY * 20;
        Convertor.moveFinalLineDown(0.1f, 0);

        Land(PieceSet.SingleCube, 3);
        Assert.Null(Assert.Single(Convertor.lines));
        // The cube at 3 closes the one at 2, which then has no line to join. It is still counted
        // with the two cells of the bar, which makes 3.
        Assert.Equal([3], Convertor.linesCount);
    }

    [Fact]
    public void AddedRingsFillTheRowsThatTheSinkingLinesLeave()
    {
        LandFloors(4);
        var completed = 0;
        LevelOperations.Instance.subscribe<TerrainFloorCompleted>(() => completed++);
        for (var i = 0; i < 8; i++)
        {
            Terrain.moveTerrainUp();
            Run(0.5);
        }

        Run(6);
        var rings = LineAdder.Instance.lines;
        Assert.Equal(8, completed);
        Assert.Null(rings[0]);
        // Eight moves take the four lines from 0..3 down to -8..-5. The rings continue from there
        // up to 3, where the top line was, and only the highest one draws its top.
        Assert.Equal([-8, -7, -6, -5], Convertor.lines.Select(line => line!.transform.Position.Y));
        Assert.Equal([-3, -2, -1, 0, 1, 2, 3], rings.Skip(1).Select(ring => ring!.transform.Position.Y));
        Assert.Equal(Columns * 4, rings[7]!.front.Mesh!.VertexCount);
        Assert.Equal([rings[7]], rings.Where(ring => ring is { top.Enabled: true }));
    }

    [Fact]
    public void EdgesStandOnlyBetweenDifferentPiecesAndCoversLieOnTheTops()
    {
        Land(PieceSet.Square, 28);
        Land(PieceSet.BarOfTwo, 0);
        Land(PieceSet.SingleCube, 0);

        var edges = SideEdgeManager.Instance.GetAll().Where(edge => edge.Object.Active);
        // Both edges are on the seam between 29 and 0: the square meets the bar in row 0 and the
        // cube in row 1. The bar's open right end gets none.
        Assert.Equal([(0, 0), (1, 0)], edges.Select(edge => (edge.Position.Y, edge.Euler.Y)));
        var covers = Scenes.Find<TopCover>()!.preloaded.Select(cover => (int)cover.Position.Y);
        Assert.Equal(Terrain.stayTerrain, covers);
    }

    [Fact]
    public void AFollowerRidesAboveTheFloorUntilItIsHidden()
    {
        var follower = new SceneObject("Follower") { Active = false }.Add(new CompleteFloorFollower { valAnimatorId = "gui", offset = 3 });
        follower.show();
        // Showing places the follower at once, without a frame. Later changes of the floor take
        // time, hence the 1.2 s below.
        Assert.Equal(1, follower.Transform.Position.Y);

        LandFloors(2);
        Run(1.2);
        Assert.Equal(5, follower.Transform.Position.Y);

        follower.hide();
        Run(1.2);
        Assert.False(follower.Object.Active);
    }

    private static PartHandler Land(int id, int column)
    {
        var piece = Terrain.generatePart(Parts.Instance.getPart(id), 0, column);
        // Restoring the piece at its own destination, with its fall long over, makes it count as
        // landed before the next call.
        piece.restore(Terrain, piece.destinationY, piece.part!, 0, column, piece.terrainAfter, piece.initHeight, 100, false);
        return piece;
    }

    private static void LandFloors(int floors)
    {
        // A square is two wide and two high, so 15 of them make two floors. The number of floors
        // must be even, as 5 would give only 4.
        for (var column = 0; column < floors / 2 * Columns; column += 2)
            Land(PieceSet.Square, column % Columns);
    }

    private static IEnumerable<int> RowsDrawing(Func<TripleSideObject, MeshRenderer> side) =>
        Enumerable.Range(0, Convertor.lines.Count).Where(row => Convertor.lines[row] is { } line && side(line).Enabled);

    /// <summary>
    /// The piece and the merged line have different transforms, so their meshes can be compared
    /// only in world space.
    /// </summary>
    private static List<Corner> WorldCorners(MeshRenderer renderer)
    {
        var (mesh, transform) = (renderer.Mesh!, renderer.Transform);
        return [.. Enumerable.Range(0, mesh.VertexCount).Select(index => new Corner(
            transform.TransformPoint(mesh.Vertices[index]), transform.TransformDirection(mesh.Normals[index]), mesh.Uvs[index], mesh.Colors[index]))];
    }

    private sealed record Corner(Vector3 Place, Vector3 Normal, Vector2 Uv, Color Colour)
    {
        /// <summary>
        /// Places and normals pass through transforms and get a tolerance, while texture
        /// coordinates and colours must be copied exactly.
        /// </summary>
        public bool Matches(Corner other) =>
            Vector3.Distance(Place, other.Place) < 1e-4f && Vector3.Distance(Normal, other.Normal) < 1e-4f && Uv == other.Uv && Colour == other.Colour;
    }
}

/*
 * Checks that the terrain's two height arrays agree with its pieces through random play, full
 * layouts, floor completion, a rescan and typed commands. One array counts pieces that have passed
 * or landed, the other also counts those still falling. The random test keeps its own record of
 * cells from landing events and compares both arrays with it after every move. Fill is the shared
 * step that turns a piece into cells and heights.
 */
namespace Pilamo.Tests;

public sealed class TerrainTests : TowerTest
{
    public TerrainTests() => LoadTower();

    [Fact]
    public void PiecesNeverShareACellAndTheHeightsMatchThem()
    {
        const int Moves = 900;
        SetTerrain();
        Runner.Object.Active = false;
        // The fixed seed repeats the same moves on each run, so a failure can be reproduced.
        var random = new Random(7);
        var landed = new HashSet<(int Column, int Row)>();
        var ground = new int[Columns];
        LevelOperations.Instance.subscribe<PartFalled>(landing => Fill(landed, ground, landing.handler));
        var spawns = Hear<PartSpawned>();
        var deletions = Hear<PartDestroyed>();

        for (var move = 0; move < Moves; move++)
        {
            var falling = Pieces.Where(piece => !piece.passed).ToArray();
            // With nothing falling, Next(0) gives 0 and the lookup gives null, so the delete and
            // touch moves below do nothing.
            var chosen = falling.ElementAtOrDefault(random.Next(falling.Length));
            switch (random.Next(10))
            {
                case 0 or 1: chosen?.delete(); break;
                case 2: chosen?.touch(checkUnder: false); break;
                // Piece ids start at 1, hence the added one. Seven moves in ten are drops.
                default: Drop(random.Next(Parts.Instance.parts.Count) + 1, random.Next(Part.RotationCount), random.Next(Columns)); break;
            }

            Step(random.Next(4), elapsed: 0.05);
            AssertConsistent(landed, ground);
        }

        LetPiecesLand();
        Assert.Equal(ground, Terrain.stayTerrain);
        // More spawns than handlers shows that handlers are reused, and the count of deletions
        // shows that the run really tested removal.
        Assert.True(spawns.Count > 4 * Terrain.handlers.Count && deletions.Count > 100);
    }

    [Fact]
    public void AnyTerrainCanBeLaidOutAgainAndAgain()
    {
        // Going from high to mixed to flat means each layout must also clear away what the one
        // before it left.
        foreach (var digits in new[] { new string('9', Columns), "012345678998765432100918273645", new string('0', Columns) })
        {
            SetTerrain(digits, column: 3);
            Step();

            Assert.Equal(digits, string.Concat(Terrain.stayTerrain));
            Assert.Equal(digits.Min() - '0', Terrain.maxFloor);
            // Heights add up to the number of cubes only if no column has a gap under a piece.
            Assert.Equal(Terrain.stayTerrain.Sum(), Pieces.Sum(piece => piece.part.defaultVectors.Length));
            Assert.Equal(digits[3] - '0', Runner.floor);

            var merged = Pieces.Where(piece => piece.convertedToLine).Sum(piece => piece.part.defaultVectors.Length);
            Assert.Equal(merged, PartToLineConvertor.Instance.linesCount.Sum());
        }
    }

    [Fact]
    public void ClosingARingCompletesAFloorAndAnAddedFloorDoesNot()
    {
        SetTerrain("0" + new string('2', Columns - 1), column: 15);
        var floors = Hear<TerrainFloorCompleted>();
        Assert.Equal(2, Terrain.getComplexity());

        Drop(PieceSet.BarOfTwo, 1, 0);
        LetPiecesLand();
        Terrain.moveTerrainUp();

        // The upright bar closes both rows at once, yet one event reports floor 2. The added floor
        // raises maxFloor to 3, sends no event and leaves maxFloorPhysic alone.
        Assert.Equal(2, Assert.Single(floors).floor);
        Assert.Equal((3, 2), (Terrain.maxFloor, Terrain.maxFloorPhysic));
    }

    [Fact]
    public void ARescanForgetsClearedPiecesAndKeepsGroundThatHasNone()
    {
        Drop(PieceSet.Square, 0, 0);
        Terrain.terrainToGenerate = "021";
        Terrain.placeDebug();
        Terrain.activeColumns.reset();

        Terrain.ScanTerrain();

        Assert.Equal("021".PadRight(Columns, '0'), Terrain.copyCurrentTerrain());
    }

    [Fact]
    public void TypedCommandsNeedTheDebugSwitchAndAreChecked()
    {
        SetTerrain();
        new SceneObject("Console").Add<DebugTextCommands>();
        Step();
        Type("g");
        Type("1-0-3");
        Assert.False(Terrain.generate);
        Assert.Empty(Pieces);

        // Empties the command text, so nothing typed while the switch was off can join the next
        // command.
        DebugTextCommands.COMMAND = "";
        Terrain.debugInput = true;
        foreach (var command in new[] { "99-0-3", "1-4-3", "1-0", "x-0-0", "1-0-99999999999", "1-0-33", "-1-2-7" }) Type(command);

        Assert.Equal([3, 7], Pieces.Select(piece => piece.position));
    }

    private static void AssertConsistent(HashSet<(int, int)> landed, int[] ground)
    {
        // Works on copies, because pieces still on their way must not enter the lasting record
        // until their landing event.
        HashSet<(int, int)> taken = [.. landed];
        int[] tops = [.. ground];
        foreach (var piece in Pieces.Where(piece => !piece.stay && piece.passed)) Fill(taken, tops, piece);
        Assert.Equal(tops, Terrain.stayTerrain);

        foreach (var piece in Pieces.Where(piece => !piece.passed)) Fill(taken, tops, piece);
        Assert.Equal(tops, Terrain.terrain);
    }

    private static void Fill(HashSet<(int, int)> cells, int[] tops, PartHandler piece)
    {
        foreach (var cube in piece.part.vectors[piece.rotation])
        {
            // Columns wrap, so a cube one to the right of column 29 is in column 0. The row comes
            // from the piece's destination, which lets falling pieces be checked before they
            // arrive.
            var (column, row) = ((piece.position + (int)cube.X) % Columns, piece.destinationY + (int)cube.Y);
            Assert.True(cells.Add((column, row)), $"Two pieces share column {column}, row {row}.");
            tops[column] = Math.Max(tops[column], row + 1);
        }
    }

    private void Type(string command)
    {
        World.Input.Type(command);
        Step();
        World.Input.PressKey(Key.Enter);
        World.Input.ReleaseKey(Key.Enter);
        Step(3);
    }
}

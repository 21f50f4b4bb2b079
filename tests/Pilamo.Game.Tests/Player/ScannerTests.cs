/*
 * Checks what the terrain scanner reports around the runner: distances to walls and edges, falling
 * pieces, whether a roll is safe, and pattern matches. Courses laid by the base class put him on
 * their second column, so distances and columns ahead count from there. The tests on flat ground
 * use SetTerrain and drop a piece to see when it starts to count.
 */
using static Pilamo.MotionControl;

namespace Pilamo.Tests;

/// <summary>What the runner knows of the terrain. He stands in the middle of his column.</summary>
public sealed class ScannerTests : RunnerTest
{
    public ScannerTests() => LoadTower();

    private static PredictionCircleTerrainScanner Scanner => Runner.terrain;

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheProfileIsMeasuredInTheRunningDirection(int direction)
    {
        (string Course, float Wall, float HighWall, float Edge, int Ahead, int Behind)[] cases =
        [
            ("22222", 3.5f, 3.5f, 3.5f, 0, 0),
            ("222334", 1.5f, 3.5f, 1.5f, 0, 0),
            ("3244", 0.5f, 0.5f, 0.5f, 2, 1),
            ("12112", 3.5f, 3.5f, 0.5f, -1, -1),
            ("2222023", 4.5f, 5.5f, 2.5f, 0, 0),
        ];
        foreach (var expected in cases)
        {
            // In "222334" he stands on the second 2. The first 3 begins 1.5 columns from his
            // middle, which is both wall and edge, and the 4, two higher than his floor, begins at
            // 3.5.
            Lay(expected.Course, (Direction)direction);
            var animator = Runner.animator;
            var (wall, highWall, edge) = (Tenths(animator.GetFloat("distance")), Tenths(Scanner.distanceHigh), Tenths(animator.GetFloat("distanceEdge")));
            // Both terrain values are relative to his own column: in "3244" he stands on 2, with 4
            // ahead (2) and 3 behind (1).
            Assert.Equal(expected, (expected.Course, wall, highWall, edge, animator.GetInt(NameHash.Of("terrain0")), Scanner.localPredictedTerrain[^1]));
        }
    }

    [Fact]
    public void AFallingPieceCountsAsGroundOnlyForARunnerWhoComesAfterIt()
    {
        SetTerrain();
        Step(5);
        // With no wall on the ring the distance is the full number of columns.
        Assert.Equal((Columns, 0f, Columns - 0.5f), (Scanner.distance, Scanner.distanceBack, Tenths(Scanner.distanceEdge)));

        var piece = Drop(PieceSet.SingleCube, 0, 4);
        RunUntil(() => piece.Transform.Position.Y < 1.5f, 30);
        Assert.Equal(0, Scanner.predictedTerrain[4]);

        var changes = Hear<TerrainChanged>();
        // Running is the only thing changed here, and it makes the piece count in the prediction
        // while the landed terrain still reads 0.
        Runner.isRunning = true;
        Step();
        Assert.Equal((1, 0), (Scanner.predictedTerrain[4], Terrain.stayTerrain[4]));
        Step();
        // The second frame shows that the change is announced once and not repeated.
        Assert.Single(changes);
    }

    [Fact]
    public void ARollIsUnsafeTowardsSpikesOrAFallingPiece()
    {
        SetTerrain();
        Step(5);
        // Spikes on column 7 are beyond the roll's reach, those on column 6 within it.
        Terrain.dangerousArea[7] = true;
        Assert.True(Scanner.toRollOrNotToRool());
        Terrain.dangerousArea[6] = true;
        Assert.False(Scanner.toRollOrNotToRool());

        // With column 6 cleared, only the piece can forbid the roll.
        Terrain.dangerousArea[6] = false;
        var piece = Drop(PieceSet.SingleCube, 0, 3);
        RunUntil(() => piece.Transform.Position.Y < 1.3f, 30);
        Step();
        Assert.False(Scanner.toRollOrNotToRool());
        // The piece is no wall to the scanner, so it appears in distanceToActive alone.
        Assert.Equal((Columns, 2.5f), (Scanner.distance, Tenths(Scanner.distanceToActive)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void PatternsAreReadInTheRunningDirectionAcrossColumnZero(int direction)
    {
        Lay("22221233", (Direction)direction);
        var matcher = new TerrainMatcher(Scanner, Runner);
        (string Pattern, int Ahead, bool FromFloor, bool Matches)[] cases =
        [
            ("=0=/=0=1", 2, true, true),
            ("=0<0=0>0", 2, true, true),
            ("=0<0=0>1", 2, true, false),
            ("=0x0", 2, true, true),
            ("=0x0", 1, true, false),
            ("=0=1", 3, true, false),
            ("=0=1", 3, false, true),
            (">5=5=6=7", 2, false, true),
            (">0>0", 5, false, false),
            ("=0=0>", 1, true, true),
        ];
        foreach (var expected in cases)
        {
            var pattern = TerrainMatcher.parseTerrain(expected.Pattern)!;
            // Three ahead lie heights 1 and 2. "=0=1" fails against his floor of 2, but fits when
            // measured from the pattern's own reference height.
            var reference = expected.FromFloor ? Runner.floor : TerrainMatcher.refHeight(pattern);
            // Only Matches is replaced, so a failure prints the whole case.
            Assert.Equal(expected, expected with { Matches = matcher.testTerrain(Runner.StepAhead(expected.Ahead), reference, pattern, direction, expected.FromFloor, false) });
        }

        // A relation without a height is no pattern.
        Assert.Null(TerrainMatcher.parseTerrain("="));
    }

    /// <summary>
    /// Rounding takes out float noise, so that the cases can be compared exactly.
    /// </summary>
    private static float Tenths(float value) => MathF.Round(value, 1);
}

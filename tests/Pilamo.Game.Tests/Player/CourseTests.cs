/*
 * Lays courses written as strings of digits, one floor height per column, and lets the runner
 * cross them with drawn strokes. The tower is loaded once per test, then each run lays its course
 * anew, strokes, and plays until the runner rests. The checks read his final place and floor as
 * well as the recorded frames and moves, so a right ending reached by a wrong way still fails.
 */
namespace Pilamo.Tests;

/// <summary>Each course starts on its second column and ends at a wall too high to pass.</summary>
public sealed class CourseTests : RunnerTest
{
    /// <param name="jumpAt">The column at which a jump stroke is drawn; -1 for none.</param>
    /// <param name="lowest">The lowest floor he may touch on the way, which tells a gap crossed from one climbed out of.</param>
    [Theory]
    [InlineData("flat", "00000000", -1, 7, 0, "WalkRun")]
    [InlineData("hop", "000000000000", 2, 11, 0, "universal jump")]
    [InlineData("wall 1", "00001111", -1, 7, 0, "step up")]
    [InlineData("wall 2 without a stroke", "00002222", -1, 3, 0, "wall bump")]
    [InlineData("wall 2", "00002222", 2, 7, 0, "climb 2")]
    [InlineData("wall 3", "00003333", 2, 7, 0, "climb 3")]
    [InlineData("wall 4", "00004444", 2, 7, 0, "wall run")]
    [InlineData("wall 5", "00005555", 2, 7, 0, "wall climb")]
    [InlineData("wall 6", "00006666", 2, 7, 0, "wall climb")]
    [InlineData("wall 7", "00007777", 2, 3, 0, "wall slide")]
    [InlineData("stairs up", "0001234555", -1, 9, 0, "step up close")]
    [InlineData("stairs down", "5554321000", -1, 9, 0, "step down")]
    [InlineData("drop 1", "11110000", -1, 7, 0, "hop down")]
    [InlineData("drop 2", "22220000000", -1, 10, 0, "roll")]
    [InlineData("drop 3", "33330000000", -1, 10, 0, "roll")]
    [InlineData("drop 4", "44440000", -1, 7, 0, "land hard")]
    [InlineData("drop 5", "555500000000", -1, 11, 0, "roll")]
    [InlineData("jump off a drop", "333300000000000", 2, 14, 0, "universal jump")]
    [InlineData("gap 1", "33330333", -1, 7, 3, "gap step")]
    [InlineData("gap 1 up", "33330444", -1, 7, 3, "gap up")]
    [InlineData("gap 1 down", "33330222", -1, 7, 2, "gap down")]
    [InlineData("gap 2", "333300333", 2, 8, 3, "universal jump")]
    [InlineData("gap 3", "3333000333", 2, 9, 3, "universal jump")]
    [InlineData("gap 4", "33333300003333", 2, 13, 3, "universal jump")]
    [InlineData("gap 2 up", "333300444", 2, 8, 3, "jump up")]
    [InlineData("gap 2 to a ledge", "333300666", 2, 8, 3, "ledge up")]
    [InlineData("gap 2 without a stroke", "333300333", -1, 8, 1, "fall")]
    [InlineData("pit", "11110333", -1, 4, 0, "step down")]
    [InlineData("pit climbed out of", "11110333", 4, 7, 0, "climb 3 close")]
    [InlineData("pillar", "00002000000", 2, 10, 0, "climb 2")]
    [InlineData("low pillars", "0001010100", -1, 9, 0, "gap step")]
    public void IsCrossedByStrokesBothWaysAtAnyFrameRate(string name, string course, int jumpAt, int end, int lowest, string move)
    {
        LoadTower();
        // Every course runs six times, in each direction at three frame rates, because contact and
        // landing checks that depend on the frame's length may pass at one rate and fail at
        // another.
        foreach (var direction in Enum.GetValues<MotionControl.Direction>())
        {
            foreach (var framesPerSecond in new[] { 30, 60, 144 })
            {
                Lay(course, direction, framesPerSecond);
                Stroke(GestureCode.Run);
                if (jumpAt >= 0)
                {
                    // The run has to reach the column first, as the stroke is judged from where he
                    // is when it is drawn.
                    PlayUntil(() => Place >= jumpAt);
                    Stroke(GestureCode.JumpUp);
                }

                PlayUntilAtRest();
                // The digit at the end column is the expected floor: "gap 2 up" is 333300444 with
                // end 8, so he must rest on floor 4, and its lowest of 3 means that no frame may
                // show him down in the hole. Moves match by their beginning, so "climb 3" also
                // accepts "climb 3 close".
                var outcome = (Place, Runner.floor, Lowest: Trace.Min(frame => frame.Floor) >= lowest, Moved: Moves.Any(state => state.StartsWith(move)));
                Assert.True(outcome == (end, course[end] - '0', true, true), $"{name}, {direction} at {framesPerSecond}: {outcome} by {Story}");

                // A jump's arc is no climb: he counts no row that the course does not have.
                Assert.True(Trace.Max(frame => frame.Floor) <= course.Max() - '0', $"{name}, {direction} at {framesPerSecond}: up to floor {Trace.Max(frame => frame.Floor)}");

                // Cubes that stay as they were never trip him.
                Assert.False(Moves.Any(state => state.StartsWith("crash")), $"{name}, {direction} at {framesPerSecond}: {Story}");
            }
        }
    }

    [Fact]
    public void AStopDrawnDuringAStepDoesNotCarryHimOverTheNextEdge()
    {
        LoadTower();
        Lay("000001000");
        Stroke(GestureCode.Run);
        // Half a unit up, he is in the middle of the step onto the one raised column, 5. The stop
        // must let that step finish there, on floor 1, and not take him down to column 6.
        PlayUntil(() => Trace[^1].Height > 0.5f);
        Stroke(GestureCode.Stop);
        PlayUntilAtRest();

        Assert.True((Place, Runner.floor) == (5, 1), Story);
    }
}

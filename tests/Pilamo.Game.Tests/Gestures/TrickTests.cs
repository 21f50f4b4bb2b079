/*
 * Checks that tricks start from their strokes on the terrain they need, score what their table row
 * says and lead back to the WalkRun state. Attempt does the shared work: it builds a course for
 * one form of a trick, brings the runner to the right column and draws the stroke. The tests then
 * watch Moves, Trace, the heard ScoreAdded events and the combo list of the runner's TrickManager.
 * Schooling decides beforehand what the runner has learnt or unlocked.
 */
using Pilamo.Pilot;

namespace Pilamo.Tests;

public sealed class TrickTests : RunnerTest
{
    private const string Flat = "000000000000";

    [Fact]
    public void TheFreeFlipsStartByTheirStrokesAndOnlyTheRunningOneStartsTheRun()
    {
        LoadTower();
        foreach (var facing in Enum.GetValues<MotionControl.Direction>())
        {
            foreach (var (name, runs) in new[] { ("Backflip", false), ("Frontflip", true) })
            {
                Lay(Flat, facing);
                Stroke(TrickInfo.GetByName(name)!.gesture);
                // WalkRun is the closing state whether he stands or runs, so the flips are told
                // apart by isRunning below.
                PlayUntil(() => Moves.Contains(name) && Moves.Last() == "WalkRun");
                Assert.Equal((name, runs), (name, Runner.isRunning));
            }
        }
    }

    [Theory]
    [InlineData(MotionControl.Direction.Left)]
    [InlineData(MotionControl.Direction.Right)]
    public void WithAllBoughtEveryTrickStartsOnItsTerrainScoresItsRowAndReturnsToTheRun(MotionControl.Direction facing)
    {
        LoadTower();
        Schooling.LearnAllTricks();
        // One list serves every form of every trick, so it is cleared at the end of each pass;
        // otherwise an earlier score could satisfy a later check.
        var scored = Hear<ScoreAdded>();
        Assert.All(TrickBook.All.SelectMany(trick => trick.Forms.Select(form => (trick.StateOf(form), trick, form))), entry =>
        {
            var (state, trick, form) = entry;
            var highest = Attempt(trick, form, facing);
            PlayUntil(() => Moves.Contains(state) && Moves.Last() == "WalkRun", seconds: 4);
            Play(0.6);
            Assert.Contains(scored, added => added.name == trick.Name && added.score == TrickInfo.GetById(form.Id)!.score);
            Assert.DoesNotContain(Moves, move => move is "scramble" or "wall slide" or "crash up" or "fall");

            // In the air he stands on no floor, so a flip counts none and, on the flat, earns no jump bonus.
            Assert.True(Trace.Max(frame => frame.Floor) <= highest, $"{state} counted floor {Trace.Max(frame => frame.Floor)} over {highest}");
            // Matched by ending because a repeated trick carries a count in front, as in "2x
            // Backflip". On level ground the score must be the plain row score times the repeats,
            // with nothing added.
            var done = Tricks.combo.First(item => item.trickName.EndsWith(trick.Name, StringComparison.Ordinal));
            if (form.Approach.Course == Course.Level) Assert.True(done.score == done.times * TrickInfo.GetById(form.Id)!.score, $"{state} earned {done.score}");
            scored.Clear();
        });
    }

    [Fact]
    public void NoUnboughtTrickStarts()
    {
        LoadTower();
        // With the strokes unlocked, a missing purchase is what remains to stop the trick.
        Schooling.UnlockAllStrokes();
        Assert.All(TrickBook.All.Where(trick => trick.Price > 0), trick =>
        {
            Attempt(trick, trick.Forms.First(), MotionControl.Direction.Left);

            // Past the recogniser too, which already refuses most of these strokes.
            Runner.setGesture(trick.Gesture);
            Play(1);
            Assert.DoesNotContain(trick.Name, Moves);
        });
    }

    [Fact]
    public void ARepeatDrawnDuringATrickFollowsWithoutAStepBetween()
    {
        LoadTower();
        var scored = Hear<ScoreAdded>();
        Lay(Flat);
        Stroke(TrickInfo.GetByName("Backflip")!.gesture);
        // The second stroke falls 0.4 s into the first flip, and the two must end in one
        // ScoreAdded event, not two.
        Play(0.4);
        Stroke(TrickInfo.GetByName("Backflip")!.gesture);
        Play(3);

        Assert.Equal("2x Backflip", Assert.Single(scored).name);
    }

    private static TrickManager Tricks => Runner.Require<TrickManager>();

    /// <summary>Runs up to the trick's cubes and draws its stroke some way before them. Returns the highest row laid.</summary>
    private int Attempt(Trick trick, Trick.Variant form, MotionControl.Direction facing)
    {
        // Heights are laid relative to row 2, so a course can also drop below its run-up. They are
        // joined as single digits, so each must stay between 0 and 9.
        const int Base = 2;
        const int RunUp = 4;
        var (approach, course) = (form.Approach, form.Approach.Course);
        // Samples seven columns from the course's edge at their middles: a height of 1 there
        // becomes the digit 3.
        var beyond = Enumerable.Range(0, 7).Select(column => Base + course.HeightAt(course.Edge + column + 0.5f));

        // A long flat and a long step belong to other tricks of the same strokes.
        var laid = approach == Approach.ShortRun ? "2222" : approach == Approach.Step ? "222234444" : string.Concat([.. Enumerable.Repeat(Base, RunUp), .. beyond]);
        Lay(laid, facing);
        // The other approaches need speed. The edge follows the four run-up columns, so the stroke
        // is drawn on reaching column 2, two columns before it.
        if (approach != Approach.Standing && approach != Approach.ShortRun)
        {
            Stroke(GestureCode.Run);
            PlayUntil(() => Place == RunUp - 2);
        }

        Stroke(trick.Gesture);
        // The heights are characters, so subtracting '0' turns the largest into a row: "222234444"
        // gives 4.
        return laid.Max() - '0';
    }
}

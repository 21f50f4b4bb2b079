/*
 * Checks how a jump stroke becomes a hop, a planned jump that waits for its edge, or nothing. The
 * first test asks the resolver directly and reads the plan, while the others play strokes through
 * the runner and look at the animator's jump state and the moves made. The resolver, the animator
 * and the terrain's spikes keep their state between calls, so a test that tries several cases has
 * to clear them.
 */
using static Pilamo.JumpResolver;

namespace Pilamo.Tests;

/// <summary>What a jump stroke turns into. The runner stands on a course's second column.</summary>
public sealed class JumpPlanningTests : RunnerTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each one gets a freshly loaded tower.
    /// </summary>
    public JumpPlanningTests() => LoadTower();

    private static JumpResolver Jumps => Runner.jumpResolver;

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheJumpFitsTheNextHoleOrHazard(int direction)
    {
        (string Course, int[] SpikesAhead, string Plan)[] cases =
        [
            ("222222222", [], "hop"),
            ("2233", [], "none"),
            ("22212223", [], "none"),
            ("22213", [], "none"),
            ("2221122", [], "2 long, 0 up, onto 5"),
            ("2221133", [], "2 long, 1 up, onto 5"),
            ("2221123", [], "3 long, 1 up, onto 6"),
            ("222123", [], "2 long, 1 up, onto 5"),
            ("22201023", [], "3 long, 0 up, onto 6"),
            ("2221221122", [], "2 long, 0 up, onto 8"),
            ("222222000002", [], "5 long, 0 up, onto 11"),
            ("222222222", [2], "2 long, 0 up, onto 4"),
            ("222223333", [2, 3], "3 long, 1 up, onto 5"),
        ];
        foreach (var (course, spikes, plan) in cases)
        {
            Lay(course, (MotionControl.Direction)direction);
            // Spikes are given relative to the runner, so 2 marks column 3 of the course in either
            // direction.
            foreach (var ahead in spikes) Terrain.dangerousArea[Runner.StepAhead(ahead)] = true;

            // A refusal reads "none", a jump in the waiting state is a planned one with a length
            // and landing, and any other accepted jump counts as a hop.
            var planned = !Jumps.resolveJump(forceResolve: false) ? "none"
                : Jumps.jump is { jumpType: JumpType.waiting } jump ? $"{jump.length} long, {jump.destinationHeight} up, onto {PlaceOf(jump.endAngle)}"
                : "hop";

            Assert.Equal((course, plan), (course, planned));
            // An accepted jump leaves its trigger set, and spikes outlive the course, so both
            // would leak into the next case.
            Runner.mp.ResetTrigger(Runner.mp.jump);
            Array.Clear(Terrain.dangerousArea);
        }

        // Turns a landing angle into a column of the course. Multiplying by the direction makes
        // columns ahead count upwards both ways, and normalizing handles the seam of the ring:
        // from place 1, a landing four columns ahead gives 5.
        int PlaceOf(float angle) => Place + CollisionResolver.normalizeStep((CollisionResolver.getStep(angle) - Runner.stepCorrected) * direction);
    }

    [Fact]
    public void AJumpThatNeverGetsToItsEdgeIsDropped()
    {
        Lay("22221122");
        Jumps.resolveJump(forceResolve: false);
        Assert.Equal((int)JumpType.waiting, Runner.animator.GetInt(NameHash.Of("jumpState")));

        // No run stroke was drawn, so he never comes to the edge and the waiting jump has to run
        // out by time.
        Play(Jumps.TimeLimit + 0.1);

        Assert.Equal((int)JumpType.noJump, Runner.animator.GetInt(NameHash.Of("jumpState")));
        Assert.DoesNotContain("universal jump", Moves);
    }

    [Fact]
    public void AJumpStrokeSpentOnAWallDoesNotTurnTheNextStrokeIntoAJump()
    {
        Lay("0001111333333333333");
        Stroke(GestureCode.Run);
        // The jump is drawn while he is still stepping up the first wall, one floor high. It is
        // then used up by the climb at the second, two floors high, and nothing of it may remain
        // for the turn.
        PlayUntil(() => !Runner.isInWalkRun());
        Stroke(GestureCode.JumpUp);
        PlayUntil(() => Moves.Last().StartsWith("climb"));

        Stroke(GestureCode.Turn);
        Play(2);

        Assert.Contains("turn", Moves);
        Assert.DoesNotContain(Moves, move => move.Contains("jump"));
    }

    [Fact]
    public void TheGuardsMovesLeaveTheRunnersJumpsAlone()
    {
        LoadTower(Patrol.Name);
        var guard = GuardOnDuty().Object;

        // A jump drawn in mid-turn waits for his own run, not the guard's.
        Lay("00000000000000000000");
        Stroke(GestureCode.Run);
        PlayUntil(() => Place >= 8);
        Stroke(GestureCode.Turn);
        PlayUntil(() => !Runner.isInWalkRun());
        Stroke(GestureCode.JumpUp);
        // The event is the one that ends a turn, but sent for the guard's object. The runner's
        // jump must stay unresolved.
        LevelOperations.Instance.call(new PlayerStartTransition(MotionControl.walkRunState), guard);
        Assert.Equal((int)JumpType.waitingForResolve, Runner.animator.GetInt(NameHash.Of("jumpState")));

        // The landing of a planned jump is matched, whatever the guard does in the air.
        Lay("333300333");
        Stroke(GestureCode.Run);
        PlayUntil(() => Place >= 2);
        Stroke(GestureCode.JumpUp);
        PlayUntil(() => Runner.animator is { IsInTransition: false, Current.State.Name: "universal jump" });
        LevelOperations.Instance.call(new PlayerStateChange(NameHash.Of("fall")), guard);
        // The alignment must appear within the resolver's delay plus a small margin, although the
        // guard's change to a fall came in between.
        PlayUntil(() => Runner.alignData is not null, Jumps.timeDelay + 0.1);
    }
}

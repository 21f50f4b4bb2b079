/*
 * Plays one course twice, straight through and with the clock stopped every seventh frame, then
 * compares both runs. Cross loads a fresh tower, draws the same strokes at the same columns and
 * returns the hip position of each loop turn. The visited states come from the trace in the base
 * class, which each new course clears.
 */
namespace Pilamo.Tests;

public sealed class PauseTests : RunnerTest
{
    /// <summary>A jump, a high wall, a drop with its roll, steps and a turn.</summary>
    private const string Course = "333300333888833333443";

    [Fact]
    public void PausingInMidMoveChangesNothing()
    {
        var plain = Cross(pauseEvery: int.MaxValue);
        // Moves is read lazily from the trace, so it must be copied before the second Cross
        // empties it.
        var (moves, story) = (Moves.ToArray(), Story);
        var paused = Cross(pauseEvery: 7);

        Assert.Superset(new HashSet<string> { "universal jump", "wall run", "ledge up", "fall", "turn" }, Moves.ToHashSet());
        Assert.True(moves.SequenceEqual(Moves), $"{story}\n{Story}");
        Assert.All(plain.Zip(paused), frame => Assert.True(Vector3.Distance(frame.First, frame.Second) < 0.05f, $"{frame}"));
    }

    private List<Vector3> Cross(int pauseEvery)
    {
        LoadTower();
        Lay(Course);
        Stroke(GestureCode.Run);

        List<Vector3> path = [];
        var strokes = new Queue<(int Place, int Code)>([(2, GestureCode.JumpUp), (8, GestureCode.JumpUp), (20, GestureCode.Turn)]);
        for (var frame = 1; frame < 10 / FrameTime; frame++)
        {
            if (frame % pauseEvery == 0) Pause();
            // Stroke plays its own frames, so it takes the place of Play in that turn.
            if (strokes.TryPeek(out var next) && next.Place == Place) Stroke(strokes.Dequeue().Code);
            else Play(FrameTime);
            path.Add(Runner.animator.GetBone(HumanBone.Hips).Position);
        }

        return path;
    }

    // The game eases out of a pause, which would leave no two frames to compare.
    private void Pause()
    {
        TimeScaler.Instance.setTime(0, 0, force: true);
        // Step bypasses the trace, so stopped frames leave no entries in it.
        Step(3);
        TimeScaler.Instance.setTime(1, 0, force: true);
    }
}

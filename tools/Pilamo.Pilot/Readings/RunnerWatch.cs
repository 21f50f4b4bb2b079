/*
 * Watches a runner in a tower after each step of the flight and reports states that should not
 * last. Start subscribes Check to the flight's Stepped event, and from then on Check reads the
 * hips, the head and the pose. A position that is not finite ends in an exception, while time
 * spent buried or stuck is summed by Count and only complained about. Both messages end in Story,
 * which draws on the recent moves that NoteMove keeps.
 */
namespace Pilamo.Pilot;

/// <summary>Checks after every frame for what must never happen to a living runner, and tells what led up to it.</summary>
internal sealed class RunnerWatch(Flight flight, Level level)
{
    private const float LongestInCubes = 0.5f;
    private const float LongestMove = 5;
    private const int MovesTold = 6;
    private const int ColumnsTold = 4;

    private readonly MotionControl runner = level.Mc;
    private readonly Queue<string> moves = [];
    private string? pose;
    private float inMove;
    private float inCubes;

    public static void Start(Flight flight, ScriptLine line) =>
        flight.Stepped += new RunnerWatch(flight, Level.Existing ?? throw new PilotException("this scene is no tower")).Check;

    private void Check()
    {
        if (!level.IsAlive()) return;
        if (!float.IsFinite(Place(HumanBone.Hips).LengthSquared())) throw new PilotException($"the runner is nowhere, {Story()}");

        // Must come before the counting below, since a new pose sets inMove back to zero and so
        // each pose gets its own five seconds.
        if (runner.Pose != pose) NoteMove();
        var isBuried = level.Mc.col.isInTerrain(Place(HumanBone.Hips)) || level.Mc.col.isInTerrain(Place(HumanBone.Head));
        Count(ref inCubes, isBuried, LongestInCubes, "inside landed cubes");
        Count(ref inMove, !runner.isInWalkRun(), LongestMove, "held in one move");
    }

    private Vector3 Place(HumanBone bone) => runner.animator.GetBone(bone).Position;

    private void NoteMove()
    {
        (pose, inMove) = (runner.Pose, 0);
        moves.Enqueue($"{pose} ({runner.stepCorrected}+{runner.stepPosition:0.00}, {runner.Transform.Position.Y:0.00})");
        if (moves.Count > MovesTold) moves.Dequeue();
    }

    private void Count(ref float seconds, bool holds, float limit, string fault)
    {
        var before = seconds;
        seconds = holds && runner.Enabled ? seconds + Time.Delta : 0;
        // Complains only on the step that crosses the limit: with 0.5, going from 0.49 to 0.51
        // reports, going on to 0.53 does not. The count must fall back to zero before it can
        // report again.
        if (before <= limit && seconds > limit) flight.Complain($"the runner has been {fault} for {limit} s, {Story()}");
    }

    private string Story()
    {
        // Nine columns, from four behind to four ahead, with the runner's own in the middle.
        var heights = Enumerable.Range(-ColumnsTold, 2 * ColumnsTold + 1).Select(ahead => level.terrain.stayTerrain[runner.StepAhead(ahead)]);
        return $"at ({runner.stepCorrected}+{runner.stepPosition:0.00}, {runner.Transform.Position.Y:0.00}) amid {string.Join(' ', heights)} after {string.Join(", ", moves)}";
    }
}

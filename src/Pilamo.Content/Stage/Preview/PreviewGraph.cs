/*
 * Builds one clip and one state for each trick in the TrickBook, all when the class is first used.
 * RoutineOf lays the moves end to end on a Routine, whose Place and Foot advance with each call,
 * so the order of the calls is the order of play. Distances run along the runway from StartX, and
 * GoDown adds each descent from the trick's terrain.
 */
namespace Pilamo.Content;

/// <summary>The previews' state machine. Each trick's trigger plays a run-up, the trick, and the way down to the end of the runway.</summary>
public static class PreviewGraph
{
    /// <summary>Where the runner starts, along the stage. All other distances here are from that point.</summary>
    public const float StartX = -4.8f;

    /// <summary>
    /// The last run aims for StopZ, 0.2 further on, so he doesn't pull up short of this.
    /// </summary>
    public const float EndZ = 7.3f;

    private const float StopZ = 7.5f;
    private const float LevelTakeOffZ = 2.4f;
    private const float ReadySeconds = 0.4f;
    private const float SettleSeconds = 0.25f;

    private static readonly Move Climb = Climbs.Climb("climb", rows: 2, Leaps.HalfColumn);
    private static readonly Move Stop = Footwork.Stop;

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Climb and Stop, which
    /// RoutineOf reads.
    /// </summary>
    public static AnimatorController Controller { get; } = Describe();

    private static AnimatorController Describe()
    {
        var controller = new AnimatorController("Preview");
        controller.Declare(new FloatParameter("position"));
        var idle = controller.Add(Gaits.Idle.Name, Gaits.Idle.Clip);
        foreach (var trick in TrickBook.All)
        {
            var state = controller.Add(trick.Name, RoutineOf(trick).ToClip(trick.Name));
            controller.FromAnyTo(state).When(new TriggerParameter(trick.Name)).Over(0).Restarting();
            state.To(idle).AtExit().Over(SettleSeconds).InterruptedBy(Interruption.AnyState);
        }

        return controller;
    }

    private static Routine RoutineOf(Trick trick)
    {
        var approach = trick.Approach;
        var columns = TerrainMatcher.parseTerrain(approach.Sample)!.Select(column => column.treshold).ToArray();
        // Centres the terrain on the stage: with three columns, column 0 gives 0 - 1.5 + 0.5 + 4.8
        // = 3.8, and column 2 gives 5.8.
        float FarEdgeOf(int column) => column - columns.Length / 2f + 0.5f - StartX;

        var takeOff = approach.Course == Course.Level ? LevelTakeOffZ : FarEdgeOf(0) - approach.Course.Edge;
        var routine = new Routine().Play(Gaits.Ready, seconds: ReadySeconds).RunTo(takeOff, onto: Limb.LeftFoot);
        if (approach == Approach.Standing) routine.Play(Stop);
        routine.Play(RunnerGraph.Player.States.First(state => state.Name == trick.Name).Moves[0]);
        if (trick.TurnsRound) routine.Play(Footwork.TurnRound);
        if (approach == Approach.Wall) routine.Play(Climb, at: FarEdgeOf(0) - Leaps.HalfColumn);

        var floor = columns.Min();
        foreach (var (column, height) in columns.Index())
        {
            var next = column + 1 < columns.Length ? columns[column + 1] : floor;
            // Skips edges that the routine has already passed. Heights 0, 2, 1 give a StepDown
            // after the 2 and a HopDown after the 1, as the floor is 0.
            if (next < height && FarEdgeOf(column) > routine.Place.Z) GoDown(routine, FarEdgeOf(column), next == floor ? Leaps.HopDown : Leaps.StepDown);
        }

        return routine.RunTo(StopZ).Play(Stop, seconds: Stop.Length);
    }

    private static void GoDown(Routine routine, float edge, Move stride)
    {
        var start = edge - stride.Course.Edge;
        // RunTo is evaluated before the arguments of Play, so Foot is the one he arrives on. It
        // adds nothing for less than half a step, and then at eases him over to the start.
        routine.RunTo(start).Play(routine.Foot.IsLeft ? stride : stride.Mirrored(stride.Name), at: start);
    }
}

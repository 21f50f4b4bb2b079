using CrashState = Pilamo.CornerCrashChecker.CornerCrashState;

namespace Pilamo.Content;

/// <summary>The tables that the game keeps about states, all derived from the state machine.</summary>
public static class MoveTables
{
    /// <summary>Just short of a wall's face, and just under its top.</summary>
    private static readonly Rect BeforeRisingCorner = new(0, -0.35f, 0.18f, 0.28f);

    /// <summary>Just beyond an edge, at the height of the top.</summary>
    private static readonly Rect BeyondFallingCorner = new(0, -0.1f, 0.3f, 0.36f);

    /// <summary>Every state of the runner and of the guard, each name once.</summary>
    public static IEnumerable<MoveState> States => RunnerGraph.Player.States.UnionBy(RunnerGraph.Guard.States, state => state.Name);

    public static void Install(ResourceLibrary resources)
    {
        resources.RegisterTable(() => States.Select((state, id) => state.ToRecord(id)));
        resources.RegisterTable(CornerCrashes);

        // Hands and feet are placed by their contact points, so no move needs an offset.
        resources.RegisterTable(Enumerable.Empty<MatchOffset>);
    }

    private static IEnumerable<CrashState> CornerCrashes() =>
    [
        new() { id = 0, disableUp = true, disableDown = true, setup = Watching(Limb.LeftFoot) },
        .. States.Where(state => state.TripsWith is not null)
            .Select((state, index) => new CrashState { id = index + 1, state = state.Name, setup = Watching(state.TripsWith!.Value, state.SlipsOffEdges) }),
    ];

    private static CornerCrashChecker.Setup Watching(Limb foot, bool edges = true) => new()
    {
        checkAreaUp = BeforeRisingCorner,
        checkAreaDown = edges ? BeyondFallingCorner : default,
        part = PointCollisionController.IKConverter.toIkGoal(foot),
    };
}

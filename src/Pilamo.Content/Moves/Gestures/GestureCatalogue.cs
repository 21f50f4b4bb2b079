namespace Pilamo.Content;

/// <summary>The strokes that the runner understands, and when each may be drawn.</summary>
public static class GestureCatalogue
{
    public const string Run = "WalkRun";

    /// <summary>Allowed at any moment, even in mid-move: the state machine keeps a stroke until it can use it.</summary>
    private static readonly int[] Basics =
        [GestureCode.Stop, GestureCode.JumpUp, GestureCode.JumpForward, GestureCode.Run, GestureCode.Turn, GestureCode.TurnAndRun];

    public static void Install(ResourceLibrary resources, Func<IReadOnlyList<TrickGesture>> tricks)
    {
        resources.RegisterTable(() => Records(tricks()));
        resources.Register("Terrain macros", () => Template.Build(() =>
            new SceneObject("Terrain macros").Add(new TerrainMacroManager { macros = Terrains.All }).Object));
    }

    /// <summary>One record for each basic stroke, each trick's stroke and the first leg of each; first legs come first.</summary>
    public static IEnumerable<Gesture> Records(IReadOnlyList<TrickGesture> tricks) =>
        Basics.Union(tricks.SelectMany(trick => new[] { trick.Code, FirstLeg(trick.Code) }))
            .Order()
            .Select(code => Basics.Contains(code) ? Basic(code) : ForTricks(code, tricks));

    /// <summary>The states in which a condition written for the run applies too.</summary>
    public static PromoteAsWalkrunSetup RunningStates()
    {
        var promotion = new PromoteAsWalkrunSetup();
        foreach (var state in RunnerGraph.Player.States) promotion.setup[state.Name] = state.CountsAsRunning;
        promotion.DataChanged();
        return promotion;
    }

    private static int FirstLeg(int code) => code < 10 ? code : code / 10;

    // A standing runner would never get to a jump's take-off point.
    private static Gesture Basic(int code) =>
        new(code) { id = code, defaultAllowed = true, autoRun = code is GestureCode.JumpUp or GestureCode.JumpForward };

    private static Gesture ForTricks(int code, IReadOnlyList<TrickGesture> tricks)
    {
        var reached = tricks.Where(trick => trick.Code == code || FirstLeg(trick.Code) == code).ToLookup(trick => trick.Code);
        return new Gesture(code)
        {
            id = code,
            levelToUnlock = reached.SelectMany(group => group).Min(trick => trick.Level),
            conditions =
            [
                .. reached[code].Select(trick => trick.ToCondition()),
                .. reached.Where(group => group.Key != code).Select(group => OnTheWayTo(group.Key)),
            ],
        };
    }

    /// <summary>A bent stroke can only be drawn through its first leg.</summary>
    private static GestureCondition OnTheWayTo(int code) => new() { result = true, rules = [new OtherIsAllowed { gesture = code }] };
}

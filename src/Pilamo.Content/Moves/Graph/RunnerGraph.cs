using static Pilamo.Content.Signals;

namespace Pilamo.Content;

/// <summary>
/// The runner's state machine. "WalkRun" is its hub: every move starts from there by the first rule that fits, and
/// returns there when it is done. The return can be broken into at once, so moves follow each other without a pause.
/// </summary>
public sealed partial class RunnerGraph
{
    /// <summary>Long enough for the game to see every transition at 30 frames a second.</summary>
    private const float QuickBlend = 0.07f;

    private const float Blend = 0.1f;

    private readonly List<MoveState> states = [];
    private readonly bool isGuard;
    private readonly MoveState walkRun;
    private readonly MoveState fall;

    /// <summary>The same fall with the right foot in front, as he leaves the edge off the left.</summary>
    private readonly MoveState fallMirrored;

    /// <param name="isGuard">The guard does no tricks, never tires on a wall, and has a few moves of his own.</param>
    public RunnerGraph(bool isGuard = false)
    {
        this.isGuard = isGuard;
        Controller = new AnimatorController(isGuard ? "Guard" : "Runner");
        Controller.Declare([DrawingGesture, SecondFollowUp, .. Purchase]);
        walkRun = Add("WalkRun", Footing.Grounded, Speed, Gaits.BySpeed);
        walkRun.State.With<AutoStep>();
        fall = Add(Falls.Fall, Footing.Airborne);
        fallMirrored = Add(Falls.Fall.Mirrored($"{Falls.Fall.Name} mirrored"), Footing.Airborne);
        AddCatches();

        // In order of priority.
        if (isGuard)
            AddGuardMoves();
        else
            AddIntro();
        AddJumps();
        if (!isGuard) AddTricks();
        AddTurnAndStop();
        AddClimbs();
        AddStrides();
        AddFalling();
    }

    // Made once even when the start-up's preparation asks for them on another thread.
    private static readonly Lazy<RunnerGraph> Runner = new(() => new RunnerGraph());
    private static readonly Lazy<RunnerGraph> Chaser = new(() => new RunnerGraph(isGuard: true));

    public static RunnerGraph Player => Runner.Value;

    public static RunnerGraph Guard => Chaser.Value;

    public AnimatorController Controller { get; }

    public IReadOnlyList<MoveState> States => states;

    private MoveState Add(Move move, Footing footing) => Add(Controller.Add(move.Name, move.Clip), footing, [move]);

    private MoveState Add(string name, Footing footing, FloatParameter along, IEnumerable<(float At, Move Move)> blend)
    {
        var points = blend.ToArray();
        var motion = Motion.Blend(along, points.Select(point => (point.At, (Clip)point.Move.Clip)));
        return Add(Controller.Add(name, motion), footing, [.. points.Select(point => point.Move)]);
    }

    private MoveState Add(AnimatorState state, Footing footing, Move[] moves)
    {
        states.Add(new MoveState(state, footing, moves));
        return states[^1];
    }

    /// <summary>Adds a move that starts from the run when a condition holds, and goes back to it.</summary>
    private MoveState AddFromRun(Move move, Footing footing, Condition when)
    {
        var state = Add(move, footing);
        walkRun.To(state).When(when).Over(QuickBlend);
        return Returning(state);
    }

    /// <summary>Adds a move and its mirror image; the one that pushes off the planted foot is taken.</summary>
    private void AddOnEitherFoot(Move move, Condition when)
    {
        foreach (var (sided, foot) in new[] { (move, when & FootsOrder > 0), (move.Mirrored($"{move.Name} mirrored"), when) })
        {
            var state = AddFromRun(sided, Footing.Guided, foot);
            state.CountsAsRunning = true;

            // Where the cubes changed after the stride was steered, the landing foot can still catch on them.
            if (sided.Steered is { IsLeg: true } landing) Trips(state, landing, edges: false);
        }
    }

    /// <summary>Gives a state its last way out: into the run, in step, or into a fall if nothing is underfoot.</summary>
    private MoveState Returning(MoveState state)
    {
        var move = state.Moves[0];
        state.To(fall).When(Height > 0.5f).AtExit(move.Exit).Over(Blend).InterruptedBy(Interruption.Target);
        state.To(walkRun).AtExit(move.Exit).Over(Poses.RunOutTime).StartingAt(move.ExitFoot.IsLeft ? 0 : 0.5f).InterruptedBy(Interruption.Target);
        return state;
    }

    private void AddIntro()
    {
        var intro = Add(Controller.Add("intro", Gaits.Idle.Clip), Footing.Grounded, [Gaits.Idle]);
        intro.CountsAsRunning = true;
        walkRun.To(intro).When(Tutorial).Over(Blend);
        intro.To(walkRun).When(Speed > 0.1f).Over(Blend).InterruptedBy(Interruption.Target);
    }

    private void AddTurnAndStop()
    {
        AddFromRun(Footwork.TurnRound, Footing.Grounded, Stroke(7) | Stroke(72)).State.With<AutoTurnEnd>();
        AddFromRun(Footwork.Stop, Footing.Grounded, Stroke(0) & Running).CountsAsRunning = true;
        walkRun.To(walkRun).When(Stroke(0)).Over(2 * Blend).InterruptedBy(Interruption.Target);
        AddFromRun(Footwork.StepBack, Footing.Grounded, FirstFollowUp).CountsAsRunning = true;
    }
}

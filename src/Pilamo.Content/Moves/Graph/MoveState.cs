using Mode = Pilamo.MotionModeManager.BehaviourMode;

namespace Pilamo.Content;

/// <summary>Who decides where the runner goes during a state.</summary>
public enum Footing
{
    /// <summary>The clip moves him along; gravity holds him down and the cubes hold his feet up.</summary>
    Grounded,

    /// <summary>The clip alone, steered onto the cubes by its matches.</summary>
    Guided,

    /// <summary>Gravity, and the speed he had.</summary>
    Airborne,

    /// <summary>Gravity alone: straight down.</summary>
    Dropping,
}

/// <summary>A state of the runner with all that the game's tables say about it.</summary>
public sealed class MoveState(AnimatorState state, Footing footing, IReadOnlyList<Move> moves)
{
    public AnimatorState State => state;

    public string Name => state.Name;

    /// <summary>The one move it plays, or those it blends between.</summary>
    public IReadOnlyList<Move> Moves => moves;

    /// <summary>Strokes that need the runner to be running are allowed here too, and wait for the run.</summary>
    public bool CountsAsRunning { get; set; }

    /// <summary>The foot that can catch on a corner in this state, if any.</summary>
    public Limb? TripsWith { get; set; }

    /// <summary>That foot can also slip off an edge. A move that steps off one on purpose only catches on rising corners.</summary>
    public bool SlipsOffEdges { get; set; }

    public static implicit operator AnimatorState(MoveState move) => move.State;

    public Transition To(AnimatorState target) => state.To(target);

    public MotionModeManager.AnimationState ToRecord(int id) => new()
    {
        id = id,
        name = Name,
        gravity = Switch(footing != Footing.Guided),
        feet = Switch(footing != Footing.Guided),
        hands = Switch(footing == Footing.Guided),
        disableKinetic = Switch(footing is Footing.Guided or Footing.Dropping),
        syncRealSpeed = footing == Footing.Airborne ? Mode.OffImmediately : Mode.Inherit,
        runTriggers = footing == Footing.Grounded ? Mode.OnAfterTransition : Mode.Inherit,
    };

    private static Mode Switch(bool on) => on ? Mode.OnImmediately : Mode.OffImmediately;
}

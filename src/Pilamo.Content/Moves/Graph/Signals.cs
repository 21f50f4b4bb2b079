namespace Pilamo.Content;

/// <summary>What the game tells the runner's state machine. Rows are relative to the runner's floor; distances are columns.</summary>
public static class Signals
{
    public static readonly FloatParameter Speed = new("speed");
    public static readonly FloatParameter Height = new("ground");
    public static readonly FloatParameter StepPosition = new("stepPosition");
    public static readonly FloatParameter FootsOrder = new("footsOrder");
    public static readonly BoolParameter Falling = new("fall");

    /// <summary>In tenths of a second; it keeps its value after landing.</summary>
    public static readonly FloatParameter FallingTime = new("fallingTime");

    public static readonly IntParameter RowHere = new("terrainPlayer");
    public static readonly IntParameter RowAhead = new("terrain0");
    public static readonly IntParameter RowTwoAhead = new("terrain1");
    public static readonly IntParameter RowThreeAhead = new("terrain2");
    public static readonly IntParameter RowFourAhead = new("terrain3");
    public static readonly IntParameter RowFiveAhead = new("terrain4");
    public static readonly IntParameter RowBehind = new("terrainB0");

    /// <summary>To the next wall, or to a falling piece at shin height.</summary>
    public static readonly FloatParameter ToWall = new("distance");

    /// <summary>To the end of the level stretch, which a wall also ends.</summary>
    public static readonly FloatParameter ToEdge = new("distanceEdge");

    /// <summary>How far the piece over the next column has still to fall; 50 if there is none.</summary>
    public static readonly FloatParameter PieceAhead = new("fall0");

    public static readonly BoolParameter SafeToRoll = new("betterRoll");
    public static readonly IntParameter CornerCrash = new("cornerCrash");
    public static readonly IntParameter CornerFall = new("cornerFall");

    public static readonly TriggerParameter Jump = new("jump");
    public static readonly FloatParameter JumpLength = new("jumpLength");
    public static readonly IntParameter JumpDestination = new("jumpDestination");
    public static readonly IntParameter JumpState = new("jumpState");

    /// <summary>Starts at -1, since 0 is the code of a tap.</summary>
    public static readonly IntParameter Gesture = new("gesture", -1);

    /// <summary>Stays set for a while, so that a stroke drawn early waits for its moment.</summary>
    public static readonly TriggerParameter NewGesture = new("newgesture");

    /// <summary>The ids of the bought tricks of the gesture just sent, by slot from 1; -1 for one not bought.</summary>
    public static readonly IntParameter[] Purchase = [.. Enumerable.Range(0, MotionParam.PurchaseSlots).Select(slot => new IntParameter($"purchase{slot}"))];

    /// <summary>A state behaviour's requests for its state's first and second follow-up.</summary>
    public static readonly TriggerParameter FirstFollowUp = new("universal1");

    public static readonly TriggerParameter SecondFollowUp = new("universal2");
    public static readonly TriggerParameter Tutorial = new("tutorial");

    /// <summary>Written by the state machine's users and read back by code, though no transition asks for it.</summary>
    public static readonly BoolParameter DrawingGesture = new("drawingGesture");

    public static Condition Running => Speed > 0.3f;

    /// <summary>Running, and half a column from where the floor drops away.</summary>
    public static Condition AtEdge => Running & RowHere.Is(0) & RowAhead < 0 & ToEdge < Leaps.HalfColumn + 0.1f;

    /// <summary>No jump over the coming hole has been planned or has just been fired.</summary>
    public static Condition NoJumpPlanned => JumpState.IsNot((int)JumpResolver.JumpType.waiting) & JumpState.IsNot((int)JumpResolver.JumpType.disabled);

    public static Condition JumpStroke => Stroke(1) | Stroke(2);

    /// <summary>A jump stroke for which the game found no hole: it is meant for a wall or a single gap.</summary>
    public static Condition SpareJumpStroke => JumpStroke & NoJumpPlanned;

    public static Condition Stroke(int code) => NewGesture & Gesture.Is(code);
}

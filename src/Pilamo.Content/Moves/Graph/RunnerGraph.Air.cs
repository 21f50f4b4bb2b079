/*
 * Builds the part of the state machine that deals with the air: jumps, falls, landings, and the
 * catches on walls and falling pieces that end a flight. AddCatches fills the fields that
 * AddJumps, AddFalling and the helpers point their transitions at, so it has to run before them,
 * and fall has to exist before it. CatchesWalls, CatchesPieces and Trips wire the ways out that
 * several flights have in common. Many conditions overlap, so the particular ones are added before
 * the general.
 */
using static Pilamo.Content.Signals;

namespace Pilamo.Content;

public sealed partial class RunnerGraph
{
    /// <summary>
    /// In columns. Jumps makes one clip for each whole length up to this, so a longer JumpLength
    /// has no clip of its own.
    /// </summary>
    private const int LongestJump = 7;

    private MoveState scramble = null!;
    private MoveState ledgeUp = null!;
    private MoveState wallSlide = null!;
    private MoveState pieceHang = null!;
    private MoveState landStill = null!;
    /// <summary>
    /// Empty until AddCatches fills it. Before that, Trips would loop over nothing and leave a
    /// flight without its crashes, and no error would tell.
    /// </summary>
    private (int Side, MoveState Up, MoveState Down)[] crashes = [];

    /// <summary>The height lags the column by a frame, so it alone would land him on an edge that he has just missed.</summary>
    private static Condition Landed => Height < 0.08f & RowHere >= 0;

    /// <summary>A jump that was planned late still has its stroke waiting; both are used up together.</summary>
    private static Condition JumpFired => Jump & JumpStroke | Jump;

    /// <summary>The moves that end a flight.</summary>
    private void AddCatches()
    {
        scramble = Returning(Add(Climbs.Scramble, Footing.Guided));
        ledgeUp = Returning(Add(Climbs.LedgeUp, Footing.Guided));
        landStill = Returning(Add(Falls.LandStill, Footing.Grounded));
        landStill.CountsAsRunning = true;

        wallSlide = Add(Climbs.WallSlide, Footing.Dropping);
        wallSlide.To(landStill).When(Landed).Over(QuickBlend);
        wallSlide.To(fall).AtExit().Over(Blend);

        pieceHang = Add(Climbs.PieceHang, Footing.Guided);
        pieceHang.State.With(() => new FollorNearPart { target = HumanBone.LeftHand, normalisedTimeEnd = 1, offset = new(-0.5f, 0.03f, 0) });
        // He pulls himself up if the ground ahead is at least two rows higher. Otherwise he lands
        // if there is ground under him after a tenth of the move, and at nine tenths he falls
        // whatever the signals say.
        pieceHang.To(ledgeUp).When(RowAhead >= 2).Over(Blend);
        pieceHang.To(landStill).When(Landed).AtExit(0.1f).Over(Blend);
        pieceHang.To(fall).AtExit(0.9f).Over(Blend);

        crashes = [Crashes(-1, move => move), Crashes(1, move => move.Mirrored($"{move.Name} mirrored"))];
    }

    /// <summary>
    /// The side is the value that Trips compares CornerCrash and CornerFall with: -1 plays the
    /// moves as they are with the left foot at the corner, 1 plays mirrored copies with the right.
    /// The copies need names of their own because the tables take each state name once.
    /// </summary>
    private (int, MoveState, MoveState) Crashes(int side, Func<Move, Move> sided)
    {
        var foot = side < 0 ? BodyTarget.LeftFoot : BodyTarget.RightFoot;
        var (up, down) = (Add(sided(Falls.CrashUp), Footing.Guided), Add(sided(Falls.CrashDown), Footing.Guided));
        up.State.With(() => new CornerCrashMatcher { type = CornerCrashMatcher.Type.CrashUp, target = foot, distanceFromCorner = 0.44f, time = 0.2f });
        down.State.With(() => new CornerCrashMatcher { type = CornerCrashMatcher.Type.CrashDown, target = foot, distanceFromCorner = -1.5f, time = 0.2f });
        return (side, Returning(up), Returning(down));
    }

    private void AddJumps()
    {
        var onTheLevel = JumpLength < 1.5f;
        var reach = Add(Climbs.Reach, Footing.Guided);
        // A spare stroke is enough here without a planned jump, while a fired jump counts only if
        // it is shorter than 1.5 columns.
        walkRun.To(reach).When((JumpFired & onTheLevel | SpareJumpStroke) & RowAhead <= 1 & PieceAhead < 3 & StepPosition > 0.3f).Over(QuickBlend);
        CatchesPieces(reach, highestCorner: 2.05f);
        Returning(reach);
        AddFromRun(Leaps.StandingJump, Footing.Guided, JumpFired & onTheLevel & Speed < 1.5f);

        var jumpUp = Add("jump up", Footing.Guided, JumpLength, Jumps(from: 2, rise: 1));
        var jump = Add("universal jump", Footing.Guided, JumpLength, Jumps(from: 1, rise: 0));
        foreach (var from in new[] { walkRun, fall, fallMirrored })
        {
            // The plain JumpFired below holds for these jumps too, so the rise has to be asked for
            // first. The falls are sources as well, so a jump can still fire once he has left the
            // edge.
            from.To(jumpUp).When(JumpFired & JumpLength > 1.5f & JumpDestination >= 1).Over(QuickBlend);
            from.To(jump).When(JumpFired).Over(QuickBlend);
        }

        Trips(jump, Limb.LeftFoot, edges: true);
        Trips(jumpUp, Limb.LeftFoot, edges: true);
        // These clips land on the row they left. For a lower destination the fall therefore takes
        // over before the landing, and its own transitions may cut into the blend.
        jump.To(fall).When(JumpLength > 1.5f & JumpDestination < 0).AtExit(0.8f * Leaps.JumpLanding).Over(2 * Blend).InterruptedBy(Interruption.Target);
        foreach (var flight in new[] { jumpUp, jump })
        {
            CatchesWalls(flight, after: 0.2f);
            CatchesPieces(flight);
            Returning(flight);
        }

        // Both ends count: from 2 there are 7 - 2 + 1 = 6 clips, for lengths 2 to 7, each paired
        // with the JumpLength at which it plays.
        static IEnumerable<(float, Move)> Jumps(int from, int rise) =>
            Enumerable.Range(from, LongestJump - from + 1).Select(length => ((float)length, Leaps.Jump(length, rise)));
    }

    private void AddFalling()
    {
        // Falling is enough by itself. Lower ground counts only with some height above it and no
        // jump planned, so that a planned jump can still start from the run.
        var offTheEdge = Falling | RowHere < 0 & Height > 0.6f & NoJumpPlanned;
        walkRun.To(fallMirrored).When(offTheEdge & FootsOrder > 0).Over(2 * Blend).InterruptedBy(Interruption.Target);
        walkRun.To(fall).When(offTheEdge).Over(2 * Blend).InterruptedBy(Interruption.Target);

        var roll = Returning(Add(Falls.Roll, Footing.Grounded));
        var landHard = Returning(Add(Falls.LandHard, Footing.Grounded));
        var land = Returning(Add(Falls.LandRunning, Footing.Grounded));
        roll.CountsAsRunning = landHard.CountsAsRunning = land.CountsAsRunning = true;
        foreach (var landing in new[] { roll, landHard, land, landStill }) landing.To(fall).When(Falling).Over(2 * Blend).InterruptedBy(Interruption.Target);

        foreach (var (falling, foot) in new[] { (fall, Limb.LeftFoot), (fallMirrored, Limb.RightFoot) })
        {
            // All four need Landed and the last needs nothing else, so their order decides. After
            // a FallingTime of 6, running with 1 to the edge, the roll is refused for want of room
            // and he lands hard; after 4.5 he would run on.
            falling.To(roll).When(Landed & Running & FallingTime > 3.9f & SafeToRoll & ToEdge > 2.2f).Over(QuickBlend);
            falling.To(landHard).When(Landed & FallingTime > 5.4f).Over(QuickBlend);
            falling.To(land).When(Landed & Running & ToEdge > 0.75f).Over(QuickBlend);
            falling.To(landStill).When(Landed).Over(QuickBlend);
            Trips(falling, foot, edges: true);
            CatchesWalls(falling, after: 0);
            CatchesPieces(falling);
        }
    }

    /// <summary>
    /// The three cases exclude one another, and with no rise ahead none applies. The delay is a
    /// share of the move: jumps catch nothing in their first fifth, falls catch at once.
    /// </summary>
    private void CatchesWalls(MoveState flight, float after)
    {
        var atWall = ToWall < 0.55f;
        flight.To(scramble).When(atWall & RowAhead.Is(1)).AtExit(after).Over(QuickBlend);
        flight.To(ledgeUp).When(atWall & RowAhead.Is(2)).AtExit(after).Over(QuickBlend);
        flight.To(wallSlide).When(atWall & RowAhead >= 3).AtExit(after).Over(QuickBlend);
    }

    /// <param name="highestCorner">How far above the hands a falling piece's corner may still be.</param>
    private void CatchesPieces(MoveState state, float highestCorner = 0.4f)
    {
        // Negative means that the hand is below the corner. By default it may be from 0.4 below to
        // 0.3 above; reach, which starts from the ground, allows 2.05 below.
        state.State.With(() => new StopByFalling { minHandOverToCorner = -highestCorner, maxHandOverToCorner = 0.3f, distanceMultiplicator = 0 });
        state.To(pieceHang).When(FirstFollowUp & StepPosition > 0.3f).Over(Blend);
    }

    /// <param name="foot">The one that leads: it lands first, and it meets a corner first.</param>
    /// <param name="edges">Whether it can also slip off an edge, which a landing can and a stride steered past one cannot.</param>
    private void Trips(MoveState flight, Limb foot, bool edges)
    {
        (flight.TripsWith, flight.SlipsOffEdges) = (foot, edges);
        // Both sides are wired whichever foot leads, since the signal tells the side.
        foreach (var (side, up, down) in crashes)
        {
            flight.To(up).When(CornerCrash.Is(side)).Over(Blend);
            if (edges) flight.To(down).When(CornerFall.Is(side)).Over(Blend);
        }
    }
}

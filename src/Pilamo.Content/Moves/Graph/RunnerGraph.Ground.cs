using static Pilamo.Content.Signals;

namespace Pilamo.Content;

public sealed partial class RunnerGraph
{
    /// <summary>Further from a wall than this, a move with a run-up fits better than one from close by.</summary>
    private const float RunUpFrom = 0.74f;

    private MoveState wallBump = null!;

    /// <summary>One row up, one row down and single gaps need no stroke.</summary>
    private void AddStrides()
    {
        // A jump stroke is used up by the stride it was drawn for, unless a wall that needs it comes next.
        var stepUp = RowAhead.Is(1) & (SpareJumpStroke & RowTwoAhead < 3 | Running);
        AddOnEitherFoot(Leaps.StepUp, stepUp & ToWall > RunUpFrom & Speed > 2);
        AddOnEitherFoot(Climbs.StepUp, stepUp & ToWall <= RunUpFrom);

        // A planned jump may be for a later hole. It is for this one only if it leads onto a step.
        AddOnEitherFoot(Leaps.GapStep, AtEdge & RowTwoAhead.Is(0) & (SpareJumpStroke & RowThreeAhead < 2 | NoJumpPlanned | RowThreeAhead.IsNot(1)));
        AddOnEitherFoot(Leaps.GapUp, AtEdge & RowTwoAhead.Is(1) & (SpareJumpStroke & RowThreeAhead < 3 | Running));
        AddOnEitherFoot(Leaps.HopDown, AtEdge & NoJumpPlanned & RowAhead.Is(-1) & RowTwoAhead.Is(-1) & Speed > 2);
        AddOnEitherFoot(Leaps.StepDown, AtEdge & NoJumpPlanned & RowAhead.Is(-1));
        AddOnEitherFoot(Leaps.GapDown, AtEdge & NoJumpPlanned & RowTwoAhead.Is(-1));
    }

    private void AddClimbs()
    {
        wallBump = Add(Footwork.WallBump, Footing.Grounded);
        wallBump.State.With<BlockStopResolver>();

        var wallClimb = Add(Climbs.WallClimb, Footing.Guided);
        if (!isGuard) wallClimb.State.With<AutoClimb>();
        GoOnUp(wallClimb, wallClimb);

        foreach (var (suffix, wall, where) in new[] { ("", Climbs.RunUp, ToWall > RunUpFrom), (" close", Leaps.HalfColumn, ToWall <= RunUpFrom) })
        {
            Returning(AddClimb(Climbs.Climb($"climb 2{suffix}", 2, wall), RowAhead.Is(2) & where));
            Returning(AddClimb(Climbs.Climb($"climb 3{suffix}", 3, wall), RowAhead.Is(3) & where));
            GoOnUp(AddClimb(Climbs.WallRun($"wall run{suffix}", wall), RowAhead >= 4 & where), wallClimb);
        }

        walkRun.To(wallBump).When(Speed > 1 & (RowAhead >= 2 & ToWall < 0.66f | RowAhead <= 0 & ToWall < 0.5f)).Over(QuickBlend);
        Returning(wallBump).CountsAsRunning = true;
    }

    private MoveState AddClimb(Move move, Condition wall)
    {
        var climb = Add(move, Footing.Guided);
        walkRun.To(climb).When(ClimbStroke & wall).Over(QuickBlend);
        wallBump.To(climb).When(ClimbStroke & wall).Over(QuickBlend);
        CatchesPieces(climb);
        climb.To(wallBump).When(SecondFollowUp & Height < 0.1f).Over(Blend);
        return climb;
    }

    /// <summary>At the end of a stretch of wall: over the top if it is in reach, else higher, until the strength gives out.</summary>
    private void GoOnUp(MoveState climb, MoveState higher)
    {
        var exit = climb.Moves[0].Exit;
        climb.To(fall).When(RowAhead <= 0).AtExit(exit).Over(Blend);
        climb.To(ledgeUp).When(RowAhead <= 2).AtExit(exit).Over(Blend);
        if (climb == higher) climb.To(wallSlide).When(FirstFollowUp).AtExit(exit).Over(Blend);
        climb.To(higher).AtExit(exit).Over(Blend);
    }
}

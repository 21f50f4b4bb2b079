/*
 * Adds the guard's own moves: climbing in, a pounce into a pit that holds the player, and a lunge
 * that ends in getting up. Behaviours attached to the states supply what the transitions wait for,
 * as ClosingIn does with PlayerBelow. The shared states walkRun, fall and landStill have to be
 * there first.
 */
using static Pilamo.Content.Signals;

namespace Pilamo.Content;

// Near the player the guard is given no order but "lunge", so wherever he cannot dive it must take him on all the same.
public sealed partial class RunnerGraph
{
    public const string ClimbInFacingRight = "security spawn";
    public const string ClimbInFacingLeft = "security spawn mirrored";

    private static Condition LungeStroke => Stroke(GestureCode.Lunge);

    private Condition ClimbStroke => isGuard ? SpareJumpStroke | LungeStroke : SpareJumpStroke;

    private void AddGuardMoves()
    {
        // It also turns the colliders back on at entry, which Dodgeable may have left off when a
        // lunge broke off into a fall or a landing.
        walkRun.State.With<ClosingIn>();
        foreach (var move in new[] { GuardMoves.ClimbIn, GuardMoves.ClimbIn.Mirrored(ClimbInFacingLeft) }) Returning(Add(move, Footing.Guided));

        var (pounce, plummet) = (Add(GuardMoves.Pounce, Footing.Guided), Add(GuardMoves.Plummet, Footing.Dropping));
        walkRun.To(pounce).When(ClosingIn.PlayerBelow & AtEdge).Over(QuickBlend);
        pounce.To(plummet).AtExit().Over(QuickBlend);
        plummet.To(landStill).When(Height < 0.08f).Over(QuickBlend);

        var (lunge, getUp) = (Add(GuardMoves.Lunge, Footing.Grounded), Returning(Add(GuardMoves.GetUp, Footing.Grounded)));
        lunge.State.With<Dodgeable>();
        getUp.State.With<Harmless>();
        // A dive needs level ground in his own column and the next two.
        walkRun.To(lunge).When(LungeStroke & RowHere.Is(0) & RowAhead.Is(0) & RowTwoAhead.Is(0) & Height < 0.1f).Over(QuickBlend);
        lunge.To(fall).When(Falling).Over(2 * Blend).InterruptedBy(Interruption.Target);
        lunge.To(landStill).When(ToWall < 0.9f).Over(2 * Blend);
        lunge.To(getUp).AtExit().Over(QuickBlend);
    }
}

/*
 * Chooses the chaser's next move from the player's column, the scanned terrain and the pieces
 * falling nearby. Check updates targetDirection, lets Choose pick one gesture code and applies it
 * through the reused order object unless it is None. Choose returns at the first case that fits,
 * so a due turn comes before a lunge, and a jump before stopping for a falling piece.
 */
using static Pilamo.CollisionResolver;

namespace Pilamo;

// In place of the player's strokes he picks a gesture code four times a second.
public sealed partial class SimpleAI
{
    private const float SecondsBetweenTurns = 1;
    private const float JumpsWithin = 2;
    private const int NearestLanding = 4;
    private const int FurthestLanding = 7;

    private readonly Newgesture order = new();
    private float lastTurn;

    /// <summary>
    /// The end of a range is exclusive, so the + 1 makes it cover indexes 4 to 7; one zero among
    /// them is enough.
    /// </summary>
    private bool HasLandingAhead => scanner.localPredictedTerrain.AsSpan(NearestLanding..(FurthestLanding + 1)).Contains(0);

    /// <summary>With a piece over his own head, anywhere else is better.</summary>
    private bool IsWayClear => IsFallingOver(mc.stepCorrected) || !(IsFallingOver(mc.StepAhead()) || IsFallingOver(mc.StepAhead(2)));

    private void Check()
    {
        // Switching the controller back on would set a fallen body sliding.
        if (smashed) return;
        if (!mc.Enabled && !IsClimbingIn) mc.DisableMC(0);

        targetDirection = DirectionTo(Player.stepCorrected);
        order.gesture = Choose();
        if (order.gesture != GestureCode.None) mc.applyGesture(order);
    }

    /// <summary>
    /// Repeat wraps the difference into one circle: a column at 10 degrees seen from 350 gives
    /// -340, which becomes 20 and means Right. Exactly 0 or 180 gives Left.
    /// </summary>
    private MotionControl.Direction DirectionTo(int column) =>
        Scalar.Repeat(getPositionAngle(column) - mc.positionAngle, 360) is > 0 and < 180 ? MotionControl.Direction.Right : MotionControl.Direction.Left;

    private int Choose()
    {
        // Within a second of the last turn he keeps his direction, and the cases below decide.
        if (mc.direction != targetDirection && Time.SinceLevelLoad - lastTurn > SecondsBetweenTurns)
        {
            lastTurn = Time.SinceLevelLoad;
            return AtARun(GestureCode.Turn);
        }

        if (stepDistance(mc.stepCorrected, Player.stepCorrected) <= minDistanceDoJump) return GestureCode.Lunge;
        if (scanner.distance < 1) return AtARun(GestureCode.JumpUp);
        if (scanner.localPredictedTerrain[1] >= 2) return GestureCode.JumpUp;
        if (scanner.distanceEdge < JumpsWithin && HasLandingAhead) return AtARun(GestureCode.JumpUp);
        if (!IsWayClear) return GestureCode.Stop;
        return mc is { isRunning: true, speedBoost: true } ? GestureCode.None : GestureCode.Run;
    }

    private int AtARun(int code)
    {
        // Set before the code is returned, so he is already running when Check applies the
        // gesture.
        mc.isRunning = true;
        return code;
    }

    private bool IsFallingOver(int column) => columns.get(column) is not null;
}

using static Pilamo.CollisionResolver;

namespace Pilamo;

/// <summary>
/// Watches a piece falling into the column ahead. Asks for the first follow-up when its corner is within the hands'
/// reach, and for the second when its side is in their way.
/// </summary>
public sealed class StopByFalling : RunnerBehaviour
{
    private const float Silence = 2;

    public float minHandOverToCorner;
    public float maxHandOverToCorner = 1;
    public float distanceMultiplicator = 1;

    private float lastCall = -Silence;

    protected override void OnUpdate(Animator animator, StateInfo state)
    {
        if (Time.SinceLevelLoad < lastCall + Silence || PieceAhead is not { } piece) return;

        var hands = HandsHeight(mc.controller.handParts);
        var bottom = piece.Transform.Position.Y;
        var top = bottom + NearEdgeHeight(piece);
        if (hands - maxHandOverToCorner < top && top < hands - minHandOverToCorner)
            mc.mp.SetTrigger(mc.mp.universal1);
        else if (bottom < hands && hands < top)
            mc.mp.SetTrigger(mc.mp.universal2);
        else
            return;
        lastCall = Time.SinceLevelLoad;
    }

    /// <summary>Counted lower by the way that the hands still are from the column.</summary>
    private float HandsHeight(PointCollisionController.Point[] hands)
    {
        var gap = Scalar.DeltaAngle(hands[0].lastData.posAngle, getPositionAngle(mc.StepAhead())) * angleToLength;
        return (hands[0].point.Position.Y + hands[1].point.Position.Y) / 2 - gap * distanceMultiplicator;
    }
}

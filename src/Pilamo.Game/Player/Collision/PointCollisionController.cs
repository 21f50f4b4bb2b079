using static Pilamo.CollisionResolver;

namespace Pilamo;

/// <summary>Stands for a runner's body with a handful of points, keeps them out of the cubes, and finds out when he is crushed.</summary>
public sealed partial class PointCollisionController : Component
{
    /// <summary>A correction this long is a point gone astray, and does not move the body.</summary>
    private const float LongestCorrection = 0.9f;

    /// <summary>A point pushed to within this distance of a wall is squeezed.</summary>
    private const float SqueezeGap = 0.5f;

    /// <summary>A planted foot this many columns from the root also carries the body.</summary>
    private const float UnderBody = 0.15f;

    public float stayDetectTreshold = 0.1f;
    public Transform centerOfBody = null!;
    public bool alignHand;
    public bool alignFoot;

    /// <summary>Resolved in this order. At least one is a foot and one only the root.</summary>
    public Point[] parts = [];

    private CollisionResolver collisionResolver = null!;
    private LifeControl? lc;

    public Point[] footParts => field ??= Array.FindAll(parts, part => part.foot);

    public Point[] handParts => field ??= Array.FindAll(parts, part => part.hand);

    public Point root => field ??= parts.Last(part => part is { root: true, hand: false, foot: false });

    /// <summary>Returns what is left of a proposed move once the cubes have had their say; nothing if the runner is crushed.</summary>
    public Vector3 calculateMove(Vector3 move)
    {
        var direction = ReferenceDirection();
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var part in parts)
        {
            Resolve(part, move, direction);
            if (IsCrushed(part))
            {
                Crush(part);
                return Vector3.Zero;
            }

            var offset = part.lastData.correctedPosition - part.positionBeforeIk;
            if (!part.lastData.corrected || !(part.basic || part.foot || part.hand) || offset.Length() >= LongestCorrection) continue;
            sum += offset;
            count++;
        }

        MarkStandingFeet();
        return count > 0 ? sum / count : move;
    }

    /// <summary>Drops what the points remember of earlier frames, for a body that has been put elsewhere.</summary>
    public void Forget()
    {
        foreach (var part in parts) part.Forget();
    }

    protected override void OnStart()
    {
        collisionResolver = Scenes.Find<CollisionResolver>()!;
        lc = Get<LifeControl>();
        foreach (var part in parts) part.FindNearRigidbody();
    }

    private CorrectionDirection ReferenceDirection()
    {
        var center = centerOfBody.Position;
        var height = collisionResolver.isInTerrain(center) ? collisionResolver.alignPosition(center).Y : center.Y;
        return new CorrectionDirection(getPositionAngle(center), height);
    }

    private void Resolve(Point part, Vector3 move, CorrectionDirection direction)
    {
        var carries = (part.hand && alignHand) || (part.foot && alignFoot);
        part.lastData = collisionResolver.alignPosition2(part.positionBeforeIk + move, part.lastData, direction, carries ? mode.vertical : mode.horizontal);
        part.vTerrainDistance = part.PushDown > 0 ? 0 : collisionResolver.getVDistanceFromTerrain(part.lastData.correctedPosition.Y, part.lastData.step);
        part.stayOnThisPoint = part.vTerrainDistance < stayDetectTreshold;
        part.shoudStayOnThisPoint = part.stayOnThisPoint && part.hand && alignHand;
        part.MeasureMove();
    }

    private bool IsCrushed(Point part)
    {
        if (part.lastData.mode == mode.verticalActive) return part.PushDown > 0;
        if (part.lastData.mode != mode.horizontalActive) return false;
        var (pushedTo, gap) = (part.lastData.correctedPosition, Transform.Forward * SqueezeGap);
        return collisionResolver.isInTerrain(pushedTo + gap) || (collisionResolver.isInTerrain(pushedTo - gap) && part.speed > part.dieLimit);
    }

    private void Crush(Point part)
    {
        var piece = ActiveColumns.getInstance().strictActiveFallings[part.lastData.step].Peek();
        lc?.die(piece, false);
        piece?.Transform.Position += part.PushDown * Vector3.UnitY;
    }

    private void MarkStandingFeet()
    {
        Point? nearest = null;
        foreach (var foot in footParts)
        {
            if (nearest is null || AngleFromRoot(foot) < AngleFromRoot(nearest)) nearest = foot;
            if (foot.stayOnThisPoint && AngleFromRoot(foot) < UnderBody * lengthToAngle) foot.shoudStayOnThisPoint = true;
        }

        nearest?.shoudStayOnThisPoint = true;
    }

    private float AngleFromRoot(Point foot) => Math.Abs(Scalar.DeltaAngle(root.lastData.posAngle, foot.lastData.posAngle));
}

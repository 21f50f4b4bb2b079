/*
 * Reads the body points' results each update and turns them into one standing flag and one signed
 * foot height. The flag reaches the animator and the scene events only when it changes, with the
 * animator set first so that listeners find it up to date.
 */
using static Pilamo.CollisionResolver;

namespace Pilamo;

/// <summary>Tells the animator, and the scene, whether the runner stands on the tower and on which foot.</summary>
public sealed class StayParametersProvider : Component
{
    private const float FootWithin = 0.5f;
    private const float RootWithin = 0.01f;

    public SceneEvent onStayStart = new();
    public SceneEvent onStayEnd = new();

    private MotionControl mc = null!;

    public bool touchingByFoot { get; private set; }

    protected override void OnEnable() => mc = Require<MotionControl>();

    protected override void OnUpdate()
    {
        var touches = mc.controller.root.vTerrainDistance < RootWithin;
        PointCollisionController.Point? standing = null;
        foreach (var foot in mc.controller.footParts)
        {
            // A foot must have been moved up or down, or round a corner, to count; one merely
            // pushed sideways by a wall does not.
            touches |= foot is { stayOnThisPoint: true, lastData.mode: mode.vertical or mode.diagonal or mode.verticalActive }
                && Math.Abs(foot.vTerrainDistance) < FootWithin;
            if (foot.shoudStayOnThisPoint && (standing is null || foot.vTerrainDistance > standing.vTerrainDistance)) standing = foot;
        }

        if (touches != touchingByFoot)
        {
            touchingByFoot = touches;
            mc.mp.SetBool(mc.mp.stay, touches);
            (touches ? onStayStart : onStayEnd).Invoke();
        }

        // The sign carries the foot: 0.2 above the column gives -0.2 for the left and 0.2 for the
        // right. With no standing foot the last value stays.
        if (standing is not null) mc.mp.SetFloat(mc.mp.stayFootGround, Math.Max(0, standing.vTerrainDistance) * (IsLeft(standing) ? -1 : 1));
    }

    private bool IsLeft(PointCollisionController.Point foot) => DistanceTo(foot, HumanBone.LeftFoot) < DistanceTo(foot, HumanBone.RightFoot);

    private float DistanceTo(PointCollisionController.Point foot, HumanBone bone) => Vector3.Distance(foot.point.Position, mc.animator.GetBone(bone).Position);
}

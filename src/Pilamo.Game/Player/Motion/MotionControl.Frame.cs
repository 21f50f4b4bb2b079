/*
 * Turns the clip's movement into the runner's travel around the tower, in two passes a frame.
 * OnAnimatorIK works on the base layer: it takes the clip's step, tracks falling, limbs, column
 * and ground, and leaves the result in worldMove. OnLateUpdate then applies worldMove, measures
 * the speed, reports to the animator and retries a waiting match. The steps share fields, so their
 * order matters: falling and gliding are judged by the ground distance of the last pass, while
 * gravity uses the one just measured.
 */
namespace Pilamo;

public partial class MotionControl
{
    private const float LongestStep = 1;
    private const float TouchingGround = 0.02f;
    private const float FallsAbove = 0.15f;
    private const float FallsAfter = 0.1f;
    private const float GlidesAbove = 0.2f;

    /// <summary>A hand or foot this near to the top of its column counts as planted.</summary>
    private const float PlantedWithin = 0.1f;

    private const float StopsAtWallWithin = 0.35f;
    private const float BaseAcceleration = 5;
    private const float RealSpeedChange = 10;
    private const float YawFadeRate = 3;
    private const float SunkBelow = -1.5f;
    private const int SunkFramesAllowed = 30;
    private const float SunkLift = 0.6f;

    private Vector3 deltaPosition;
    private Vector3 worldMove;
    private Vector3 lastFromGravityCorrection;
    private Vector3 lastMassPosition;
    private Vector3 massDirection;
    private float massPivotDelta;
    private float lastMassPivotDistance;
    private float fallingTime;
    private bool inFall;
    private bool lastIsMatchingTarget;
    private int motionBugCounter;

    /// <summary>The smoothed velocity of the body, in units a second.</summary>
    public Vector3 massDirectionSmoothed { get; private set; }

    /// <summary>The measured forward speed of the centre of mass.</summary>
    public float realSpeed { get; private set; }

    public float realSpeedSmoothed { get; private set; }

    /// <summary>The last frame's travel, with z forwards.</summary>
    public Vector3 localMove { get; private set; }

    /// <summary>A body point rests on the terrain.</summary>
    public bool connectedToGroud { get; private set; }

    /// <summary>
    /// Frame time at the animator's pace, so that fall timers and smoothing keep step with the
    /// clips: at speed 2, a frame of 0.02 s counts as 0.04.
    /// </summary>
    private float Tick => Time.Delta * animatorSpeed;

    /// <summary>Something other than the clip and gravity decides the way.</summary>
    private bool IsGuided => animator.IsMatchingTarget || overrideMove;

    // Handling this keeps the animator from moving the runner by itself.
    protected override void OnAnimatorMove()
    {
    }

    protected override void OnAnimatorIK(int layer)
    {
        if (layer != 0 || !TryTakeDelta()) return;
        NoteBodyPoints();
        inWalkRun = actualState == walkRunState;
        TrackFalling();
        MeasureBody();
        // Taken before the move, because MoveAlongTower advances from this angle; Locate
        // overwrites it afterwards.
        positionAngle = CollisionResolver.getPositionAngle(plTrans.Position);
        TrackFeet();

        localMove = LocalMove();
        var target = MoveAlongTower();
        var limbClearance = FollowPlantedLimbs(target);
        MeasureGround(limbClearance);
        target = ApplyGravity(target);
        AdjustSpeed();
        CheckGestureConsumed();
        worldMove = controller.calculateMove(overrideMove ? overridedDeltaPosition : target - plTrans.Position);

        LiftIfSunk();
        NoteEndOfMatch();
    }

    protected override void OnLateUpdate()
    {
        animator.Speed = animatorSpeed;
        if (!disableMove) plTrans.Position += worldMove;
        MeasureSpeed();
        ReportToAnimator();
        if (alignData is { invoked: false }) alignData.match();
        if (inWalkRun && !animator.IsInTransition) ApplyWalkRunRules();
    }

    private bool TryTakeDelta()
    {
        deltaPosition = overrideMove && !animator.IsMatchingTarget ? overridedDeltaPosition : animator.DeltaPosition;
        // A refused step ends the whole pass, so column, ground distance and fall state stay as
        // they were.
        if (deltaPosition.Length() <= LongestStep) return true;
        OLogger.Log<Matcher>("Too big step, ignoring move at this frame.");
        return false;
    }

    private void NoteBodyPoints()
    {
        connectedToGroud = false;
        foreach (var part in controller.parts)
        {
            part.positionBeforeIk = part.point.Position;
            connectedToGroud |= part.lastData.mode is CollisionResolver.mode.vertical or CollisionResolver.mode.diagonal;
        }
    }

    private void TrackFalling()
    {
        var falls = gravity && !connectedToGroud && distanceToGround > TouchingGround;
        // The first falling frame starts at 0. With ticks of 0.04 the time runs 0, 0.04, 0.08,
        // 0.12, so the fourth frame is the first to exceed FallsAfter.
        if (falls) fallingTime = inFall ? fallingTime + Tick : 0;
        inFall = falls;
        // Needs both height and time to begin, so small drops don't count as falls, but then holds
        // until the plain fall ends.
        inFallSmoothed = falls && (inFallSmoothed || (distanceToGround > FallsAbove && fallingTime > FallsAfter));
        // Not cleared on landing: the length of the last fall stays until resetFallingTime or the
        // next smoothed fall.
        if (inFallSmoothed) fallingTimeSmoothed = fallingTime;
    }

    private void MeasureBody()
    {
        // While time stands still the velocities are kept, and the next frame measures from the last one that had a length.
        if (Time.Delta <= 0) return;

        var body = animator.BodyPosition;
        var abovePivot = body.Y - plTrans.Position.Y;
        // How far the clip moved the body relative to the pivot; ApplyGravity makes up for it.
        massPivotDelta = abovePivot - lastMassPivotDistance;
        lastMassPivotDistance = abovePivot;
        massDirection = (body - lastMassPosition) / Time.Delta;
        lastMassPosition = body;
        massDirectionSmoothed = Vector3.Mix(massDirectionSmoothed, massDirection, Tick * massDirectionSmoothness);
        mp.SetFloat(mp.deltaY, massDirection.Y);
    }

    /// <summary>
    /// Takes the present pose as the new starting point. Otherwise a jump of 10 units within 0.02 s
    /// would be measured as 500 units a second.
    /// </summary>
    private void ForgetMotion()
    {
        lastMassPosition = animator.BodyPosition;
        lastMassPivotDistance = lastMassPosition.Y - plTrans.Position.Y;
        worldMove = massDirection = massDirectionSmoothed = lastFromGravityCorrection = Vector3.Zero;
        realSpeed = realSpeedSmoothed = distanceToGround = 0;
        resetFallingTime();
        controller.Forget();
    }

    private void TrackFeet()
    {
        var lead = plTrans.InverseTransformDirection(foots[0].Position - foots[1].Position).Z;
        // The sign mostly tells which foot is lower, and the lead shifts it: foot 0 leading by 0.3
        // gives 1.3 when lower and -0.7 when higher.
        footsOrder = lead + (foots[1].Position.Y >= foots[0].Position.Y ? 1 : -1);
        mp.SetFloat(mp.footsOrder, footsOrder);
    }

    /// <summary>This frame's travel in the runner's own frame: the clip's, or in the air the speed he had.</summary>
    private Vector3 LocalMove()
    {
        if (!forceKinetic) kineticSpeed = (distanceToGround > GlidesAbove || inFallSmoothed) && !IsGuided;
        // In a glide the clip supplies only the height; the forward speed is the one measured last
        // frame, less the drag.
        var move = kineticSpeed
            ? new Vector3(0, deltaPosition.Y, Time.Delta * Scalar.MoveTowards(realSpeedSmoothed, 0, kineticDrag * Time.Delta))
            : plTrans.InverseTransformDirection(deltaPosition);
        // Under gravity the clip's height is dropped, as ApplyGravity decides it.
        return gravity && !IsGuided ? move with { Y = 0 } : move;
    }

    /// <summary>Faces the runner along the circle and returns where he is going on it.</summary>
    private Vector3 MoveAlongTower()
    {
        var position = plTrans.Position;
        // During a turn the clip's own rotation and step are used, and localMove is not.
        if (!correctAngle)
        {
            plTrans.LocalRotation *= animator.DeltaRotation;
            return CollisionResolver.normalizePoistion(position + deltaPosition);
        }

        // One column is 360 / circleSteps degrees: with 36 columns, a z of 0.5 changes the angle
        // by 5 degrees.
        var angle = positionAngle - (int)realDirection * localMove.Z / level.levelSettings.circleSteps * 360;
        var yaw = -angle - directionAngle;
        if (correctAngleBlend > 0)
        {
            plTrans.LocalRotation *= animator.DeltaRotation;
            // At a blend of 1 the clip's yaw stands, and it fades to the computed one in about a
            // third of a second, so the end of a turn doesn't snap.
            yaw = Scalar.LerpAngle(yaw, plTrans.LocalEuler.Y, correctAngleBlend);
            correctAngleBlend -= YawFadeRate * Tick;
        }

        plTrans.LocalEuler = new Vector3(0, yaw, 0);
        return CollisionResolver.toWorldPos(angle, position.Y + localMove.Y);
    }

    /// <summary>
    /// Sets the runner's column and row, which follow a planted hand or foot while the body stays with the clip.
    /// Returns the least height of such a limb above its column.
    /// </summary>
    private float FollowPlantedLimbs(Vector3 target)
    {
        var pull = Vector3.Zero;
        // Stays at this value when no limb is planted, which leaves the pivot alone to decide the
        // ground distance.
        var clearance = float.MaxValue;
        if (snapHands || !col.isOnTerrain(CollisionResolver.getStep(positionAngle), floor))
        {
            foreach (var part in controller.parts)
            {
                if (!IsPlanted(part)) continue;
                // With several planted limbs the last one in the list sets the pull, while the
                // clearance is the least of them.
                pull = part.positionBeforeIk - target;
                clearance = Math.Min(clearance, part.vTerrainDistance);
            }
        }

        // Moves at a limited rate, and back to zero once the limbs let go, so that the column
        // doesn't jump.
        lastFromGravityCorrection = Vector3.MoveTowards(lastFromGravityCorrection, pull, IKLerpSpeed * Tick);
        Locate(target + lastFromGravityCorrection);
        mp.SetFloat(mp.stepPosition, stepPosition);
        return clearance;
    }

    /// <summary>
    /// A hand must be within 0.1 above or below its column's top; a foot may be deeper, but must be
    /// marked to stay.
    /// </summary>
    private static bool IsPlanted(PointCollisionController.Point part) =>
        part is { vTerrainDistance: < PlantedWithin, lastData.mode: CollisionResolver.mode.vertical }
        && ((part.hand && part.vTerrainDistance > -PlantedWithin) || (part.foot && (part.shoudStayOnThisPoint || part.stayOnThisPoint)));

    private void Locate(Vector3 position)
    {
        positionAngle = CollisionResolver.getPositionAngle(position);
        stepCorrected = CollisionResolver.getStep(positionAngle);
        stepPosition = CollisionResolver.getStepPosition(positionAngle, directionAngle);
        floor = CollisionResolver.heightToStepHeight(position.Y);
    }

    private void MeasureGround(float limbClearance)
    {
        var pivot = getPivotGround();
        // A pivot at 0.5 with a hand at 0.05 gives 0.05, so a runner held by his hands hardly
        // drops.
        distanceToGround = Math.Max(0, Math.Min(pivot, limbClearance));
        mp.SetFloat(mp.ground, distanceToGround);
        mp.SetFloat(mp.groundPivot, pivot);
    }

    private Vector3 ApplyGravity(Vector3 target)
    {
        if (!gravity || IsGuided || Time.Delta <= 0) return target;
        var velocity = gravityStrength * Tick - massDirectionSmoothed.Y;
        // Adds a tick of gravity to the present downward speed. With strength 10, both times 0.02,
        // a smoothed Y of -3 and no pivot change, the drop is (0.2 + 3) * 0.02 = 0.064. The clamp
        // keeps it from lifting him or passing the ground.
        return target with { Y = target.Y - Scalar.Clamp(velocity * Time.Delta + massPivotDelta, 0, distanceToGround) };
    }

    private void AdjustSpeed()
    {
        if (!isRunning) speedBoost = false;
        var wanted = !isRunning ? 0 : speedBoost && inWalkRun ? maxBoostSpeed : maxSpeed;
        // The rate grows with the speed: 5 units a second squared from rest, 10 at speed 5.
        speed = Scalar.MoveTowards(speed, wanted, (speed + BaseAcceleration) * Time.Delta);
    }

    private void LiftIfSunk()
    {
        var pivot = getPivotGround();
        motionBugCounter = pivot < SunkBelow ? motionBugCounter + 1 : 0;
        // Acts from the 31st sunk frame in a row. A pivot at -2 is raised by 1.2 to -0.8, which is
        // above SunkBelow and ends the count.
        if (motionBugCounter > SunkFramesAllowed) plTrans.Position -= SunkLift * pivot * Vector3.UnitY;
    }

    private void NoteEndOfMatch()
    {
        // True only in the frame where a match stops, so its end is announced once, and the
        // override ends with it.
        if (lastIsMatchingTarget && !animator.IsMatchingTarget)
        {
            LevelOperations.Instance.call(MatchEnd.Default);
            overrideMove = false;
        }

        lastIsMatchingTarget = animator.IsMatchingTarget;
    }

    private void MeasureSpeed()
    {
        realSpeed = plTrans.InverseTransformDirection(massDirection).Z;
        // Changes by at most 10 a second, so a measured jump from 0 to 6 takes 0.6 s to show.
        realSpeedSmoothed = Scalar.MoveTowards(realSpeedSmoothed, realSpeed, RealSpeedChange * Tick);
    }

    private void ReportToAnimator()
    {
        if (syncSpeed) mp.SetFloat(mp.realSpeed, realSpeedSmoothed);
        mp.SetFloat(mp.speed, speed);
        mp.SetFloat(mp.fallingTime, fallingTimeSmoothed * 10);
        mp.SetBool(mp.fall, inFallSmoothed);
    }

    private void ApplyWalkRunRules()
    {
        // Repeated each settled running frame, so gravity switched off by a clip doesn't outlast
        // it here.
        gravity = true;
        // The speed test lets a runner start beside a wall; AdjustSpeed slows him from the next
        // pass.
        if (terrain.distance < StopsAtWallWithin && speed > 1) isRunning = false;
        turn(true);
    }
}

namespace Pilamo;

public sealed partial class CircleCamera
{
    /// <summary>The tower for which a preset's lead is in degrees.</summary>
    private const float ReferenceColumns = 30;
    private const float RiseSpeed = 4;
    private const float MostRisePerFrame = 0.1f;

    /// <summary>Seconds on a higher floor before the camera follows, so that it ignores jumps.</summary>
    private const float ClimbDelay = 1.3f;
    private const float OffsetSpeed = 3;

    /// <summary>The floor that the camera is moving to.</summary>
    public float currenttarget;

    /// <summary>The floor that the runner was last measured on.</summary>
    public float newtarget;

    private float targetupdate = 10;
    private float level;

    private bool RunsLeft => mc.direction == MotionControl.Direction.Left;

    private void cameraByTarget(bool angleLerp)
    {
        lastCameraDeg = angleLerp ? Smoothed(TargetHeading()) : TargetHeading();
        level = angleLerp ? Scalar.Lerp(level, currenttarget, Math.Min(Time.Delta * RiseSpeed, MostRisePerFrame)) : currenttarget;
        cam.FieldOfView = setup.fov + (cam.Aspect <= aspectWiderThan ? fovChange : 0);
        Transform.Position = Quaternion.Euler(0, lastCameraDeg, 0) * new Vector3(0, modifyZero(level + setup.height), -setup.distance);
        Aim();
        MeasureFloor();
    }

    private float TargetHeading()
    {
        setup.ScalesOffset = offsetByDirection && offsetByDistance;
        var actualOfsset = setup.cameraOfsset * ReferenceColumns / circleSteps;
        return -90 - mc.positionAngle + (offsetByDirection && !RunsLeft ? -actualOfsset : actualOfsset);
    }

    private float Smoothed(float heading) => lerpAsNumber
        ? Scalar.Lerp(lastCameraDeg, heading, Time.Delta * smoothSpeed)
        : Scalar.LerpAngle(lastCameraDeg, heading, Time.Delta * smoothSpeed);

    private void MeasureFloor()
    {
        newtarget = Scalar.RoundToInt(player.Position.Y) + Level.Instance.terrain.fakeFloorCount;
        targetupdate = newtarget == currenttarget ? 0 : targetupdate + Time.Delta;
        if (targetupdate > ClimbDelay || newtarget < currenttarget) currenttarget = newtarget;
    }

    /// <summary>Gives up lead before a near, high wall, which would hide the runner.</summary>
    private void resolvePosition()
    {
        var wall = Math.Max(0, scanner.structure[0]) + Math.Max(0, scanner.structure[1]);
        var reach = wall > 0 ? 3 * wall : 0.003f;
        var openness = Scalar.Clamp01(Math.Min(scanner.distance, scanner.distanceToActive) / reach - 0.3f);
        var pace = Scalar.Clamp01(mc.realSpeed / 5 + 0.5f);
        var targetOffsetAmount = 0.7f * openness + 0.3f * pace;
        setup.offsetAmount = Scalar.MoveTowards(setup.offsetAmount, targetOffsetAmount, OffsetSpeed * Time.Delta);
    }
}

namespace Pilamo;

// What clips and states can switch. A status is on only when it is 1.
public partial class MotionControl : IClipEventReceiver
{
    public virtual void OnClipEvent(ClipEvent clipEvent)
    {
        var status = clipEvent.Int;
        switch (clipEvent.Name)
        {
            case nameof(setGravity): setGravity(status); break;
            case nameof(setKinetic): setKinetic(status); break;
            case nameof(setForceKinetic): setForceKinetic(status); break;
            case nameof(setHands): setHands(status); break;
            case nameof(setFoots): setFoots(status); break;
            case nameof(setSyncSpeed): setSyncSpeed(status); break;
            case nameof(setAngle): setAngle(status); break;
            case nameof(setSpeed): setSpeed(status); break;
            case nameof(setForceSpeed): setForceSpeed(status); break;
            case nameof(DisableMC): DisableMC(status); break;
            case nameof(setRealSpeed): setRealSpeed(clipEvent.Float); break;
            case nameof(setRunTriggers): setRunTriggers(); break;
            case nameof(resetFallingTime): resetFallingTime(); break;
            case nameof(turn): turn(); break;
            case "alignByHands" or "alignByFoots":
                OLogger.LogWarning("ALIGN: AlignByHands is deprecated. Use <b>Match()</b> from Matcher instead.");
                break;
        }
    }

    public void setGravity(int status) => gravity = status == 1;

    public void setKinetic(int status) => kineticSpeed = status == 1;

    /// <summary>1 forces the glide on, -1 forces it off, and 0 leaves it to the runner's height again.</summary>
    public void setForceKinetic(int status)
    {
        forceKinetic = status is 1 or -1;
        if (status != 0) kineticSpeed = status == 1;
    }

    public void setHands(int status) => snapHands = status == 1;

    public void setFoots(int status) => snapFoots = status == 1;

    /// <summary>The root's height above its column; negative inside it.</summary>
    public float getPivotGround() => controller.root.vTerrainDistance;

    public void setSyncSpeed(int status)
    {
        if (status == 1 && !syncSpeed) mp.SetFloat(mp.realSpeed, realSpeedSmoothed);
        syncSpeed = status == 1;
    }

    public void setRealSpeed(float value) => realSpeed = realSpeedSmoothed = value;

    /// <summary>Puts every switch as running needs it.</summary>
    public void setRunTriggers()
    {
        if (debugDisableRunTriggers || animator.IsInTransition) return;
        setHands(0);
        setFoots(1);
        setGravity(1);
        setKinetic(0);
        setForceKinetic(0);
        setSyncSpeed(1);
    }

    /// <summary>0 begins a turn.</summary>
    public void setAngle(int status)
    {
        if (status == 1 && !correctAngle) correctAngleBlend = 1;
        correctAngle = status == 1;
    }

    /// <summary>0 stops, 1 runs at the normal pace, anything else boosts.</summary>
    public void setSpeed(int status)
    {
        if (status == 0)
            isRunning = false;
        else
            speedBoost = status != 1;
    }

    /// <summary>As <see cref="setSpeed"/>, but the speed is there at once.</summary>
    public void setForceSpeed(int status)
    {
        setSpeed(status);
        realSpeed = speed = status == 0 ? 0 : status == 1 ? maxSpeed : maxBoostSpeed;
        if (!syncSpeed) realSpeedSmoothed = speed;
    }

    /// <summary>1 leaves the moving to the animator, and 0 takes it back.</summary>
    public void DisableMC(int disable)
    {
        Enabled = disable == 0;
        animator.ApplyRootMotion = disable == 1;
    }

    public void resetFallingTime()
    {
        inFall = inFallSmoothed = false;
        fallingTime = fallingTimeSmoothed = 0;
    }
}

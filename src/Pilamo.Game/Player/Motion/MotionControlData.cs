namespace Pilamo;

/// <summary>A runner's motion state as one value, which a replay copies whole.</summary>
public struct MotionControlData
{
    /// <summary>Degrees round the tower.</summary>
    public float positionAngle;

    /// <summary>The share of the column already crossed in the running direction.</summary>
    public float stepPosition;

    public MotionControl.Direction direction;

    /// <summary>The yaw follows from the place on the circle; off while a turn rotates the body.</summary>
    public bool correctAngle;

    public float footsOrder;
    public bool isRunning;
    public bool gravity;
    public bool snapHands;
    public bool snapFoots;

    /// <summary>Gliding on at the measured speed instead of following the clip.</summary>
    public bool kineticSpeed;

    public bool forceKinetic;

    /// <summary>The commanded speed, in columns a second.</summary>
    public float speed;

    /// <summary>A gesture has been applied and the animator has not used it yet.</summary>
    public bool newgesture;

    public float distanceToGround;
    public float fallingTimeSmoothed;
    public bool inFallSmoothed;
    public bool syncSpeed;
}

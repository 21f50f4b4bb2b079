namespace Pilamo;

/// <summary>Moves a character round the tower.</summary>
public sealed class MotionControl : Component
{
    public GesturatorRoot? gesture;
    public Direction direction = Direction.Left;

    /// <summary>Degrees round the tower.</summary>
    public float positionAngle;

    /// <summary>Measured forward speed, in columns a second.</summary>
    public float realSpeed;

    /// <summary>The character's column.</summary>
    public int stepCorrected;

    /// <summary>The row the character stands on.</summary>
    public int floor;

    /// <summary>A heading, as the step from one column to the next.</summary>
    public enum Direction
    {
        Left = 1,
        Right = -1,
    }

    public bool isInWalkRun => true;
}

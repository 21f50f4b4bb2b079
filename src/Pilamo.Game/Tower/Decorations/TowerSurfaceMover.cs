namespace Pilamo;

/// <summary>A creature that crawls over the tower's wall after the runner, keeping near the top floor.</summary>
public sealed class TowerSurfaceMover : ScenePart
{
    /// <summary>Units a second, along its own axes.</summary>
    public Vector3 speed;
    public bool changeSpeedByDirection;

    /// <summary>Whether it steers. One that does not never hides either.</summary>
    public bool correctAngle;
    public float radiusOffset;

    /// <summary>The height it keeps to, above the floor count.</summary>
    public float heightOffset = -1;

    /// <summary>The height at which it appears and vanishes, above the floor count.</summary>
    public float initHeightOffset = -8;
    public float leftUpAngle;
    public float leftDownAngle;
    public float rightUpAngle;
    public float rightDownAngle;

    /// <summary>Seconds between two choices of tilt.</summary>
    public float rotationCheckFrequency = 1;
    public float zRotation = -90;
    public float angleRandomRange = 15;

    private MotionControl.Direction direction = MotionControl.Direction.Left;
    private float targetRotation;
    private float originalRotation;
    private float amount;
    private bool hiding;

    private static int Floor => Level.Instance.terrain.maxFloor;

    public override void show()
    {
        Transform.Position = Transform.Position with { Y = Floor + initHeightOffset };
        Object.Active = true;
        hiding = false;
    }

    public override void hide() => hiding = true;

    protected override void OnEnable() => ChooseTarget();

    protected override void OnDisable() => hiding = false;

    protected override void OnUpdate()
    {
        var velocity = changeSpeedByDirection && direction == MotionControl.Direction.Right ? -speed : speed;
        var free = RoundVector.FromVector(Transform.Position + Transform.Rotation * velocity * Time.Delta);
        Transform.Position = Quaternion.Euler(0, -free.posAngle, 0) * new Vector3(Level.Instance.Radius + radiusOffset, free.height, 0);
        if (!correctAngle) return;

        Transform.LocalEuler = new Vector3(Scalar.LerpAngle(originalRotation, targetRotation, amount), -free.posAngle, zRotation);
        amount += Time.Delta / rotationCheckFrequency;
        if (amount > 1) ChooseTarget();
    }

    private void ChooseTarget()
    {
        var pastRunner = Scalar.Repeat(RoundVector.FromVector(Transform.Position).posAngle - Level.Instance.Mc.positionAngle, 360);
        direction = pastRunner is > 0 and < 180 ? MotionControl.Direction.Left : MotionControl.Direction.Right;

        var aboveGoal = Transform.Position.Y - (Floor + (hiding ? initHeightOffset : heightOffset));
        originalRotation = targetRotation;
        targetRotation = Tilt(down: aboveGoal > 0) + Chance.Range(-angleRandomRange / 2, angleRandomRange / 2);
        amount = 0;
        if (hiding && aboveGoal < 0) Object.Active = false;
    }

    private float Tilt(bool down) => direction == MotionControl.Direction.Left
        ? down ? leftDownAngle : leftUpAngle
        : down ? rightDownAngle : rightUpAngle;
}

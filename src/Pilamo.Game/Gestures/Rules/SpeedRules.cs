namespace Pilamo;

/// <summary>The commanded speed is below this.</summary>
public sealed class SpeedLessThan : RunnerRule
{
    public float speedLessThan;

    public override string ToString() => $"speed < {speedLessThan}";

    protected override bool Holds(MotionControl runner) => runner.speed < speedLessThan;
}

/// <summary>The commanded speed is above this.</summary>
public sealed class SpeedMoreThan : RunnerRule
{
    public float speedMoreThan;

    public override string ToString() => $"speed > {speedMoreThan}";

    protected override bool Holds(MotionControl runner) => runner.speed > speedMoreThan;
}

/// <summary>The measured speed is below this.</summary>
public sealed class RealSpeedLessThan : RunnerRule
{
    public float speedLessThan;

    public override string ToString() => $"realSpeed < {speedLessThan}";

    protected override bool Holds(MotionControl runner) => runner.realSpeedSmoothed < speedLessThan;
}

/// <summary>The measured speed is above this.</summary>
public sealed class RealSpeedMoreThan : RunnerRule
{
    public float speedMoreThan;

    public override string ToString() => $"realSpeed > {speedMoreThan}";

    protected override bool Holds(MotionControl runner) => runner.realSpeedSmoothed > speedMoreThan;
}

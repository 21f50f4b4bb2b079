namespace Pilamo;

/// <summary>The runner has crossed less of his column than this.</summary>
public sealed class StepPositionLess : RunnerRule
{
    public float stepPosition;

    public override string ToString() => $"stepPosition < {stepPosition}";

    protected override bool Holds(MotionControl runner) => runner.stepPosition < stepPosition;
}

/// <summary>The runner has crossed more of his column than this.</summary>
public sealed class StepPositionMore : RunnerRule
{
    public float stepPosition;

    public override string ToString() => $"stepPosition > {stepPosition}";

    protected override bool Holds(MotionControl runner) => runner.stepPosition > stepPosition;
}

/// <summary>The runner is on this column.</summary>
public sealed class StepIs : RunnerRule
{
    public int step;

    public override string ToString() => $"step = {step}";

    protected override bool Holds(MotionControl runner) => runner.stepCorrected == step;
}

/// <summary>The runner is heading this way.</summary>
public sealed class DirectionIs : RunnerRule
{
    public MotionControl.Direction direction;

    public override string ToString() => $"direction = {direction}";

    protected override bool Holds(MotionControl runner) => runner.direction == direction;
}

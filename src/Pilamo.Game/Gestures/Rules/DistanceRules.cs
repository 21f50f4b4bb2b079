namespace Pilamo;

/// <summary>The next wall is nearer than this.</summary>
public sealed class DistanceLess : RunnerRule
{
    public float distance;

    public override string ToString() => $"distance < {distance}";

    protected override bool Holds(MotionControl runner) => runner.terrain.distance < distance;
}

/// <summary>Another spelling of <see cref="DistanceLess"/>.</summary>
public sealed class DistanceLessThan : RunnerRule
{
    public float distanceLessThan;

    public override string ToString() => $"distance < {distanceLessThan}";

    protected override bool Holds(MotionControl runner) => runner.terrain.distance < distanceLessThan;
}

/// <summary>The next wall is further than this.</summary>
public sealed class DistanceMore : RunnerRule
{
    public float distance;

    public override string ToString() => $"distance > {distance}";

    protected override bool Holds(MotionControl runner) => runner.terrain.distance > distance;
}

/// <summary>Another spelling of <see cref="DistanceMore"/>.</summary>
public sealed class DistanceMoreThan : RunnerRule
{
    public float distanceMoreThan;

    public override string ToString() => $"distance > {distanceMoreThan}";

    protected override bool Holds(MotionControl runner) => runner.terrain.distance > distanceMoreThan;
}

/// <summary>The wall behind is nearer than this.</summary>
public sealed class BackDistanceLessThan : RunnerRule
{
    public float distanceLessThan;

    public override string ToString() => $"distanceBack < {distanceLessThan}";

    protected override bool Holds(MotionControl runner) => runner.terrain.distanceBack < distanceLessThan;
}

/// <summary>The wall behind is further than this, despite the field's name.</summary>
public sealed class BackDistanceMoreThan : RunnerRule
{
    public float distanceLessThan;

    public override string ToString() => $"distanceBack > {distanceLessThan}";

    protected override bool Holds(MotionControl runner) => runner.terrain.distanceBack > distanceLessThan;
}

/// <summary>The level stretch ends sooner than this.</summary>
public sealed class DistanceEdgeLess : RunnerRule
{
    public float distanceEdge;

    public override string ToString() => $"distanceEdge < {distanceEdge}";

    protected override bool Holds(MotionControl runner) => runner.terrain.distanceEdge < distanceEdge;
}

/// <summary>The level stretch goes on further than this.</summary>
public sealed class DistanceEdgeMore : RunnerRule
{
    public float distanceEdge;

    public override string ToString() => $"distanceEdge > {distanceEdge}";

    protected override bool Holds(MotionControl runner) => runner.terrain.distanceEdge > distanceEdge;
}

/// <summary>The runner is lower over the ground than this.</summary>
public sealed class GroundLess : RunnerRule
{
    public float ground;

    public override string ToString() => $"ground < {ground}";

    protected override bool Holds(MotionControl runner) => runner.distanceToGround < ground;
}

/// <summary>The runner is higher over the ground than this.</summary>
public sealed class GroundMore : RunnerRule
{
    public float ground;

    public override string ToString() => $"ground > {ground}";

    protected override bool Holds(MotionControl runner) => runner.distanceToGround > ground;
}

using System.Text.Json.Serialization;

namespace Pilamo;

/// <summary>One test of the runner's situation. Its text form reads like the test, for the log.</summary>
public abstract class Rule
{
    [JsonIgnore]
    public bool lastResult;

    /// <summary>How many columns from the check position a terrain rule last found its pattern.</summary>
    [JsonIgnore]
    public int offsetToDestinationStep;

    /// <summary>The condition that last asked.</summary>
    protected GestureCondition? parent;

    /// <summary>The kinds that the catalogue's text may name.</summary>
    public static Type[] Kinds =>
    [
        typeof(DistanceLess), typeof(DistanceLessThan), typeof(DistanceMore), typeof(DistanceMoreThan),
        typeof(BackDistanceLessThan), typeof(BackDistanceMoreThan), typeof(DistanceEdgeLess), typeof(DistanceEdgeMore),
        typeof(GroundLess), typeof(GroundMore), typeof(StepPositionLess), typeof(StepPositionMore),
        typeof(SpeedLessThan), typeof(SpeedMoreThan), typeof(RealSpeedLessThan), typeof(RealSpeedMoreThan),
        typeof(StepIs), typeof(StateIs), typeof(StateIsNot), typeof(DirectionIs), typeof(OtherIsAllowed),
        typeof(TerrainCheck), typeof(AutoTerrainCheck),
    ];

    public abstract bool resolve(GesturatorRoot context, CheckPosition checkPosition);

    public abstract override string ToString();

    public virtual string text() => "rule";

    public void setParet(GestureCondition parent) => this.parent = parent;
}

/// <summary>A rule about the runner as he is now, which answers alike at every check position.</summary>
public abstract class RunnerRule : Rule
{
    public sealed override bool resolve(GesturatorRoot context, CheckPosition checkPosition) => context.mc is { } runner && Holds(runner);

    protected abstract bool Holds(MotionControl runner);
}

namespace Pilamo;

/// <summary>Keeps chosen coordinates of its object above or below limits whenever it has moved.</summary>
public sealed class TransformLimiter : Component
{
    private const int AxisCount = 3;

    /// <summary>Applied in order, so a lower and an upper bound together clamp a coordinate.</summary>
    public Rule[] rules = [];

    private int? limitedVersion;

    /// <summary>Which side of the limit a coordinate is kept on.</summary>
    public enum Operation
    {
        MinValue = 0,
        MaxValue = 1,
    }

    /// <summary>The coordinates, in threes of x, y and z. Angles read from 0 up to 360 degrees.</summary>
    public enum Value
    {
        PositionX,
        PositionY,
        PositionZ,
        LocalPositionX,
        LocalPositionY,
        LocalPositionZ,
        EulerX,
        EulerY,
        EuletZ,
        LocalEulerX,
        LocalEulerY,
        LocalEuletZ,
    }

    protected override void OnUpdate()
    {
        if (Transform.Version == limitedVersion) return;
        foreach (var rule in rules) Apply(rule);
        limitedVersion = Transform.Version;
    }

    private void Apply(Rule rule)
    {
        switch (rule.value)
        {
            case <= Value.PositionZ: Transform.Position = rule.Limit(Transform.Position); break;
            case <= Value.LocalPositionZ: Transform.LocalPosition = rule.Limit(Transform.LocalPosition); break;
            case <= Value.EuletZ: Transform.Euler = rule.Limit(Transform.Euler); break;
            default: Transform.LocalEuler = rule.Limit(Transform.LocalEuler); break;
        }
    }

    /// <summary>One bound on one coordinate.</summary>
    public readonly record struct Rule(Value value, Operation operation, float limit)
    {
        internal Vector3 Limit(Vector3 vector)
        {
            var axis = (int)value % AxisCount;
            return vector.WithElement(axis, operation == Operation.MinValue ? Math.Max(vector[axis], limit) : Math.Min(vector[axis], limit));
        }
    }
}

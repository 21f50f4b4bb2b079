namespace Orvane.Engine;

/// <summary>One comparison of a parameter with a constant. Flags compare as 0 and 1.</summary>
public readonly record struct Requirement(Parameter Parameter, Relation Relation, double Value)
{
    public bool IsMetBy(double actual) => Relation switch
    {
        Relation.Equal => actual == Value,
        Relation.NotEqual => actual != Value,
        Relation.Less => actual < Value,
        Relation.Greater => actual > Value,
        Relation.AtMost => actual <= Value,
        _ => actual >= Value,
    };
}

/// <summary>How a parameter must stand to a constant.</summary>
public enum Relation
{
    Equal,
    NotEqual,
    Less,
    Greater,
    AtMost,
    AtLeast,
}

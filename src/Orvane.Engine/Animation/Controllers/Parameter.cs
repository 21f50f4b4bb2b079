namespace Orvane.Engine;

/// <summary>A named input of a state machine. It holds no value, so controllers can share it.</summary>
public abstract class Parameter
{
    private protected Parameter(string name, ParameterKind kind, double initial)
    {
        Name = name;
        Hash = NameHash.Of(name);
        Kind = kind;
        Initial = initial;
    }

    public string Name { get; }

    public int Hash { get; }

    public ParameterKind Kind { get; }

    internal double Initial { get; }

    public override string ToString() => Name;

    private protected Condition Compare(Relation relation, double value) => new([[new Requirement(this, relation, value)]]);
}

/// <summary>The kinds of value that a parameter can hold.</summary>
public enum ParameterKind
{
    Bool,
    Int,
    Float,
    Trigger,
}

/// <summary>A parameter that is a condition by itself: it holds while the parameter is set.</summary>
public abstract class FlagParameter : Parameter
{
    private protected FlagParameter(string name, ParameterKind kind, bool initial) : base(name, kind, initial ? 1 : 0)
    {
    }

    public static implicit operator Condition(FlagParameter flag) => flag.Compare(Relation.Equal, 1);
}

/// <summary>A parameter that is true or false.</summary>
public sealed class BoolParameter(string name, bool initial = false) : FlagParameter(name, ParameterKind.Bool, initial);

/// <summary>A parameter that stays set until a transition that asks for it is taken.</summary>
public sealed class TriggerParameter(string name) : FlagParameter(name, ParameterKind.Trigger, false);

/// <summary>A whole-number parameter.</summary>
public sealed class IntParameter(string name, int initial = 0) : Parameter(name, ParameterKind.Int, initial)
{
    public Condition Is(int value) => Compare(Relation.Equal, value);

    public Condition IsNot(int value) => Compare(Relation.NotEqual, value);

    public static Condition operator <(IntParameter parameter, int value) => parameter.Compare(Relation.Less, value);

    public static Condition operator >(IntParameter parameter, int value) => parameter.Compare(Relation.Greater, value);

    public static Condition operator <=(IntParameter parameter, int value) => parameter.Compare(Relation.AtMost, value);

    public static Condition operator >=(IntParameter parameter, int value) => parameter.Compare(Relation.AtLeast, value);
}

/// <summary>A real-number parameter.</summary>
public sealed class FloatParameter(string name, float initial = 0) : Parameter(name, ParameterKind.Float, initial)
{
    public static Condition operator <(FloatParameter parameter, float value) => parameter.Compare(Relation.Less, value);

    public static Condition operator >(FloatParameter parameter, float value) => parameter.Compare(Relation.Greater, value);

    public static Condition operator <=(FloatParameter parameter, float value) => parameter.Compare(Relation.AtMost, value);

    public static Condition operator >=(FloatParameter parameter, float value) => parameter.Compare(Relation.AtLeast, value);
}

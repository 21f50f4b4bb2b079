using System.Collections.Immutable;

namespace Orvane.Engine;

/// <summary>What a transition asks of the parameters, written as <c>jump &amp; (speed &gt; 1 | gesture.Is(2))</c>.</summary>
public sealed class Condition
{
    internal Condition(ImmutableArray<ImmutableArray<Requirement>> alternatives) => Alternatives = alternatives;

    public static Condition Always { get; } = new([[]]);

    /// <summary>The condition holds when all requirements of any one alternative are met.</summary>
    public ImmutableArray<ImmutableArray<Requirement>> Alternatives { get; }

    public static Condition operator &(Condition left, Condition right) =>
        new([.. left.Alternatives.SelectMany(first => right.Alternatives.Select(second => first.AddRange(second)))]);

    public static Condition operator |(Condition left, Condition right) => new(left.Alternatives.AddRange(right.Alternatives));
}

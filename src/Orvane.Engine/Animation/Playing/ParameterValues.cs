/*
 * Holds one mutable slot per parameter, keyed by hash. Get and Set go through Find, which checks
 * the kind, while conditions read slots directly. TryConsume tests alternatives in order and
 * spends triggers only once a whole alternative is met.
 */
namespace Orvane.Engine;

/// <summary>One animator's values of its controller's parameters. Unknown names and wrong kinds read 0 and ignore writes.</summary>
internal sealed class ParameterValues(IEnumerable<Parameter> parameters)
{
    private readonly Dictionary<int, Slot> slots = parameters.ToDictionary(each => each.Hash, each => new Slot(each));

    /// <summary>
    /// Throws for a parameter without a slot, where Get would return 0.
    /// </summary>
    public double this[Parameter parameter] => slots[parameter.Hash].Value;

    public double Get(int hash, ParameterKind kind) => Find(hash, kind)?.Value ?? 0;

    public void Set(int hash, ParameterKind kind, double value) => Find(hash, kind)?.Value = value;

    /// <summary>If the condition holds, clears the triggers of the first alternative that does.</summary>
    public bool TryConsume(Condition condition)
    {
        foreach (var alternative in condition.Alternatives)
        {
            if (AreMet(alternative.AsSpan()))
            {
                ClearTriggers(alternative.AsSpan());
                return true;
            }
        }

        return false;
    }

    private bool AreMet(ReadOnlySpan<Requirement> requirements)
    {
        foreach (var requirement in requirements)
        {
            if (!requirement.IsMetBy(this[requirement.Parameter])) return false;
        }

        return true;
    }

    private void ClearTriggers(ReadOnlySpan<Requirement> requirements)
    {
        // Passing the Trigger kind makes Set skip the other parameters, so a Bool in the same
        // alternative keeps its value.
        foreach (var requirement in requirements)
            Set(requirement.Parameter.Hash, ParameterKind.Trigger, 0);
    }

    private Slot? Find(int hash, ParameterKind kind) => slots.TryGetValue(hash, out var slot) && slot.Serves(kind) ? slot : null;

    private sealed class Slot(Parameter parameter)
    {
        public double Value { get; set; } = parameter.Initial;

        /// <summary>
        /// A trigger can be read and written as a Bool, but a Bool can't be used as a trigger.
        /// </summary>
        public bool Serves(ParameterKind kind) =>
            kind == parameter.Kind || (kind == ParameterKind.Bool && parameter.Kind == ParameterKind.Trigger);
    }
}

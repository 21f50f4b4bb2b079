using System.Text.Json.Serialization;

namespace Pilamo;

/// <summary>Rules that, when they all hold, allow a gesture or remove it.</summary>
public class GestureCondition
{
    private const string AnyState = "Any state";
    private const string UnknownState = "Unknown state";
    private const string NoStates = "! Missing AnimatorStateSniffer in scene to build select.";

    private static List<string>? l;

    /// <summary>Only the last rule's offset counts, so a terrain rule goes last. Without an array it never holds.</summary>
    public Rule[]? rules;

    /// <summary>True allows the gesture, false removes it.</summary>
    public bool result;

    /// <summary>Columns that the gesture's move takes the runner on.</summary>
    public int stepAfterState;

    /// <summary>The same, counted from the check position instead of from where the move starts.</summary>
    [JsonIgnore]
    public int stepAfterStateWithOffset;

    public bool autoRun;
    public int orderBy;

    /// <summary>A state's hash, or 0 for any state.</summary>
    public int _fromState;

    public int _toState;

    /// <summary>The code to send instead of the gesture's own, or 0.</summary>
    public int alias;

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWriting)]
    public string fromState
    {
        get => NameOf(_fromState);
        set => _fromState = value is AnyState ? 0 : NameHash.Of(value);
    }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWriting)]
    public string toState
    {
        get => NameOf(_toState);
        set => _toState = value is AnyState or UnknownState ? 0 : NameHash.Of(value);
    }

    public static List<string> getStates() => l ??= [AnyState, .. AnimatorStateSniffer.Existing?.stateNames ?? [NoStates]];

    public bool AppliesFrom(int stateHash) => _fromState == 0 || _fromState == stateHash;

    public bool conditionResult(GesturatorRoot context, CheckPosition checkPosition)
    {
        if (rules is null) return false;
        foreach (var rule in rules)
        {
            rule.setParet(this);
            rule.lastResult = rule.resolve(context, checkPosition);
            stepAfterStateWithOffset = stepAfterState + rule.offsetToDestinationStep;
            if (!rule.lastResult) return false;
        }

        return true;
    }

    public override string ToString() =>
        rules is null ? "Add at least 1 rule." : $"{(result ? "Allow" : "Remove")} gesture if: {string.Join<Rule>(" && ", rules)}";

    private static string NameOf(int hash) => hash == 0 ? AnyState : AnimatorStateSniffer.Existing?.hash2name.GetValueOrDefault(hash) ?? UnknownState;
}

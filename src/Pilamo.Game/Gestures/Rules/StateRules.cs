using System.Text.Json.Serialization;

namespace Pilamo;

/// <summary>The runner is in this animator state, whatever state the check position stands for.</summary>
public class StateIs : RunnerRule
{
    public int stateHash;

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? state
    {
        get;
        set
        {
            field = value;
            if (value is not null) stateHash = NameHash.Of(value);
        }
    }

    public override string ToString() => $"stateHash = {stateHash}";

    protected override bool Holds(MotionControl runner) => runner.actualState == stateHash;
}

/// <summary>The runner is in any animator state but this.</summary>
public sealed class StateIsNot : StateIs
{
    public override string ToString() => $"stateHash != {stateHash}";

    protected override bool Holds(MotionControl runner) => !base.Holds(runner);
}

namespace Orvane.Engine;

/// <summary>The definition of a state machine, shared by the animators that run it.</summary>
/// <example>
/// <code>
/// var controller = new AnimatorController("Runner");
/// var run = controller.Add("Run", Motion.Blend(speed, (0, idle), (2, jog)));
/// var hop = controller.Add("Hop", hopClip).With&lt;Landing&gt;();
/// run.To(hop).When(jump &amp; speed &gt; 1);
/// hop.To(run).AtExit(0.9f).Over(0.2f);
/// </code>
/// </example>
public sealed class AnimatorController : Asset
{
    private readonly List<AnimatorState> states = [];
    private readonly Dictionary<int, AnimatorState> statesByHash = [];
    private readonly List<Transition> anyStateTransitions = [];
    private readonly OrderedDictionary<int, Parameter> parameters = [];
    private bool inUse;

    public AnimatorController(string name) => Name = name;

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Where an animator starts: the first state added.</summary>
    public AnimatorState DefaultState => states.Count > 0 ? states[0] : throw new InvalidOperationException($"\"{Name}\" has no states.");

    /// <summary>In order of priority, and all before a state's own.</summary>
    public IReadOnlyList<Transition> AnyStateTransitions => anyStateTransitions;

    public IReadOnlyList<Parameter> Parameters => parameters.Values;

    public IEnumerable<Clip> Clips => states.SelectMany(state => state.Motion.Clips).Distinct();

    /// <summary>
    /// Prepares every clip ahead of a first play, on any thread, once the controller is complete. It goes from the last
    /// clip to the first, so that an animator binding them from the first meanwhile shares the work instead of waiting.
    /// </summary>
    public void Prepare()
    {
        foreach (var clip in Clips.Reverse()) clip.Prepare();
    }

    public AnimatorState? Find(int stateHash) => statesByHash.GetValueOrDefault(stateHash);

    /// <summary>Adds a state. One without a motion moves nothing and counts as a second long.</summary>
    public AnimatorState Add(string stateName, Motion? motion = null)
    {
        RequireUnused();
        var state = new AnimatorState(this, states.Count, stateName, motion ?? Motion.None);
        if (!statesByHash.TryAdd(state.Hash, state))
            throw new ArgumentException($"\"{Name}\" already has a state \"{stateName}\".");

        states.Add(state);
        if (state.Motion.Parameter is { } blended) Declare(blended);

        return state;
    }

    /// <summary>Adds a transition that leaves whichever state is playing.</summary>
    public Transition FromAnyTo(AnimatorState target)
    {
        RequireOwn(target);
        var transition = new Transition(null, target);
        anyStateTransitions.Add(transition);
        return transition;
    }

    /// <summary>Adds parameters that only code reads. Those of conditions and blends are declared by their use.</summary>
    public void Declare(params ReadOnlySpan<Parameter> declared)
    {
        RequireUnused();
        foreach (var parameter in declared)
        {
            parameters.TryAdd(parameter.Hash, parameter);
            var known = parameters[parameter.Hash];
            if (known.Kind != parameter.Kind || known.Initial != parameter.Initial)
                throw new ArgumentException($"\"{Name}\" has two different parameters \"{parameter.Name}\".");
        }
    }

    internal void MarkInUse() => inUse = true;

    internal void RequireUnused()
    {
        if (inUse)
            throw new InvalidOperationException($"\"{Name}\" cannot change once an animator runs it.");
    }

    internal void RequireOwn(AnimatorState state)
    {
        RequireUnused();
        if (state.Controller != this)
            throw new ArgumentException($"\"{state.Name}\" is no state of \"{Name}\".");
    }
}

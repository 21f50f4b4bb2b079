namespace Orvane.Engine;

/// <summary>One state of a controller: its motion, its behaviours and the transitions that leave it.</summary>
public sealed class AnimatorState
{
    private readonly List<Transition> transitions = [];
    private readonly List<BehaviourRecipe> behaviours = [];

    internal AnimatorState(AnimatorController controller, int index, string name, Motion motion)
    {
        Controller = controller;
        Index = index;
        Name = name;
        Hash = NameHash.Of(name);
        Motion = motion;
    }

    public string Name { get; }

    public int Hash { get; }

    public Motion Motion { get; }

    /// <summary>In order of priority.</summary>
    public IReadOnlyList<Transition> Transitions => transitions;

    public IReadOnlyList<BehaviourRecipe> Behaviours => behaviours;

    internal AnimatorController Controller { get; }

    internal int Index { get; }

    public AnimatorState With<T>() where T : StateBehaviour, new() => With(() => new T());

    /// <summary>Attaches a behaviour. Every animator makes an instance of its own.</summary>
    public AnimatorState With<T>(Func<T> create) where T : StateBehaviour
    {
        Controller.RequireUnused();
        behaviours.Add(new BehaviourRecipe(typeof(T), create));
        return this;
    }

    /// <summary>Adds a transition, which yields to those added before it. The target may be this state.</summary>
    public Transition To(AnimatorState target)
    {
        Controller.RequireOwn(target);
        var transition = new Transition(this, target);
        transitions.Add(transition);
        return transition;
    }

    public override string ToString() => Name;
}

/// <summary>The type of a state's behaviour and how to make one.</summary>
public sealed record BehaviourRecipe(Type Type, Func<StateBehaviour> Create);

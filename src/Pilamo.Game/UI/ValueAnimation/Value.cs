namespace Pilamo.ValueAnimator;

/// <summary>A kind of animated value: it knows one property of the target. Each request needs an object of its own.</summary>
public abstract class Value
{
    /// <summary>Set by the kinds that take their start value at their first step.</summary>
    protected bool inited;

    private int _id;

    /// <summary>Writes the value for the animation's progress.</summary>
    public abstract void proccess(Data context);

    /// <summary>Kinds are told apart by their class name alone.</summary>
    public virtual int getId() => _id != 0 ? _id : _id = NameHash.Of(GetType().Name);

    /// <summary>When the animation finishes, but not when it is replaced or dropped.</summary>
    public virtual void end(Data context) { }

    /// <summary>When the request is accepted.</summary>
    public virtual void start(Data context) { }

    protected static void Activate(Data context) => context.tr.Object.Active = true;

    /// <summary>True the first time it is asked.</summary>
    protected bool IsFirstStep()
    {
        var first = !inited;
        inited = true;
        return first;
    }
}

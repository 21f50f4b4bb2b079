namespace Orvane.Engine;

/// <summary>Code attached to a state. Each animator keeps one instance for all visits, overlapping ones too.</summary>
public abstract class StateBehaviour
{
    /// <summary>In the first frame of a visit, as the blend into it starts, in place of the update.</summary>
    protected virtual void OnEnter(Animator animator, StateInfo state) { }

    /// <summary>In every later frame, also while blending in or out; the source of a transition comes before its target.</summary>
    protected virtual void OnUpdate(Animator animator, StateInfo state) { }

    /// <summary>Once for every enter: when the blend out of the state is over, or the visit is cut short.</summary>
    protected virtual void OnExit(Animator animator, StateInfo state) { }

    /// <summary>After the frame's events, just before the components' <c>OnAnimatorMove</c>.</summary>
    protected virtual void OnMove(Animator animator, StateInfo state) { }

    /// <summary>After the move, just before the components' <c>OnAnimatorIK</c>.</summary>
    protected virtual void OnIK(Animator animator, StateInfo state) { }

    internal void Raise(StateCallback callback, Animator animator, StateInfo state)
    {
        try
        {
            switch (callback)
            {
                case StateCallback.Enter:
                    OnEnter(animator, state);
                    break;
                case StateCallback.Update:
                    OnUpdate(animator, state);
                    break;
                case StateCallback.Exit:
                    OnExit(animator, state);
                    break;
                case StateCallback.Move:
                    OnMove(animator, state);
                    break;
                case StateCallback.IK:
                    OnIK(animator, state);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

/// <summary>The callbacks of a <see cref="StateBehaviour"/>.</summary>
internal enum StateCallback
{
    Enter,
    Update,
    Exit,
    Move,
    IK,
}

namespace Orvane.Engine;

public partial class Component
{
    internal bool HandlesAnimatorMove => IsRunning && (frameCallbacks & FrameCallbacks.AnimatorMove) != 0;

    /// <summary>Each frame, after an animator on this object has set its pose and announced its events.</summary>
    protected virtual void OnAnimatorMove() { }

    /// <summary>Each frame, after <see cref="OnAnimatorMove"/> and before the late updates. The layer is always 0.</summary>
    protected virtual void OnAnimatorIK(int layer) { }

    internal void RaiseAnimatorPass(StateCallback pass)
    {
        try
        {
            if (pass == StateCallback.Move)
                OnAnimatorMove();
            else
                OnAnimatorIK(0);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

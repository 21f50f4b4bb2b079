namespace Orvane.Engine;

public abstract partial class Component
{
    /// <summary>Called just before a camera on the same object draws, and so never without a window.</summary>
    protected virtual void OnPreRender()
    {
    }

    internal void RaisePreRender()
    {
        try
        {
            OnPreRender();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

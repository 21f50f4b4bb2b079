namespace Orvane.Engine;

/// <summary>Data that belongs to no scene and that copies of an object share: a mesh, a clip, a settings sheet.</summary>
public abstract class Asset : EngineObject, IShared
{
    public sealed override void DestroyNow()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        OnDestroy();
    }

    protected virtual void OnDestroy()
    {
    }
}

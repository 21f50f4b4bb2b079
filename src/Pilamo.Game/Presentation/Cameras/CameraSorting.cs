namespace Pilamo;

/// <summary>Sets the order in which a camera draws what is see-through.</summary>
public sealed class CameraSorting : Component
{
    public TransparencySortMode transparencySortMode;

    /// <summary>The camera of this object, unless set.</summary>
    public Camera? cameraTarget;

    protected override void OnEnable()
    {
        cameraTarget ??= Require<Camera>();
        cameraTarget.TransparencySortMode = transparencySortMode;
    }
}

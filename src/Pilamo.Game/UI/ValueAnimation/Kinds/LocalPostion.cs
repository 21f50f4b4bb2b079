namespace Pilamo.ValueAnimator;

/// <summary>The local position. An ignored axis is left to whatever else moves the object.</summary>
public sealed class LocalPostion(Vector3 target, bool ignoreX = false, bool ignoreY = false, bool ignoreZ = false) : Value
{
    private Vector3 original;

    public override void start(Data context)
    {
        Activate(context);
        original = context.tr.LocalPosition;
    }

    public override void proccess(Data context)
    {
        var current = context.tr.LocalPosition;
        var moved = Vector3.Mix(original, target, context.progress);
        context.tr.LocalPosition = new Vector3(ignoreX ? current.X : moved.X, ignoreY ? current.Y : moved.Y, ignoreZ ? current.Z : moved.Z);
    }
}

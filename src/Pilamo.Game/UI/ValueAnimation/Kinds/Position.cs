/*
 * Mixes the world position from the one that start reads, once the object is active, to the target
 * by progress.
 */
namespace Pilamo.ValueAnimator;

/// <summary>The world position.</summary>
public sealed class Position(Vector3 target) : Value
{
    private Vector3 original;

    public override void start(Data context)
    {
        Activate(context);
        original = context.tr.Position;
    }

    public override void proccess(Data context) => context.tr.Position = Vector3.Mix(original, target, context.progress);
}

namespace Pilamo.ValueAnimator;

/// <summary>The local Euler angles. They do not wrap: 350 to 10 degrees turns back through 180.</summary>
public sealed class Rotation(Vector3 target) : Value
{
    private Vector3 original;

    public override void start(Data context)
    {
        Activate(context);
        original = context.tr.LocalEuler;
    }

    public override void proccess(Data context) => context.tr.LocalEuler = Vector3.Lerp(original, target, context.progress);
}

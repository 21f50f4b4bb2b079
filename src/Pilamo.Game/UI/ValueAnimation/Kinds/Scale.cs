namespace Pilamo.ValueAnimator;

/// <summary>The local scale, from what it is at the first step.</summary>
public class Scale(Vector3 target) : Value
{
    private Vector3 original;

    public override void start(Data context)
    {
        if (target != Vector3.Zero) Activate(context);
    }

    public override void proccess(Data context)
    {
        if (IsFirstStep()) original = context.tr.LocalScale;
        context.tr.LocalScale = Vector3.Lerp(original, target, Limit(context.progress));
    }

    protected virtual float Limit(float progress) => Scalar.Clamp01(progress);
}

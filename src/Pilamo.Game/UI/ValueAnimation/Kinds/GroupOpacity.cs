namespace Pilamo.ValueAnimator;

/// <summary>The alpha of the target's canvas group, which it must have.</summary>
public sealed class GroupOpacity(float target) : Value
{
    private CanvasGroup group = null!;
    private float original;

    public override void start(Data context)
    {
        group = context.tr.Require<CanvasGroup>();
        Activate(context);
        original = group.Alpha;
    }

    public override void proccess(Data context) => group.Alpha = Scalar.Lerp(original, target, context.progress);
}

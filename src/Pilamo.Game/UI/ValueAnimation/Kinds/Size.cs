namespace Pilamo.ValueAnimator;

/// <summary>A rectangle's size delta, from what it is at the first step.</summary>
public sealed class Size(Vector2 target) : Value
{
    private Vector2 original;

    public override void start(Data context)
    {
        if (target != Vector2.Zero) Activate(context);
    }

    public override void proccess(Data context)
    {
        var rectangle = (RectTransform)context.tr;
        if (IsFirstStep()) original = rectangle.SizeDelta;
        rectangle.SizeDelta = Vector2.Mix(original, target, context.progress);
    }
}

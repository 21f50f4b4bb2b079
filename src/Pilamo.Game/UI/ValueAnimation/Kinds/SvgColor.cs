namespace Pilamo.ValueAnimator;

/// <summary>The colour of the target's vector image, if it has one, from what it is at the first step.</summary>
public sealed class SvgColor(Color target) : Value
{
    private VectorImage? svg;
    private Color original;

    public override void start(Data context) => Activate(context);

    public override void proccess(Data context)
    {
        if (IsFirstStep())
        {
            svg = context.tr.Get<VectorImage>();
            original = svg?.Color ?? target;
        }

        svg?.Color = Color.Lerp(original, target, context.progress);
    }
}

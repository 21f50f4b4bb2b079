namespace Pilamo.ValueAnimator;

/// <summary>The font size of the target's label, if it has one.</summary>
public sealed class TMPFontSize(float target) : Value
{
    private Label? text;
    private float original;

    public override void start(Data context)
    {
        Activate(context);
        text = context.tr.Get<Label>();
        original = text?.FontSize ?? target;
    }

    public override void proccess(Data context) => text?.FontSize = Scalar.Lerp(original, target, context.progress);
}

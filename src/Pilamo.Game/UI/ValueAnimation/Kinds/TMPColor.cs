namespace Pilamo.ValueAnimator;

/// <summary>The colour of the target's label, if it has one.</summary>
public sealed class TMPColor(Color target) : Value
{
    private Label? text;
    private Color original;

    public override void start(Data context)
    {
        Activate(context);
        text = context.tr.Get<Label>();
        original = text?.Color ?? target;
    }

    public override void proccess(Data context) => text?.Color = Color.Lerp(original, target, context.progress);
}

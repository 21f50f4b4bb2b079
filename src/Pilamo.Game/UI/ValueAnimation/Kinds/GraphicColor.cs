namespace Pilamo.ValueAnimator;

/// <summary>The colour of the target's graphic, if it has one, from what it is at the first step.</summary>
public sealed class GraphicColor(Color target) : Value
{
    private Graphic? graphic;
    private Color original;

    public override void start(Data context) => Activate(context);

    public override void proccess(Data context)
    {
        if (IsFirstStep())
        {
            graphic = context.tr.Get<Graphic>();
            original = graphic?.Color ?? target;
        }

        graphic?.Color = Color.Lerp(original, target, context.progress);
    }
}
